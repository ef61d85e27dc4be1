/*
 * Lists the current subject's skills in pooled rows. The inherited GengXin clears the list, then
 * AddEntries takes rows through GetJiNengTiao; they come back through AddJiNengTiao, which
 * JiNengTiao.YinCang calls on the registered Instance.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The character screen's skills tab: the subject's own skills, then every stone skill of a hero's artifact.</summary>
public sealed class PlayerUI_JiNeng(Func<JiNengTiao> JiNengTiaoPrefab) : ListTab<JiNengTiao>
{
    private readonly ObjectPool<JiNengTiao> jiNengTiaoPool = new(JiNengTiaoPrefab);

    public static PlayerUI_JiNeng Instance => Run.Get<PlayerUI_JiNeng>();

    public JiNengTiao GetJiNengTiao() => jiNengTiaoPool.Take(FuJi);

    public void AddJiNengTiao(JiNengTiao row) => jiNengTiaoPool.Return(row);

    protected override void AddEntries()
    {
        PlayerUIManager screen = PlayerUIManager.Instance;
        // Hero is null for the player, who gets the single skill qiLinBi.
        foreach (JiNeng skill in screen.Hero?.jiNeng ?? [JiNeng.qiLinBi])
            GetJiNengTiao().SetJiNengTiao(skill);
        if (screen.Hero is null)
            return;
        // Only heroes get this far; the player's id, -1, would be out of range here.
        foreach (MSJiNeng skill in ZhuangBeiPool.Instens.shenQi[screen.PlayerID].mSJiNeng.SelectMany(slot => slot.Array))
        {
            string[] texts = GetJiNengXinXi.Instens.GetMoShiJiNengXinXi(skill.JiNeng);
            GetJiNengTiao().SetJiNengTiao(skill.JiNengIconSprite, texts[0], texts[1]);
        }
    }

    protected override void OnCreate() => Run.Register(this);
}
