using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

// What each kind of attachment grants. A grant answers the text of its dialog, or null when it is refused.
public sealed partial class XinJianManager
{
    private const int ConsolationDiamonds = 5;
    private const int LargestAmount = int.MaxValue - PlayerDataModel.baoShi_Max;

    /// <summary>The kinds of attachment. SuiJi is random, TeDing particular and JueBan limited.</summary>
    public enum LiWuLeiXing_Enum
    {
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
    internal static LiWuLeiXing_Enum? KindOf(string name) =>
        Enum.TryParse(name, out LiWuLeiXing_Enum kind) && Enum.IsDefined(kind) ? kind : null;

    private static string? Grant(LiWuLeiXing_Enum? kind, int id, int n) => kind switch
    {
        LiWuLeiXing_Enum.zuanShi => Give(n, Player.AddZuanShi, "亮闪闪的钻石", "钻石"),
        LiWuLeiXing_Enum.zuanShi_SuiJi when n >= 1 => Give(Rand.Range(1, n + 1), Player.AddZuanShi, "亮闪闪钻石", "钻石"),
        LiWuLeiXing_Enum.caoCong => Give(n, GrantBushes, "绿绿的草丛", "草丛"),
        LiWuLeiXing_Enum.chongWu_SuiJi => GiveCatchablePet(),
        LiWuLeiXing_Enum.chongWu_TeDing when ChongWuPool.Instens.suoYouChongWu.ElementAtOrDefault(id) is { } pet => GivePet(pet),
        LiWuLeiXing_Enum.chongWu_SuiJiJueBan => GivePet(PickAny(ChongWuPool.Instens.suoYouXianShiChongWu)),
        LiWuLeiXing_Enum.jinHuaShi_SuiJi => GiveStones(n),
        LiWuLeiXing_Enum.baoShi_C_SuiJi => GiveGem(),
        LiWuLeiXing_Enum.baoShiSuiPian =>
            Give(n, amount => ShenQiBaoShiDateModel.Instens.AddBaoShiSuiPian((ulong)amount), "看起来很坚硬的宝石碎片", "宝石碎片"),
        LiWuLeiXing_Enum.ouQi => Give(n, Player.AddOuQiShu, "很香的欧气", "欧气"),
        LiWuLeiXing_Enum.feiQi => Give(n, Player.AddFeiQiShu, "有点难闻的非气", "非气"),
        LiWuLeiXing_Enum.moShi => Give(n, amount => MoShiKuManager.Instens.AddMoShiShuLiang(amount), "散发着奇异能量的魔石", "魔石"),
        LiWuLeiXing_Enum.moWuSuiPian => Give(n, amount => MoShiKuManager.Instens.AddMoWuSuiPian(amount), "非常稀有的魔物碎片", "魔物碎片"),
        _ => null,
    };

    private static string Give(int amount, Action<int> add, string description, string name)
    {
        add(amount);
        return Found("一些" + description, $"{name}+{amount}");
    }

    private static string GiveStones(int amount)
    {
        var element = (ShuXing)Rand.Range((int)ShuXing.Feng, (int)ShuXing.An + 1);
        return Give(amount, n => Player.AddJinHuaShi(element, n), "漂亮的进化石", PlayerDataModel.StoneName(element));
    }

    private static string GiveCatchablePet() =>
        PickAny(ChongWuPool.Instens.keZhuaChongWu) is { } pet ? Befriend(pet, "宠物:") : Compensate("您的宠物已满！");

    private static string GivePet(ChongWuClass? pet) => pet is { jinJie: <= 9 } ? Befriend(pet, "宠物：") : Compensate("您的该宠物已经满阶！");

    private static string Befriend(ChongWuClass pet, string caption)
    {
        ChongWuPool.Instens.ZhuBuChengGong(pet);
        return Found("一个可爱的宠物", caption + pet.CWName);
    }

    private static string Compensate(string reason)
    {
        Player.AddZuanShi(ConsolationDiamonds);
        return $"{reason}获得 钻石+{ConsolationDiamonds}代替";
    }

    private static string? GiveGem()
    {
        ShenQiBaoShiDateModel gems = ShenQiBaoShiDateModel.Instens;
        int colour = Rand.Range(0, 6);

        // Tested before the gem is made, since making one counts toward the achievements.
        if (gems.BagOf(colour + 1).Count >= gems.BaoShiDaiMax)
        {
            Prompts.SetCuoWuTiShi("宝石袋装已经满了！");
            return null;
        }

        ShenQiBaoShiClass gem = gems.ZhiDingBaoShi((uint)colour, (uint)Rand.Range(2, 7), BaoShiXiYouDu.ChuanShuo);
        gems.AddBaoShi(gem);
        return Found("一颗闪烁着橙色光芒的宝石", gems.GetBaoShiName(gem));
    }

    private static ChongWuClass? PickAny(List<ChongWuClass> pets) => pets.Count > 0 ? Rand.Pick(pets) : null;

    private static string Found(string what, string gain) => $"打开礼物发现了{what},请收下吧～\n获得 {gain}";
}
