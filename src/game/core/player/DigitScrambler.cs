namespace Vexmoor.Game.Core;

/// <summary>Spells digits with the token table that the game shares with the server.</summary>
public static class DigitScrambler
{
    /// <summary>Replaces each digit by a random character of its row and drops everything else.</summary>
    public static string Scramble(string text)
    {
        var table = GameSettings.Current.TokenTable;
        var rows = text.Where(char.IsAsciiDigit).Select(digit => table[digit - '0']);
        return string.Concat(rows.Select(row => row[Rand.Range(0, row.Length)]));
    }
}
