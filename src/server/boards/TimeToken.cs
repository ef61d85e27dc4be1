namespace Vexmoor.Server;

/// <summary>Checks the token of a score upload: the first eight digits of the time in ms, each disguised.</summary>
public sealed class TimeToken
{
    internal const string FileName = "token-table.txt";

    private const int Digits = 8;
    private const int RowLength = 5;

    // The game's clock runs with its time scale between two fetches, so it may be some minutes off.
    private static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(10);

    private readonly Dictionary<char, char> digitOf = [];

    internal TimeToken(IReadOnlyList<string> table)
    {
        if (table.Count != 10 || table.Any(row => row.Length != RowLength) || string.Concat(table).Distinct().Count() != 50)
            throw new ArgumentException("The token table needs ten rows of five characters, all fifty different.");

        foreach (var (digit, row) in table.Index())
        {
            foreach (var letter in row)
                digitOf[letter] = (char)('0' + digit);
        }
    }

    /// <summary>The table that the game uses unless its settings name another; row n disguises the digit n.</summary>
    public static IReadOnlyList<string> DefaultTable { get; } =
        ["aK3xQ", "Bm7tZ", "cR1vH", "Dn9wL", "eS5yG", "Fp2uM", "gT8zJ", "hV4bN", "Wq6dX", "kY0fP"];

    internal bool IsCurrent(string token, DateTimeOffset now)
    {
        if (token.Length != Digits || !token.All(digitOf.ContainsKey))
            return false;

        var decoded = string.Concat(token.Select(letter => digitOf[letter]));
        return string.CompareOrdinal(decoded, LeadingDigits(now - Tolerance)) >= 0
               && string.CompareOrdinal(decoded, LeadingDigits(now + Tolerance)) <= 0;
    }

    private static string LeadingDigits(DateTimeOffset instant) =>
        string.Concat(Reply.Number(instant.ToUnixTimeMilliseconds()).Take(Digits));
}
