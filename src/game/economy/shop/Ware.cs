using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>What a good of the shop is: how it is granted, when the player has no room for it, and what it is paid in.</summary>
/// <param name="Name">Its name in the success tip; null when the grant shows a tip of its own.</param>
/// <param name="IsFull">Whether that many more would be too many.</param>
/// <param name="Refusal">The error tip and the keeper's line when it is full; null when the player may buy it anyway.</param>
internal sealed record Ware(string? Name, Action<int> Grant, Func<int, bool> IsFull, (string Tip, string Line)? Refusal = null)
{
    public const int Wood = 0;
    public const int Ore = 1;
    public const int LuckyPet = 10;
    public const int UnluckyPet = 11;

    public Currency Currency { get; private init; } = Currency.Diamonds;

    private static ChongWuPool Pets => ChongWuPool.Instens;

    public static Ware Of(int id) => id switch
    {
        Wood => new("木材", n => Production.AddMuCaiShuLiang(n), n => Building.LumberYard.Store.OverflowsWith(n)),
        Ore => new("矿石", n => Production.AddKuangShiShuLiang(n), n => Building.Mine.Store.OverflowsWith(n)),
        2 => new(null, _ => XuanZeGuanKa.Instens.ZhiFuChongWu(), _ => Pets.keZhuaChongWu.Count == 0, ("同伴已满！", "您的同伴已经满了哦。")),
        3 => Stone(ShuXing.Feng),
        4 => Stone(ShuXing.Shui),
        5 => Stone(ShuXing.Huo),
        6 => Stone(ShuXing.Di),
        7 => Capped("草丛", GrantBushes, n => Pets.ZhuaCiShu + n > Pets.ZhuaCiShuMax),
        8 => Stone(ShuXing.Guang),
        9 => Stone(ShuXing.An),
        LuckyPet => Pet("小欧", 68) with { Currency = Currency.Luck },
        UnluckyPet => Pet("小非", 69) with { Currency = Currency.BadLuck },
        12 => new("食物", Player.AddSiLiao, n => Player.chongWuSiLiao + n > Player.ChongWuSiLiao_Max,
            ("食物即将到达上限！", "您的食物已经快要到上限了哦。消耗一部分再开吧。")),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "The shop has no such good."),
    };

    private static Ware Stone(ShuXing element) => Capped(
        PlayerDataModel.StoneName(element),
        n => Player.AddJinHuaShi(element, n),
        n => Player.JinHuaShi(element) + n > Player.JinHuaShiMax);

    private static Ware Capped(string name, Action<int> grant, Func<int, bool> isFull) =>
        new(name, grant, isFull, ($"{name}已经达到上限！", $"您的{name}已经达到上限哦。"));

    private static Ware Pet(string name, int position) => new(
        name,
        _ => Pets.ZhuBuChengGong(Pets.suoYouChongWu[position]),
        _ => Pets.suoYouChongWu[position].jinJie > 9,
        ($"同伴 {name} 的进阶已经到达上限！", "您的同伴进阶已经到上限了哦。"));
}
