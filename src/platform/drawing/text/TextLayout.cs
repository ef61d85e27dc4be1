using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>Breaks a text into lines and shrinks it until it fits its box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.28f;
    private const float Ascent = 1.02f;
    private const float SmallestShare = 0.3f;

    /// <summary>How many letters wider a centred text may be for each line that then ends at punctuation.</summary>
    private const float ClauseWorth = 5;

    private const string NeverFirst = "，。、！？：；）》」』】”’…～,.!?:;)%";
    private const string NeverLast = "（《「『【“‘(";

    // The lines are needed only while the letters are placed, so the layouts of a thread share one list.
    [ThreadStatic]
    private static List<(int End, float Width)>? scratch;

    private readonly List<(int End, float Width)> lines = scratch ??= [];
    private readonly float wordSpacing;

    public TextLayout(in StyledText text)
    {
        wordSpacing = text.WordSpacing;
        Letters = RichText.Parse(text.Text, text.Color, text.Rich);
        for (FontSize = text.FontSize; ; FontSize *= 0.95f)
        {
            BreakLines(text.Wraps && text.Box.X > 0 ? text.Box.X : float.MaxValue);
            Size = new Vector2(WidestLine(), lines.Count * FontSize * LineHeight);
            // The gap above and below the letters may overhang the box.
            bool fits = (text.Box.X <= 0 || Size.X <= text.Box.X) && (text.Box.Y <= 0 || Size.Y - FontSize * 0.28f <= text.Box.Y);
            if (fits || FontSize < text.FontSize * SmallestShare)
                break;
        }

        if (text.Align == Align.Middle && lines.Count > 1)
            Size = Size with { X = EvenOutLines(Size.X) };
        Place(text.Align);
        LineCount = lines.Count;
    }

    public Letter[] Letters { get; }
    public float FontSize { get; }
    public Vector2 Size { get; }
    public int LineCount { get; }

    /// <summary>Narrows the lines without adding one, so that no last word stands alone; gives the new width.</summary>
    private float EvenOutLines(float width)
    {
        int count = lines.Count;
        if (count == Letters.Count(letter => letter.Code == '\n') + 1)
            return width;
        (float Cost, float Limit) best = (float.MaxValue, width + 0.5f);
        for (float limit = best.Limit; lines.Count == count && limit > 0; BreakLines(limit -= FontSize))
        {
            float cost = lines.Max(line => line.Width) + lines.Count(line => CutsAClause(line.End)) * ClauseWorth * FontSize;
            if (cost < best.Cost)
                best = (cost, limit);
        }

        BreakLines(best.Limit);
        return lines.Max(line => line.Width);
    }

    private bool CutsAClause(int end) =>
        end > 0 && end < Letters.Length && Letters[end - 1].Code != '\n' && !NeverFirst.Contains((char)Letters[end - 1].Code);

    private void BreakLines(float limit)
    {
        lines.Clear();
        int start = 0;
        float width = 0;
        for (int i = 0; i < Letters.Length; i++)
        {
            if (Letters[i].Code == '\n')
            {
                lines.Add((start = i + 1, width));
                width = 0;
                continue;
            }

            if (i > start && width + Advance(i) > limit)
            {
                int end = BreakBefore(i, start);
                float carried = Enumerable.Range(end, i - end).Sum(Advance);
                lines.Add((start = end, width - carried));
                width = carried;
            }

            width += Advance(i);
        }

        lines.Add((Letters.Length, width));
    }

    /// <summary>The last place up to a letter where a line may end: not in a word, nor parting punctuation from its text.</summary>
    private int BreakBefore(int letter, int lineStart)
    {
        for (int i = letter; i > lineStart; i--)
        {
            bool insideWord = Letters[i].Code is > ' ' and < 128 && Letters[i - 1].Code is > ' ' and < 128;
            if (!insideWord && !NeverFirst.Contains((char)Letters[i].Code) && !NeverLast.Contains((char)Letters[i - 1].Code))
                return i;
        }

        return letter;
    }

    private float WidestLine()
    {
        float widest = 0;
        foreach (var (_, width) in lines)
            widest = Math.Max(widest, width);
        return widest;
    }

    private void Place(Align align)
    {
        int i = 0;
        for (int line = 0; line < lines.Count; line++)
        {
            float x = (Size.X - lines[line].Width) * (int)align / 2;
            for (; i < lines[line].End; x += Advance(i++))
                Letters[i].Baseline = new SKPoint(x, (line * LineHeight + Ascent) * FontSize);
        }
    }

    private float Advance(int letter) => Letters[letter].Code switch
    {
        '\n' => 0,
        ' ' => (Letters[letter].Glyph.Advance + wordSpacing) * FontSize,
        _ => Letters[letter].Glyph.Advance * FontSize,
    };

    /// <summary>One character, with where it is drawn.</summary>
    internal record struct Letter(int Code, Fonts.Glyph Glyph, SKColor Color, SKPoint Baseline = default)
    {
        public readonly bool Continues(in Letter other) => Code != '\n' && Glyph.Face == other.Glyph.Face && Color == other.Color;
    }
}
