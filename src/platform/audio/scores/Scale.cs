namespace Vexmoor.Platform;

/// <summary>A key. Pitches are semitones, with middle C at 60.</summary>
internal sealed class Scale
{
    private static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["harmonic"] = [0, 2, 3, 5, 7, 8, 11],
        ["hijaz"] = [0, 1, 4, 5, 7, 8, 10],
    };

    private readonly int tonic;
    private readonly int[] steps;

    /// <param name="tonic">A note with its octave, such as "C5" or "Bb4".</param>
    /// <param name="mode">Such as "major" or "dorian".</param>
    public Scale(string tonic, string mode)
    {
        int letter = "C D EF G A B".IndexOf(tonic[0]);
        if (letter < 0 || !char.IsAsciiDigit(tonic[^1]))
            throw new FormatException($"'{tonic}' is not a note.");
        this.tonic = 12 * (tonic[^1] - '0' + 1) + letter + tonic.Count('#') - tonic.Count('b');
        steps = Modes[mode];
    }

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>Moves a pitch by whole octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    /// <summary>The pitch of a degree, counted from 1.</summary>
    public int Pitch(int degree) => tonic + steps[(degree - 1) % 7] + 12 * ((degree - 1) / 7);

    /// <summary>The semitones from a chord's root up to its <paramref name="member"/>: 1 the root, 3 the third, and so on.</summary>
    public int Interval(Step chord, int member) => chord.Major && member == 3
        ? 4
        : Pitch(chord.Degree + member - 1) - Pitch(chord.Degree);
}
