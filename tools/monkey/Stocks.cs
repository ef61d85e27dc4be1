/*
 * Compares the player's stocks, read from the running game's shared instances, with a range from 0
 * to a cap, both ends included. Check hands them one after another to Within, which throws at the
 * first one outside its range, so those after it go unchecked. The monkey command counts
 * exceptions of that type as failed runs.
 */
namespace Vexmoor.Tools;

/// <summary>The bounds that no play may take a stock beyond.</summary>
internal static class Stocks
{
    // A cap that the tree of life raised falls again when it withers; what was gathered under it stays.
    private const int MostKeys = 200;
    private const int MostFood = 1000;

    public static void Check()
    {
        PlayerDataModel player = PlayerDataModel.GetInstance();
        ShengChanDataModel village = ShengChanDataModel.GetInstance();
        MoShiKuManager cave = MoShiKuManager.Instens;
        ShenQiBaoShiDateModel gems = ShenQiBaoShiDateModel.Instens;
        // The limit lies just under long.MaxValue, about 9.22e18, so a total close to overflowing
        // is already reported, and one that has wrapped round below zero fails the lower bound.
        Within("experience", player.Exp, 9_000_000_000_000_000_000);
        Within("diamonds", player.baoShi, player.BaoShi_Max);
        Within("keys", player.daoZeiYaoShi, MostKeys);
        Within("pet food", player.chongWuSiLiao, MostFood);
        Within("luck", player.ouQiShuLiang, player.QiTiShuMax);
        Within("bad luck", player.feiQiShuLiang, player.QiTiShuMax);
        Within("coins", player.waWaBiShuLiang, int.MaxValue);
        Within("wood", village.muCaiShuLiang, village.FaMuChangKuCun_Max);
        Within("ore", village.kuangShiShuLiang, village.KuangShiChangKuCun_Max);
        Within("free workers", village.RenKou_JiaYuan, village.JiaYuanRenKouMax);
        Within("demon stones", cave.moShiShuLiang, cave.MoShiShuLiangMax);
        Within("monster shards", cave.moWuSuiPianShuLiang, cave.MoWuSuiPianMax);
        Within("cave stamina", cave.TiLi, cave.TiLiMax);
        Within("gem fragments", (long)gems.baoShiSuiPian, (long)gems.BaoShiSuiPianMax);
        // Elements and gem bags are both numbered from 1 to 6, so one loop serves both.
        for (int i = 1; i <= 6; i++)
        {
            Within("element stones", player.JinHuaShi((ShuXing)i), player.JinHuaShiMax);
            Within("gems in a bag", gems.BagOf(i).Count, gems.BaoShiDaiMax);
        }
    }

    private static void Within(string stock, long amount, long cap)
    {
        if (amount < 0 || amount > cap)
            throw new InvalidOperationException($"The player has {amount} {stock}, outside 0 to {cap}.");
    }
}
