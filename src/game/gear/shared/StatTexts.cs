namespace Vexmoor.Game.Gear;

/// <summary>How the character screen and the handbooks print a stat.</summary>
internal static class StatTexts
{
    /// <summary>A hero's interval, always with two decimals.</summary>
    public static string Seconds(float interval) => $"{interval:0.00}秒";

    /// <summary>A boss's interval, with the decimals that it has.</summary>
    public static string BareSeconds(float interval) => $"{interval:G7}秒";
}
