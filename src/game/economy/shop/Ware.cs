using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>What a good of the shop is: how it is granted, when the player has no room for it, and what it is paid in.</summary>
/// <param name="Receipt">The success tip, which the amount follows; null when the grant shows a tip of its own.</param>
/// <param name="IsFull">Whether that many more would be too many.</param>
/// <param name="FullText">The error tip when it is full, or the question where the player may buy it anyway.</param>
/// <param name="Apology">The keeper's line when it is full; null where the player may buy it anyway.</param>
internal sealed record Ware(string? Receipt, Action<int> Grant, Func<int, bool> IsFull, string FullText, string? Apology = null)
{
    public const int Wood = 0;
    public const int Ore = 1;
    public const int LuckyPet = 10;
    public const int UnluckyPet = 11;

    public Currency Currency { get; private init; } = Currency.Diamonds;

    private static ChongWuPool Pets => ChongWuPool.Instens;

    public static Ware Of(int id) => id switch
    {
        Wood => new("购买成功，木材 + ", n => Village.AddMuCaiShuLiang(n), n => Building.LumberYard.Store.OverflowsWith(n),
            "您的伐木场库存即将到达上限，继续购买会造成资源溢出，您确定要继续吗？"),
        Ore => new("购买成功，矿石 + ", n => Village.AddKuangShiShuLiang(n), n => Building.Mine.Store.OverflowsWith(n),
            "您的矿石场库存即将到达上限，继续购买会造成资源溢出，您确定要继续吗？"),
        2 => new(null, _ => XuanZeGuanKa.Instens.ZhiFuChongWu(), _ => Pets.keZhuaChongWu.Count == 0,
            "同伴已满！", "您的同伴已经满了哦。"),
        3 => Stone(ShuXing.Feng, "购买成功，风之石 + ", "风之石已经达到上限！", "您的风之石已经达到上限哦。"),
        4 => Stone(ShuXing.Shui, "购买成功，水之石 + ", "水之石已经达到上限！", "您的水之石已经达到上限哦。"),
        5 => Stone(ShuXing.Huo, "购买成功，火之石 + ", "火之石已经达到上限！", "您的火之石已经达到上限哦。"),
        6 => Stone(ShuXing.Di, "购买成功，地之石 + ", "地之石已经达到上限！", "您的地之石已经达到上限哦。"),
        7 => new("购买成功，草丛 + ", GrantBushes, n => Pets.ZhuaCiShu + n > Pets.ZhuaCiShuMax,
            "草丛已经达到上限！", "您的草丛已经达到上限哦。"),
        8 => Stone(ShuXing.Guang, "购买成功，光之石 + ", "光之石已经达到上限！", "您的光之石已经达到上限哦。"),
        9 => Stone(ShuXing.An, "购买成功，暗之石 + ", "暗之石已经达到上限！", "您的暗之石已经达到上限哦。"),
        LuckyPet => Pet(68, "购买成功，小欧 + ", "同伴 小欧 的进阶已经到达上限！") with { Currency = Currency.Luck },
        UnluckyPet => Pet(69, "购买成功，小非 + ", "同伴 小非 的进阶已经到达上限！") with { Currency = Currency.BadLuck },
        12 => new("购买成功，食物 + ", Player.AddSiLiao, n => Player.chongWuSiLiao + n > Player.ChongWuSiLiao_Max,
            "食物即将到达上限！", "您的食物已经快要到上限了哦。消耗一部分再开吧。"),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "The shop has no such good."),
    };

    private static Ware Stone(ShuXing element, string receipt, string fullText, string apology) => new(
        receipt,
        n => Player.AddJinHuaShi(element, n),
        n => Player.JinHuaShi(element) + n > Player.JinHuaShiMax,
        fullText,
        apology);

    private static Ware Pet(int position, string receipt, string fullText) => new(
        receipt,
        _ => Pets.ZhuBuChengGong(Pets.suoYouChongWu[position]),
        _ => Pets.suoYouChongWu[position].jinJie > 9,
        fullText,
        "您的同伴进阶已经到上限了哦。");
}
