namespace Vexmoor.Game.Look;

/// <summary>How the screens print a number. Imported everywhere.</summary>
public static class Numbers
{
    /// <summary>"38.20万".</summary>
    public static string Big(long amount) => PlayerDataModel.HumanReadableByteCount(amount);

    /// <inheritdoc cref="Big(long)"/>
    public static string Big(ulong amount) => PlayerDataModel.HumanReadableByteCount(amount);

    /// <summary>"12.50%" for 0.125.</summary>
    public static string Percent(float fraction) => $"{fraction * 100:0.00}%";
}
