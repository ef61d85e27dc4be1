/*
 * Holds the levels of the three buildings, prices their next upgrade and carries it out. Load
 * copies the levels from the record; storage caps and worker limits are computed from them, so an
 * upgrade takes effect at once. Each LevelUp method passes its level, the saved copy and the
 * current prices to Upgrade.
 */
namespace Vexmoor.Game.Core;

// JiaYuan is the home, FaMuChang the lumber yard and KuangShiChang the mine.
public sealed partial class ShengChanDataModel
{
    public const int shengChanLevelMax = 299;

    public int jiaYuanLevel;
    public int faMuChangLevel;
    public int kuangShiChangLevel;

    public int JiaYuanLevel => jiaYuanLevel;
    public int JiaYuanNeedZuanShi => 5 * jiaYuanLevel;
    public long JiaYuanNeedMuCai => 30L * jiaYuanLevel * jiaYuanLevel;
    /// <summary>
    /// Free of ore up to level 5; level 6 costs 30 and level 10 costs 30 * 5 * 5 = 750.
    /// </summary>
    public long JiaYuanNeedKuangShi => jiaYuanLevel >= 6 ? 30L * (jiaYuanLevel - 5) * (jiaYuanLevel - 5) : 0;

    public int FaMuChangLevel => faMuChangLevel;
    public int FaMuChangNeedZuanShi => 5 * faMuChangLevel;
    /// <summary>
    /// Four fifths of the yard's own storage, so a full store can pay: level 10 holds 6000 and asks
    /// 4800.
    /// </summary>
    public long FaMuChangNeedMuCai => (long)(FaMuChangKuCun_Max * 0.8f);
    /// <summary>
    /// Starts at level 6 with 6 * (60 - 30) = 180.
    /// </summary>
    public long FaMuChangNeedKuangShi => faMuChangLevel >= 6 ? faMuChangLevel * (10L * faMuChangLevel - 30) : 0;

    public int KuangShiChangLevel => kuangShiChangLevel;
    public int KuangShiChangNeedZuanShi => 6 * kuangShiChangLevel;
    public long KuangShiChangNeedMuCai => kuangShiChangLevel * (10L * kuangShiChangLevel + 30);
    public long KuangShiChangNeedKuangShi => (long)(KuangShiChangKuCun_Max * 0.8f);

    /// <summary>Upgrades the home: 1 done, 0 too dear, -1 at the highest level.</summary>
    public int JiaYuanLevelUp() =>
        Upgrade(ref jiaYuanLevel, ref Record.JiaYuanLevel, JiaYuanNeedZuanShi, JiaYuanNeedMuCai, JiaYuanNeedKuangShi);

    /// <summary>Upgrades the lumber yard: 1 done, 0 too dear, -1 at the highest level.</summary>
    public int FaMuChangLevelUp() =>
        Upgrade(ref faMuChangLevel, ref Record.FaMuChangLevel, FaMuChangNeedZuanShi, FaMuChangNeedMuCai, FaMuChangNeedKuangShi);

    /// <summary>Upgrades the mine: 1 done, 0 too dear, -1 at the highest level.</summary>
    public int KuangShiChangLevelUp() => Upgrade(
        ref kuangShiChangLevel, ref Record.KuangShiChangLevel,
        KuangShiChangNeedZuanShi, KuangShiChangNeedMuCai, KuangShiChangNeedKuangShi);

    private int Upgrade(ref int level, ref uint savedLevel, int diamonds, long wood, long ore)
    {
        if (level >= shengChanLevelMax)
            return -1;

        var player = PlayerDataModel.GetInstance();
        // All three stocks are tested before any is touched, because the Remove methods for wood
        // and ore stop at zero and would accept a short payment.
        if (player.BaoShi < diamonds || muCaiShuLiang < wood || kuangShiShuLiang < ore)
            return 0;

        player.RemoveZuanShi(diamonds);
        RemoveMuCaiShuLiang(wood);
        RemoveKuangShiShuLiang(ore);
        level++;
        // Keeps the record in step, as Load restores the level from it.
        savedLevel = (uint)level;
        return 1;
    }
}
