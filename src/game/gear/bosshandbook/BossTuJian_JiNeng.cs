/*
 * Fills a pooled list with the selected boss's skills at the chosen difficulty; the inherited
 * GengXin returns the old rows before AddEntries takes new ones.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The boss handbook's skills tab.</summary>
public sealed class BossTuJian_JiNeng(Func<BossJiNengTiao> BossJiNengTiaoPrefab) : ListTab<BossJiNengTiao>
{
    internal readonly ObjectPool<BossJiNengTiao> bossJiNengTiaoPool = new(BossJiNengTiaoPrefab);

    public static BossTuJian_JiNeng Instance => Run.Get<BossTuJian_JiNeng>();

    protected override void AddEntries()
    {
        BossTuJianManager book = BossTuJianManager._Instance;
        // While IsTongGuan is false the list stays empty, as GengXin has already returned the old
        // rows.
        if (!book.IsTongGuan)
            return;
        foreach (JiNeng skill in book.Boss.GetBossJiNeng(book.NanDuID))
            bossJiNengTiaoPool.Take(FuJi).SetJiNengTiao(skill);
    }

    protected override void OnCreate() => Run.Register(this);
}
