using System.Globalization;

namespace Vexmoor.Game.Core;

// Big numbers and the time token.
public sealed partial class PlayerDataModel
{
    private const string BigUnits = "万亿兆京垓秭";
    private const double LogOfTenThousand = 9.210340371976184;
    private const int TokenLength = 8;

    /// <summary>A number as the player reads it: digits up to 9999, then two decimals and a unit, as in 1.23亿.</summary>
    public static string HumanReadableByteCount(ulong bytes)
    {
        if (bytes <= 9999)
            return bytes.ToString(CultureInfo.InvariantCulture);

        double value = bytes;
        var unit = (int)(Math.Log(value) / LogOfTenThousand);
        return string.Create(CultureInfo.InvariantCulture, $"{value / Math.Pow(10000, unit):F2}{BigUnits[unit - 1]}");
    }

    /// <summary>The same for a signed number; negative ones stay plain digits.</summary>
    public static string HumanReadableByteCount(long bytes) =>
        bytes < 0 ? bytes.ToString(CultureInfo.InvariantCulture) : HumanReadableByteCount((ulong)bytes);

    /// <summary>The time token of leaderboard uploads: the clock's first eight digits, scrambled. Empty without a clock.</summary>
    public string GetMiYao()
    {
        if (!Clock.Inited)
            return "";

        var digits = Clock.Time.ToString(CultureInfo.InvariantCulture);
        return DigitScrambler.Scramble(digits[..Math.Min(digits.Length, TokenLength)]);
    }
}
