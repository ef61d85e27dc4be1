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
        var letters = new List<TextLayout.Letter>(text.Length);
        var colors = new Stack<Color>([color]);
        int start = 0;
        foreach (Match tag in rich && text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            Append(letters, text.AsSpan(start, tag.Index - start), colors.Peek());
            start = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
                colors.Push(Color.Hex(Convert.ToInt32(tag.Groups[1].Value, 16)));
            else if (colors.Count > 1)
                colors.Pop();
        }

        Append(letters, text.AsSpan(start), colors.Peek());
        return [.. letters];
    }

    private static void Append(List<TextLayout.Letter> letters, ReadOnlySpan<char> text, Color color)
    {
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (rune.Value != '\r')
                letters.Add(new(rune.Value, Fonts.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value), color));
        }
    }

    [GeneratedRegex("<color=#([0-9a-fA-F]{6})(?:[0-9a-fA-F]{2})?>|</color>")]
    private static partial Regex Tag();
}
