/*
 * Works a score file out into timed notes in two passes. ReadEach first hands each statement to
 * the instance Read, which stores settings, staves, chords and the form. Arrange then lays out the
 * sections, each starting at the beat where the last one ended. Tempo, swing, key and gain act
 * only in the second pass, so their last values govern the whole score, whereas a stave takes the
 * bar length in force when it is read.
 */
namespace Vexmoor.Platform;

/// <summary>Turns a score file into timed notes. The format is described in docs/sound.md.</summary>
internal sealed class ScoreReader
{
    private const float EchoBeats = 0.75f;
    private const float EchoPan = 0.6f;
    private const float OffBeatGain = 0.82f;

    private readonly Orchestra orchestra;
    /// <summary>
    /// Holds what stands before the first section: staves that sound in every section, and chords
    /// for sections without their own.
    /// </summary>
    private readonly Section common = new();
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<ScoreNote> notes = [];
    private Section current;
    private Section[]? form;
    private Scale scale = new("C5", "major");
    private float secondsPerBeat = 0.5f;
    private int beatsPerBar = 4;
    private float swing;
    private float gain = 1;
    private float room = 0.2f;

    private ScoreReader(Orchestra orchestra) => (this.orchestra, current) = (orchestra, common);

    public static Score Read(string file, Orchestra orchestra)
    {
        var reader = new ScoreReader(orchestra);
        Statement.ReadEach(file, reader.Read);
        int beats = 0;
        // Without a form, one empty section plays the common staves once. A name repeated in the
        // form yields the same Section object, so its round count carries on.
        foreach (Section section in reader.form ?? [new Section()])
            beats += reader.Arrange(section, beats);
        if (reader.notes.Count == 0)
            throw new FormatException($"{file}: There are no notes.");
        return new Score(reader.notes, beats * reader.secondsPerBeat, reader.room);
    }

    private void Read(Statement statement)
    {
        float Number() => Statement.Number(statement.Word(1));
        switch (statement.Word(0))
        {
            case "tempo":
                secondsPerBeat = 60 / Number();
                break;
            case "beats":
                beatsPerBar = (int)Number();
                break;
            case "swing":
                swing = Number();
                break;
            case "gain":
                gain = Number();
                break;
            case "room":
                room = Number();
                break;
            case "key":
                scale = new Scale(statement.Word(1), statement.Word(2));
                break;
            case "section":
                sections.Add(statement.Word(1), current = new Section());
                break;
            case "form":
                // Names are looked up at once, so a section must stand above the form that uses
                // it.
                form = [.. statement.Words.Skip(1).Select(name => sections[name])];
                break;
            case "chords":
                current.Chords = new Pattern(statement.Pattern, Stave.Degrees, 1);
                break;
            case "tune" or "bass" or "back" or "drums":
                current.Staves.Add(new Stave(statement, orchestra, beatsPerBar));
                break;
            default:
                throw new FormatException($"'{statement.Word(0)}' is not a statement.");
        }
    }

    /// <summary>Adds one round of a section and returns its length in beats.</summary>
    private int Arrange(Section section, int firstBeat)
    {
        Stave[] staves = [.. common.Staves, .. section.Staves];
        Pattern? chords = section.Chords ?? common.Chords;
        // Chords are measured in bars, so 4 bars of 4 beats give 16. Without chords the longest
        // stave decides, and no staves give 0.
        int beats = chords?.Length * beatsPerBar ?? staves.Select(stave => stave.Pattern.Length).DefaultIfEmpty().Max();
        foreach (Stave stave in staves)
        {
            // Only a section with chords has a length of its own for shorter lines to repeat into.
            foreach (Step step in chords is null ? stave.Pattern.Steps : stave.Pattern.Fill(beats))
            {
                // The step still counts beats from the section's start here, and chords count
                // bars: beat 6 at 4 beats a bar looks up bar 1.5.
                int[] pitches = stave.Pitches(step, scale, ChordAt(chords, step.Start / beatsPerBar));
                foreach (Patch layer in stave.Layers(step, section.Rounds))
                    AddNotes(stave, layer, step with { Start = firstBeat + step.Start }, pitches);
            }
        }

        section.Rounds++;
        return beats;
    }

    private static Step ChordAt(Pattern? chords, float bar)
    {
        var chord = new Step('1', 0, 0, 0, false);
        // Relies on steps in order of start; the margin absorbs float rounding. With no chords the
        // comparison with null is false, and degree 1 stays.
        for (int i = 0; i < chords?.Steps.Count && chords.Steps[i].Start <= bar + 0.001f; i++)
            chord = chords.Steps[i];
        return chord;
    }

    private void AddNotes(Stave stave, Patch layer, Step step, int[] pitches)
    {
        float start = Seconds(step.Start);
        // Both ends are swung before the subtraction, so lengths follow the swing: with a swing of
        // 0.2, beat 2.5 sounds at 2.6.
        float length = (Seconds(step.Start + step.Length) - start) * stave.Hold;
        // Dividing by the root of the count keeps a chord's power near that of one note: three
        // pitches get 0.58 each.
        float level = gain * stave.Gain * (step.Start % 1 == 0 ? 1 : OffBeatGain) / MathF.Sqrt(pitches.Length);
        foreach (int pitch in pitches)
        {
            var note = new ScoreNote(layer, start, length, Scale.Hertz(pitch), level, stave.Pan + layer.Pan, 0);
            notes.Add(note);
            float farSide = note.Pan > 0 ? -EchoPan : EchoPan;
            if (stave.Echo > 0)
                notes.Add(note with { Gain = level * stave.Echo, Pan = farSide, Delay = EchoBeats * secondsPerBeat });
        }
    }

    /// <summary>The time of a beat. Swing delays the middle of each beat and leaves its ends in place.</summary>
    private float Seconds(float beat) => (beat + swing * (0.5f - MathF.Abs(beat % 1 - 0.5f))) * secondsPerBeat;

    private sealed class Section
    {
        public List<Stave> Staves { get; } = [];
        public Pattern? Chords { get; set; }
        public int Rounds { get; set; }
    }
}
