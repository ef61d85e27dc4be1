/*
 * Holds the wheel's prize tables and pays out what a spin wins. GengXinWuPin draws a kind and then
 * an amount for each slot, Zhuan stores the winner in huoJiangDaoJu, and GetWuPin calls
 * TiShiJiangLi after a short delay, before the refill button returns. AddWuPin does the granting.
 */
namespace Vexmoor.Game.SideModes;

// What the slots can hold, and paying it out.
public sealed partial class DaZhuanPanManager
{
    private const uint GemCaveLevel = 5;

    /// <summary>The prize of each slot.</summary>
    public readonly ZhuanPanDaoJu[] zhuanPanDaoJu = new ZhuanPanDaoJu[Slots];

    /// <summary>The prize that the current spin wins.</summary>
    public ZhuanPanDaoJu? huoJiangDaoJu;

    /// <summary>
    /// Indexed by slot. The drawn kind is the index into peiZhi_ShuLiangs, so it must stay within 0
    /// to 7.
    /// </summary>
    private readonly PeiZhi_GeZi[] peiZhi_GeZis =
        [new(0, 5), new(0, 8), new(0, 4), new(0, 5), new(0, 5), new(2, 6), new(3, 5), new(5, 8)];

    /// <summary>
    /// Indexed by prize kind, so the order must follow the numbers of WheelPrize.
    /// </summary>
    private readonly PeiZhi_ShuLiang[] peiZhi_ShuLiangs =
        [new(300000, 600000), new(200000, 400000), new(1000, 10000), new(30, 100), new(1, 2), new(1, 2), new(1, 2), new(1, 2)];

    /// <summary>
    /// Indexed by prize ID, which works only while the WheelPrize values run from 0 without gaps.
    /// </summary>
    private readonly int[] jiangLiTongJi = new int[Enum.GetValues<WheelPrize>().Length];

    /// <summary>The amount won during this visit, by prize kind.</summary>
    public IReadOnlyList<int> JiangLiTongJi => jiangLiTongJi;

    /// <summary>Grants the spin's prize and announces it.</summary>
    public void TiShiJiangLi()
    {
        string won = huoJiangDaoJu is null ? "貌似出错了！" : AddWuPin(huoJiangDaoJu);
        // A full bag is recognised by its text, so AddWuPin must return this very constant to
        // avoid the congratulation.
        Prompts.SetWenBenTiShi("奖励", won == Prizes.GemBagFull ? won : "恭喜！获得：" + won);
    }

    /// <summary>Grants a prize and returns its text.</summary>
    public string AddWuPin(ZhuanPanDaoJu prize)
    {
        var (kind, amount) = ((WheelPrize)prize.ID, prize.ShuLiang);
        // Has to come before the tally, where an undefined ID could fall outside the array.
        if (!Enum.IsDefined(kind))
            return "";
        jiangLiTongJi[prize.ID] += amount;
        string figure = Big(amount);
        switch (kind)
        {
            case WheelPrize.Wood:
                Village.AddMuCaiShuLiang(amount);
                return "木材+" + figure;
            case WheelPrize.Ore:
                Village.AddKuangShiShuLiang(amount);
                return "矿石+" + figure;
            case WheelPrize.GemShards:
                Gems.AddBaoShiSuiPian((ulong)amount);
                return "宝石碎片+" + figure;
            case WheelPrize.Diamonds:
                Player.AddZuanShi(amount);
                return "钻石+" + figure;
            case WheelPrize.Gem:
                // A null from GiveGem is turned into the full-bag text that TiShiJiangLi looks
                // for.
                return Prizes.GiveGem(GemCaveLevel) ?? Prizes.GemBagFull;
            case WheelPrize.Stone:
                return Prizes.StoneName(Prizes.GiveStone()) + "+1";
            case WheelPrize.BadLuck:
                Player.AddFeiQiShu(amount);
                return "非气+" + figure;
            // Undefined kinds have already left, so this pays luck; a new WheelPrize member
            // without its own case would be paid as luck too.
            default:
                Player.AddOuQiShu(amount);
                return "欧气+" + figure;
        }
    }
}
