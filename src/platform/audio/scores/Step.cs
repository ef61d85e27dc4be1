namespace Vexmoor.Platform;

/// <summary>A symbol of a pattern with its place and length in words, and the semitones that its marks add.</summary>
internal readonly record struct Step(char Symbol, float Start, float Length, int Shift, bool Major)
{
    public int Degree => Symbol - '0';
}
