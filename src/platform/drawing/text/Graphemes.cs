using System.Globalization;

namespace Vexmoor.Platform;

/// <summary>Cuts texts between whole characters: never inside a surrogate pair, nor between a letter and its marks.</summary>
public static class Graphemes
{
    /// <summary>The length of the longest start of the text that is at most <paramref name="most"/> units long and ends on a whole character.</summary>
    public static int Fit(string text, int most)
    {
        if (text.Length <= most)
            return text.Length;

        // Whether a character goes on past the cut depends on what stands before it and on the one unit after it alone, so
        // however long the text, no more than that is read.
        ReadOnlySpan<char> head = text.AsSpan(0, Math.Max(most, 0) + 1);
        int end = 0;
        for (int next; (next = end + StringInfo.GetNextTextElementLength(head[end..])) <= most; end = next)
        {
        }

        return end;
    }

    /// <summary>The longest start of the text that is at most <paramref name="most"/> units long and ends on a whole character.</summary>
    public static string Cut(string text, int most) => text[..Fit(text, most)];
}
