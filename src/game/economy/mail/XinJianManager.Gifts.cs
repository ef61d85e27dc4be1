/*
 * Turns an attachment's kind, id and amount into a reward. LingQuLiWu calls GetLiWu, which checks
 * the amount, lets Grant pick the reward and shows the text that comes back. The reward is paid
 * while that text is being made, so a text means paid and null means that nothing was given.
 * LingQuLiWu marks the attachment as claimed only in the first case.
 */
using static Vexmoor.Game.Economy.Ledger;
using Kind = Vexmoor.Game.Economy.XinJianManager.LiWuLeiXing_Enum;

namespace Vexmoor.Game.Economy;

// What each kind of attachment grants. A grant answers the text of its dialog, or null when it is refused.
public sealed partial class XinJianManager
{
    /// <summary>
    /// The dialogs in GiveCatchablePet and GivePet spell this number out, so all three must change
    /// together.
    /// </summary>
    private const int ConsolationDiamonds = 5;
    /// <summary>
    /// A balance of up to baoShi_Max plus such an amount still fits an int.
    /// </summary>
    private const int LargestAmount = int.MaxValue - PlayerDataModel.baoShi_Max;

    /// <summary>The kinds of attachment. SuiJi is random, TeDing particular and JueBan limited.</summary>
    public enum LiWuLeiXing_Enum
    {
        /// <summary>
        /// The server's text is matched against these names or their numbers, "0" being this one.
        /// Renaming, reordering or inserting a value changes what a mail grants.
        /// </summary>
        zuanShi,
        zuanShi_SuiJi,
        caoCong,
        chongWu_SuiJi,
        chongWu_TeDing,
        chongWu_SuiJiJueBan,
        jinHuaShi_SuiJi,
        baoShi_C_SuiJi,
        baoShiSuiPian,
        ouQi,
        feiQi,
        moShi,
        moWuSuiPian,
    }

    /// <summary>Grants one attachment and shows its dialog; false when it is malformed or there is no room for it.</summary>
    public bool GetLiWu(string leiXing, int id, int shuLiang)
    {
        if (shuLiang is < 0 or > LargestAmount || Grant(KindOf(leiXing), id, shuLiang) is not { } report)
            return false;
        Prompts.SetWenBenTiShi(xinJian.BiaoTi + "送的礼物", report);
        return true;
    }

    /// <summary>The kind that a name or a number stands for, if any.</summary>
    internal static Kind? KindOf(string name) => Enum.TryParse(name, out Kind kind) && Enum.IsDefined(kind) ? kind : null;

    /// <summary>
    /// A case whose guard fails falls through to null. A zuanShi_SuiJi of 0 or a pet index outside
    /// the roster is thus refused, while a plain zuanShi of 0 is granted as +0.
    /// </summary>
    private static string? Grant(Kind? kind, int id, int n) => kind switch
    {
        Kind.zuanShi => Give(n, Player.AddZuanShi, "打开礼物发现了一些亮闪闪的钻石,请收下吧～\n获得 钻石+"),
        Kind.zuanShi_SuiJi when n >= 1 =>
            Give(Rand.Range(1, n + 1), Player.AddZuanShi, "打开礼物发现了一些亮闪闪钻石,请收下吧～\n获得 钻石+"),
        Kind.caoCong => Give(n, GrantBushes, "打开礼物发现了一些绿绿的草丛,请收下吧～\n获得 草丛+"),
        Kind.chongWu_SuiJi => GiveCatchablePet(),
        Kind.chongWu_TeDing when Roster.suoYouChongWu.ElementAtOrDefault(id) is { } pet => GivePet(pet),
        Kind.chongWu_SuiJiJueBan => GivePet(PickAny(Roster.suoYouXianShiChongWu)),
        Kind.jinHuaShi_SuiJi => GiveStones(n),
        Kind.baoShi_C_SuiJi => GiveGem(),
        Kind.baoShiSuiPian => Give(n, amount => Gems.AddBaoShiSuiPian((ulong)amount),
            "打开礼物发现了一些看起来很坚硬的宝石碎片,请收下吧～\n获得 宝石碎片+"),
        Kind.ouQi => Give(n, Player.AddOuQiShu, "打开礼物发现了一些很香的欧气,请收下吧～\n获得 欧气+"),
        Kind.feiQi => Give(n, Player.AddFeiQiShu, "打开礼物发现了一些有点难闻的非气,请收下吧～\n获得 非气+"),
        Kind.moShi => Give(n, amount => MoShiKuManager.Instens.AddMoShiShuLiang(amount),
            "打开礼物发现了一些散发着奇异能量的魔石,请收下吧～\n获得 魔石+"),
        Kind.moWuSuiPian => Give(n, amount => MoShiKuManager.Instens.AddMoWuSuiPian(amount),
            "打开礼物发现了一些非常稀有的魔物碎片,请收下吧～\n获得 魔物碎片+"),
        _ => null,
    };

    private static string Give(int amount, Action<int> add, string report)
    {
        add(amount);
        return report + amount;
    }

    /// <summary>
    /// One element is drawn for the whole amount, so 5 stones are all of the same kind.
    /// </summary>
    private static string GiveStones(int amount)
    {
        var element = (ShuXing)Rand.Range((int)ShuXing.Feng, (int)ShuXing.An + 1);
        Player.AddJinHuaShi(element, amount);
        return $"打开礼物发现了一些漂亮的进化石,请收下吧～\n获得 {PlayerDataModel.StoneName(element)}+{amount}";
    }

    private static string GiveCatchablePet() => PickAny(Roster.keZhuaChongWu) is { } pet
        ? Befriend(pet, "打开礼物发现了一个可爱的宠物,请收下吧～\n获得 宠物:")
        : Compensate("您的宠物已满！获得 钻石+5代替");

    /// <summary>
    /// A missing pet fails the pattern as well, so an empty list and a jinJie of 10 or more both
    /// end in diamonds.
    /// </summary>
    private static string GivePet(ChongWuClass? pet) => pet is { jinJie: <= 9 }
        ? Befriend(pet, "打开礼物发现了一个可爱的宠物,请收下吧～\n获得 宠物：")
        : Compensate("您的该宠物已经满阶！获得 钻石+5代替");

    private static string Befriend(ChongWuClass pet, string report)
    {
        Roster.ZhuBuChengGong(pet);
        return report + pet.CWName;
    }

    /// <summary>
    /// Counts as a grant: the text is not null, so the attachment becomes claimed.
    /// </summary>
    private static string Compensate(string report)
    {
        Player.AddZuanShi(ConsolationDiamonds);
        return report;
    }

    /// <summary>
    /// Null when the bag of the drawn colour is full. The attachment then stays unclaimed, and the
    /// next try draws a colour again.
    /// </summary>
    private static string? GiveGem()
    {
        ShenQiBaoShiDateModel gems = ShenQiBaoShiDateModel.Instens;
        // Colours count from 0 but bags from 1, so colour 0 is checked against bag 1.
        int colour = Rand.Range(0, 6);

        // Tested before the gem is made, since making one counts toward the achievements.
        if (gems.BagOf(colour + 1).Count >= gems.BaoShiDaiMax)
        {
            Prompts.SetCuoWuTiShi("宝石袋装已经满了！");
            return null;
        }

        ShenQiBaoShiClass gem = gems.ZhiDingBaoShi((uint)colour, (uint)Rand.Range(2, 7), BaoShiXiYouDu.ChuanShuo);
        gems.AddBaoShi(gem);
        return "打开礼物发现了一颗闪烁着橙色光芒的宝石,请收下吧～\n获得 " + gems.GetBaoShiName(gem);
    }

    /// <summary>
    /// Null for an empty list, which the callers turn into the consolation.
    /// </summary>
    private static ChongWuClass? PickAny(List<ChongWuClass> pets) => pets.Count > 0 ? Rand.Pick(pets) : null;
}
