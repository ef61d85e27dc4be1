namespace Vexmoor.Game.Gear;

/// <summary>The character screen's skills tab: the subject's own skills, then every stone skill of a hero's artifact.</summary>
public sealed class PlayerUI_JiNeng : Component, GengXinNeiRong
{
    internal Node FuJi = null!;
    internal ObjectPool<JiNengTiao> jiNengTiaoPool = null!;

    public static PlayerUI_JiNeng Instance => Run.Get<PlayerUI_JiNeng>();

    public void GengXin()
    {
        PlayerUIManager screen = PlayerUIManager.Instance;
        FuJi.Entries<JiNengTiao>().ForEach(row => row.YinCang());
        foreach (JiNeng skill in screen.Hero?.jiNeng ?? [JiNeng.qiLinBi])
            GetJiNengTiao().SetJiNengTiao(skill);
        if (screen.Hero is null)
            return;
        foreach (MSJiNeng skill in ZhuangBeiPool.Instens.shenQi[screen.PlayerID].mSJiNeng.SelectMany(slot => slot.Array))
        {
            string[] texts = GetJiNengXinXi.Instens.GetMoShiJiNengXinXi(skill.JiNeng);
            GetJiNengTiao().SetJiNengTiao(skill.JiNengIconSprite, texts[0], texts[1]);
        }
    }

    public JiNengTiao GetJiNengTiao() => jiNengTiaoPool.Take(FuJi);

    public void AddJiNengTiao(JiNengTiao row) => jiNengTiaoPool.Return(row);

    protected override void OnCreate() => Run.Register(this);
}
