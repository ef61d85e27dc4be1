using System.Globalization;

namespace Vexmoor.Platform;

/// <summary>
/// Cuts texts between whole characters: never inside a surrogate pair, between a letter and its marks, or inside a
/// character joined from several, such as an emoji with its skin tone.
/// </summary>
public static class Graphemes
{
    /// <summary>The length of the longest start of the text that is at most <paramref name="most"/> units long and ends on a whole character.</summary>
    public static int Fit(string text, int most)
    {
        if (text.Length <= most)
            return text.Length;

        // Where a character ends depends on what follows it (a joiner, a skin tone, a mark), so each is measured in the
        // whole text; a start of it would end a character early. Each step reads only the one character, and the steps
        // stop at the first that does not fit.
        ReadOnlySpan<char> all = text;
        int end = 0;
        for (int next; (next = end + StringInfo.GetNextTextElementLength(all[end..])) <= most; end = next)
        {
        }

        return end;
    }

    /// <summary>The longest start of the text that is at most <paramref name="most"/> units long and ends on a whole character.</summary>
    public static string Cut(string text, int most) => text[..Fit(text, most)];
}
