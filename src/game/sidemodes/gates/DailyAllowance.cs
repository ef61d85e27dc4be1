namespace Vexmoor.Game.SideModes;

/// <summary>The daily rule of one side scene, over the player's model and record.</summary>
/// <param name="Enter">Marks a visit. That uses up a once-a-day scene; the chest and the dig count their games instead.</param>
internal sealed record DailyAllowance(Func<bool> IsUsed, Func<long> NextReset, Action Reset, Action Enter)
{
    /// <summary>Whether the network time is known; no allowance is read or reset without it.</summary>
    public static bool ClockKnown => TimeGetter.Instance.Time != -1;

    /// <summary>What every entrance asks for.</summary>
    public static bool GatesOpen => ClockKnown && ShengMingShuDate.isHuangJin;

    public static DailyAllowance Hair =>
        new(() => Player.isBaMao, () => Player.chongZhiBaMaoTime, Player.ChongZhiBaMao, Player.BaMao);

    public static DailyAllowance ClawAndWheel =>
        new(() => Player.isZhuaWaWa, () => Player.chongZhiWaWaJiTime, Player.ChongZhiWaWaJi, Player.ZhuaWaWa);

    private static Date_FuLiLevel Record => ShuJuDate.Instance.fuLiGuanKaDate;

    /// <summary>The rule of a scene, or null when it has none.</summary>
    public static DailyAllowance? Of(string scene) => scene switch
    {
        SceneNames.HairPulling => Hair,
        SceneNames.Arcade => ClawAndWheel,
        SceneNames.ToothPulling => new(() => Player.isBaYa, () => Player.chongZhiBaYaTime, Player.ChongZhiBaYa, Player.BaYa),
        SceneNames.CodeChest => new(
            () => Record.CBX_DTCS >= Player.CBXCiShuMax, () => Record.CBX_CZT,
            Player.ChongZhiCaiBaoXiang, () => Record.CBX_IOP = 1),
        SceneNames.TreasureDig => new(
            () => Record.TanPai_DTCS >= Player.WaBaoCiShuMax, () => Record.TanPai_CZT,
            Player.ChongZhiWaBao, () => Record.TanPai_IOP = 1),
        _ => null,
    };

    /// <summary>Starts a new day if one is due, and returns the state as it then stands.</summary>
    public (bool Used, long NextReset) Refresh()
    {
        if (TimeGetter.Instance.Time >= NextReset())
            Reset();
        return (IsUsed(), NextReset());
    }
}
