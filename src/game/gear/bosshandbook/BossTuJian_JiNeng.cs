namespace Vexmoor.Game.Gear;

/// <summary>The boss handbook's skills tab.</summary>
public sealed class BossTuJian_JiNeng : Component, GengXinNeiRong
{
    internal Node FuJi = null!;
    internal ObjectPool<BossJiNengTiao> bossJiNengTiaoPool = null!;

    public static BossTuJian_JiNeng Instance => Run.Get<BossTuJian_JiNeng>();

    public void GengXin()
    {
        BossTuJianManager book = BossTuJianManager._Instance;
        FuJi.Entries<BossJiNengTiao>().ForEach(row => row.YinCang());
        if (!book.IsTongGuan)
            return;
        foreach (JiNeng skill in book.Boss.GetBossJiNeng(book.NanDuID))
            bossJiNengTiaoPool.Take(FuJi).SetJiNengTiao(skill);
    }

    protected override void OnCreate() => Run.Register(this);
}
