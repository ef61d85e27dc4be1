namespace Vexmoor.Platform;

/// <summary>A rhythm in numbered notation. Each word takes the same time, which its symbols share evenly.</summary>
internal sealed class Pattern
{
    private const string Marks = "#_',M";
    private readonly List<Step> steps = [];
    private bool resting = true;

    /// <param name="text">Words, with optional bar lines.</param>
    /// <param name="symbols">What may be played, besides the hold and the rest.</param>
    /// <param name="wordsPerBar">Checked wherever the text has bar lines.</param>
    public Pattern(string text, string symbols, int wordsPerBar)
    {
        string[] bars = text.Split('|');
        foreach (string bar in bars)
        {
            string[] words = Statement.Split(bar);
            if (words.Length == 0 || (bars.Length > 1 && words.Length != wordsPerBar))
                throw new FormatException($"The bar '{bar.Trim()}' does not have {wordsPerBar} beats.");
            foreach (string word in words)
                ReadWord(word, symbols);
        }
    }

    public IReadOnlyList<Step> Steps => steps;

    /// <summary>The number of words.</summary>
    public int Length { get; private set; }

    /// <summary>The steps, repeated or cut to fill a length.</summary>
    public IEnumerable<Step> Fill(int length)
    {
        for (int offset = 0; offset < length; offset += Length)
        {
            foreach (Step step in steps)
            {
                if (offset + step.Start < length)
                    yield return step with { Start = offset + step.Start };
            }
        }
    }

    private void ReadWord(string word, string symbols)
    {
        float share = 1f / word.Count(symbol => !Marks.Contains(symbol));
        int slot = 0;
        foreach (char symbol in word)
        {
            if (Marks.Contains(symbol) && slot > 0 && !resting)
            {
                steps[^1] = Mark(steps[^1], symbol);
                continue;
            }

            if (symbols.Contains(symbol))
                steps.Add(new Step(symbol, Length + slot * share, share, 0, false));
            else if (symbol is not ('-' or '.'))
                throw new FormatException($"'{symbol}' is out of place in '{word}'.");
            else if (symbol == '-' && !resting)
                steps[^1] = steps[^1] with { Length = steps[^1].Length + share };
            resting = symbol == '.' || (symbol == '-' && resting);
            slot++;
        }

        Length++;
    }

    private static Step Mark(Step step, char mark) => mark switch
    {
        '#' => step with { Shift = step.Shift + 1 },
        '_' => step with { Shift = step.Shift - 1 },
        '\'' => step with { Shift = step.Shift + 12 },
        ',' => step with { Shift = step.Shift - 12 },
        _ => step with { Major = true },
    };
}
