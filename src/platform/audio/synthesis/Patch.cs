namespace Vexmoor.Platform;

/// <summary>One layer of an instrument: an oscillator, a filter and an envelope. Times are time constants in seconds.</summary>
internal sealed record Patch
{
    public Waveform Wave { get; init; }
    public float Level { get; init; } = 0.2f;
    public float Pan { get; init; }

    /// <summary>The multiple of the note's frequency at which the layer sounds.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>A frequency that replaces the note's, for drums.</summary>
    public float? Hertz { get; init; }

    /// <summary>The share of a pulse's period that is high.</summary>
    public float Width { get; init; } = 0.5f;

    /// <summary>How deeply a second sine bends a sine's phase, in radians.</summary>
    public float Fm { get; init; }
    public float FmRatio { get; init; } = 1;
    public float FmTime { get; init; } = 1000;

    public float Attack { get; init; } = 0.002f;
    public float Decay { get; init; } = 0.2f;
    public float Sustain { get; init; }

    /// <summary>The fall after the note's end. Without one, the note rings out its decay.</summary>
    public float? Release { get; init; }

    public Passband Filter { get; init; }
    public float Cutoff { get; init; } = 12000;
    public float Resonance { get; init; } = 0.7f;

    /// <summary>The octaves from the cutoff at which the filter starts.</summary>
    public float Sweep { get; init; }
    public float SweepTime { get; init; } = 0.1f;

    /// <summary>The semitones from the note at which the pitch starts.</summary>
    public float Bend { get; init; }
    public float BendTime { get; init; } = 0.03f;

    /// <summary>The depth of the vibrato, in semitones.</summary>
    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 5.5f;

    public Patch With(Dictionary<string, string> settings) =>
        settings.Aggregate(this, (patch, setting) => patch.With(setting.Key, setting.Value));

    private Patch With(string name, string value) => name switch
    {
        "wave" => this with { Wave = Enum.Parse<Waveform>(value, ignoreCase: true) },
        "filter" => this with { Filter = Enum.Parse<Passband>(value, ignoreCase: true) },
        _ => With(name, Statement.Number(value)),
    };

    private Patch With(string name, float value) => name switch
    {
        "level" => this with { Level = value },
        "pan" => this with { Pan = value },
        "ratio" => this with { Ratio = value },
        "hz" => this with { Hertz = value },
        "width" => this with { Width = value },
        "fm" => this with { Fm = value },
        "fmratio" => this with { FmRatio = value },
        "fmtime" => this with { FmTime = value },
        "attack" => this with { Attack = value },
        "decay" => this with { Decay = value },
        "sustain" => this with { Sustain = value, Release = Release ?? 0.04f },
        "release" => this with { Release = value },
        "cutoff" => this with { Cutoff = value },
        "resonance" => this with { Resonance = value },
        "sweep" => this with { Sweep = value },
        "sweeptime" => this with { SweepTime = value },
        "bend" => this with { Bend = value },
        "bendtime" => this with { BendTime = value },
        "vibrato" => this with { Vibrato = value },
        "rate" => this with { VibratoRate = value },
        _ => throw new FormatException($"'{name}' is not a setting."),
    };
}
