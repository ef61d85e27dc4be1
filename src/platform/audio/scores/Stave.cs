namespace Vexmoor.Platform;

/// <summary>One player's line in a score: what it plays, and on what.</summary>
internal sealed class Stave
{
    public const string Degrees = "123456789";
    private const char WholeChord = 'x';
    private const int LowestBassRoot = 36;
    private const int LowestBackingRoot = 53;
    private const int LowestChordNote = 55;

    private readonly string role;
    private readonly int transposition;
    private readonly Dictionary<char, Patch[]>? kit;
    private readonly Patch[][] instruments = [];

    public Stave(Statement statement, Orchestra orchestra, int beatsPerBar)
    {
        role = statement.Word(0);
        transposition = 12 * (int)statement.Take("octave", 0);
        Gain = statement.Take("gain", role == "back" ? 0.4f : 1);
        Pan = statement.Take("pan", 0);
        Echo = statement.Take("echo", 0);
        Hold = statement.Take("hold", 0.9f);

        // The remaining settings retune the instrument for this line alone.
        Patch[] Retuned(Patch[] layers) => [.. layers.Select(layer => layer.With(statement.Settings))];
        if (role == "drums")
            kit = orchestra.Kit(statement.Word(1)).ToDictionary(drum => drum.Key, drum => Retuned(drum.Value));
        else
            instruments = [.. statement.Word(1).Split('/').Select(name => Retuned(orchestra.Instrument(name)))];

        string symbols = kit is not null ? string.Concat(kit.Keys) : FollowsChords ? Degrees + WholeChord : Degrees;
        Pattern = new Pattern(statement.Pattern, symbols, beatsPerBar);
    }

    public Pattern Pattern { get; }
    public float Gain { get; }
    public float Pan { get; }
    public float Echo { get; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Hold { get; }

    public bool FollowsChords => role is "bass" or "back";

    /// <summary>What sounds a step in the given round of its section: the line's instruments take turns.</summary>
    public Patch[] Layers(Step step, int round) => kit?[step.Symbol] ?? instruments[round % instruments.Length];

    public int[] Pitches(Step step, Scale scale, Step chord)
    {
        int shift = step.Shift + transposition;
        if (!FollowsChords)
            return [scale.Pitch(kit is null ? step.Degree : 1) + shift];

        int root = scale.Pitch(chord.Degree);
        if (step.Symbol != WholeChord)
            return [Scale.Fold(root, role == "bass" ? LowestBassRoot : LowestBackingRoot) + scale.Interval(chord, step.Degree) + shift];

        // Folding every chord into one octave picks the inversions that move least.
        int Voiced(int member) => Scale.Fold(root + scale.Interval(chord, member), LowestChordNote) + shift;
        return [Voiced(1), Voiced(3), Voiced(5)];
    }
}
