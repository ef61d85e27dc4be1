namespace Vexmoor.Platform;

/// <summary>One layer of one note. Times are in seconds; an echo sounds <paramref name="Delay"/> after its start.</summary>
internal readonly record struct ScoreNote(Patch Patch, float Start, float Length, float Hertz, float Gain, float Pan, float Delay);
