/*
 * Pays out an opened chest and fills the reward panel. OpenBaoZang calls Pay last, once the keys
 * are taken and the chest is marked open. Pay settles the amounts by chest type, grants them at
 * once and asks Verdict for luck tokens and a remark, so closing the panel only hides it.
 */
namespace Vexmoor.Game.SideModes;

// What an opened chest pays, and the panel that shows it.
public sealed partial class BaoZangManager
{
    /// <summary>The most diamonds and pet food that a chest pays.</summary>
    public const int zuanShiMax = 50, siLiaoLiMax = 6;

    internal Node baoXiangNeiRongGO = null!, OuQiGO = null!, FeiQiGO = null!;
    internal Label huoDeZuanShiText = null!, SiLiaoText = null!, OuQiText = null!, FeiQiText = null!, tiaoPiText = null!;
    internal Image openedChest = null!;

    public int ZuanShiMax => zuanShiMax;
    public int SiLiaoMax => siLiaoLiMax;

    /// <summary>Closes the reward panel.</summary>
    public void CloseBaoXiangNeiRong() => baoXiangNeiRongGO.Hide();

    /// <summary>
    /// The cases cover 1 to 50. If zuanShiMax rose to 60, a golden chest would fall to the last
    /// case and lose its 2 luck tokens. A normal chest that rolls 1 or 50 earns tokens too.
    /// </summary>
    private static (int Luck, int BadLuck, string Remark) Verdict(int diamonds) => diamonds switch
    {
        1 => (0, 2, "不可能有非酋，这一定是游戏的问题！"),
        >= 2 and <= 5 => (0, 1, "你确定今天出门洗脸了？"),
        >= 6 and <= 10 => (0, 0, "白忙活了，哎～～～总比没有强点。"),
        >= 11 and <= 40 => (0, 0, "嗯，真香，没有看广告就能拿钻，有赚到，如果每天都能开这些钻，就可以成功饿死作者了，哈哈～"),
        >= 41 and <= 45 => (0, 0, "嗯～今天运气不错，这些钻石可以偷偷的留一些当私房钱，别的上交老婆。"),
        >= 46 and <= 49 => (1, 0, "哇！！！你今天的运气爆表啊，等会去买张彩票吧，中奖后先别买别墅，来游戏里支持下作者吧。"),
        50 => (2, 0, "咦～你居然开出了最高钻石？不可能！！！不可能有欧皇！不可能！"),
        _ => (0, 0, "还不错～"),
    };

    private static void PayTokens(int tokens, Node group, Label amount, Action<int> grant)
    {
        group.Active = tokens > 0;
        if (tokens == 0)
            return;
        amount.Text = $"+{tokens}";
        grant(tokens);
    }

    private void Pay(BaoXiangXuanZe chest)
    {
        // The type is still that of the chest just opened, because Select(NoChest) clears the
        // index only.
        var (diamonds, food) = baoXiangLeiXing switch
        {
            SideModes.BaoXiangXuanZe.Golden => (zuanShiMax, siLiaoLiMax),
            SideModes.BaoXiangXuanZe.Wooden => (1, 1),
            _ => (Rand.Range(1, zuanShiMax + 1), Rand.Range(1, siLiaoLiMax + 1)),
        };
        huoDeZuanShiText.Text = $"+{diamonds}";
        SiLiaoText.Text = $"+{food}";
        Player.AddZuanShi(diamonds);
        Player.AddSiLiao(food);

        var (luck, badLuck, remark) = Verdict(diamonds);
        PayTokens(luck, OuQiGO, OuQiText, Player.AddOuQiShu);
        PayTokens(badLuck, FeiQiGO, FeiQiText, Player.AddFeiQiShu);
        tiaoPiText.Text = remark;
        // OpenBaoXiang has already changed the chest's sprite, so this shows it open, such as
        // BaoXiang_05 for a golden one.
        openedChest.Sprite = chest.baoXiangImage.Sprite;
        baoXiangNeiRongGO.Show();
    }
}
