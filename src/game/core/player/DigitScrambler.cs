namespace Vexmoor.Game.Core;

/// <summary>Spells digits with the token table that the game shares with the server.</summary>
public static class DigitScrambler
{
    /// <summary>Spells each digit of a text and drops everything else.</summary>
    public static string Scramble(string text) => string.Concat(text.Where(char.IsAsciiDigit).Select(Spell));

    /// <summary>A random character of the digit's row.</summary>
    public static char Spell(char digit)
    {
        var row = GameSettings.Current.TokenTable[digit - '0'];
        return row[Rand.Range(0, row.Length)];
    }
}
