namespace Vexmoor.Game.Economy;

/// <summary>Something that the shop takes in payment.</summary>
/// <param name="Shortage">The error tip for a balance below the price.</param>
internal sealed record Currency(string Icon, string Shortage, Func<int> Balance, Action<int> Pay)
{
    public static readonly Currency Diamonds =
        new("UI_Icon/UI_ZuanShi", "钻石不足！", () => Player.baoShi, n => Player.RemoveZuanShi(n));

    public static readonly Currency Luck =
        new("Icons/Luck", "欧气不足！", () => Player.ouQiShuLiang, n => Player.RemoveOuQiShu(n));

    public static readonly Currency BadLuck =
        new("Icons/BadLuck", "非气不足！", () => Player.feiQiShuLiang, n => Player.RemoveFeiQiShu(n));

    /// <summary>Whether the player holds the price; if not, says so.</summary>
    public bool Demand(int price)
    {
        if (Balance() >= price)
            return true;
        Prompts.SetCuoWuTiShi(Shortage);
        return false;
    }
}
