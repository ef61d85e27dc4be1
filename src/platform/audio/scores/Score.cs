namespace Vexmoor.Platform;

/// <summary>A sound or a piece of music, ready to play: its notes in order of time.</summary>
public sealed class Score
{
    internal Score(IEnumerable<ScoreNote> notes, double seconds, float room)
    {
        Notes = [.. notes.OrderBy(note => note.Start)];
        Seconds = seconds;
        Room = room;
    }

    /// <summary>The length of one round. The last notes ring on past it, into the next round of a loop.</summary>
    public double Seconds { get; }

    internal ScoreNote[] Notes { get; }

    /// <summary>How much of the sound goes to the reverb.</summary>
    internal float Room { get; }
}
