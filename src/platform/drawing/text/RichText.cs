/*
 * Turns a text into letters that each carry a glyph and a colour, or strips its colour tags. Both
 * ways share one pattern, so other text in angle brackets is kept as written.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vexmoor.Platform;

/// <summary>Reads the one tag that labels know: &lt;color=#RRGGBB&gt;, with an optional alpha, up to &lt;/color&gt;.</summary>
public static partial class RichText
{
    /// <summary>The text as it reads on the screen.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    internal static TextLayout.Letter[] Parse(string text, Color color, bool rich)
    {
        // Counters are laid out at every change, and hardly ever carry a tag.
        var letters = new TextLayout.Letter[text.Length];
        int count = 0;
        if (rich && text.Contains('<'))
            AppendTagged(letters, ref count, text, color);
        else
            Append(letters, ref count, text, color);
        // Tags, carriage returns and surrogate pairs yield fewer letters than the text has units,
        // so the unused tail is cut off.
        return count == letters.Length ? letters : letters[..count];
    }

    private static void AppendTagged(TextLayout.Letter[] letters, ref int count, string text, Color color)
    {
        // The base colour stays at the bottom, so a stray closing tag changes nothing.
        var colors = new Stack<Color>([color]);
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Append(letters, ref count, text.AsSpan(start, tag.Index - start), colors.Peek());
            start = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
                colors.Push(Color.Hex(Convert.ToInt32(tag.Groups[1].Value, 16)));
            else if (colors.Count > 1)
                colors.Pop();
        }

        Append(letters, ref count, text.AsSpan(start), colors.Peek());
    }

    private static void Append(TextLayout.Letter[] letters, ref int count, ReadOnlySpan<char> text, Color color)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            // A line break keeps its own code, by which TextLayout ends lines, but borrows the
            // glyph of a space.
            if (rune.Value != '\r')
                letters[count++] = new(rune.Value, Fonts.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value), color.ToSkia());
        }
    }

    /// <summary>
    /// The alpha digits lie outside the group, so #FF000080 is read as FF0000.
    /// </summary>
    [GeneratedRegex("<color=#([0-9a-fA-F]{6})(?:[0-9a-fA-F]{2})?>|</color>")]
    private static partial Regex Tag();
}
