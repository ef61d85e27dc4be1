namespace Vexmoor.Game.Online;

/// <summary>Cuts a text from a server to what its label can show, before it gets there.</summary>
/// <remarks>
/// A label lays out and paints the whole of its text, shrinking it to fit; a reply of a few megabytes would stall the
/// frame for seconds and still overflow its panel. Each room holds what its labels show at about half their font size.
/// </remarks>
public static class ServerText
{
    /// <summary>The captcha's box.</summary>
    public static readonly Room Code = new(8, 1);

    /// <summary>A player's, a sender's, a gift's or an event's name, in a row or a title made for the game's 12-letter names.</summary>
    public static readonly Room Name = new(16, 1);

    /// <summary>A version, a score or a time: figures, which are narrow.</summary>
    public static readonly Room Figures = new(32, 1);

    /// <summary>The first screen's blocking tip.</summary>
    public static readonly Room Tip = new(300, 8);

    /// <summary>The body of a dialog, a text panel or an article: announcements, version notes, mail, events.</summary>
    public static readonly Room Page = new(800, 24);

    private const string Ellipsis = "…";

    /// <summary>The text itself when it fits the room; else as much as fits with an ellipsis, which tells that it goes on.</summary>
    public static string Cut(string text, Room room)
    {
        int end = 0;
        for (int lines = 1; end < text.Length && end < room.Letters; end++)
        {
            if (text[end] == '\n' && ++lines > room.Lines)
                break;
        }

        if (end == text.Length)
            return text;
        // A line break or spaces at the end say nothing, so losing them is no cut.
        if (text.AsSpan(end).IsWhiteSpace())
            return text[..end].TrimEnd();

        end = Graphemes.Fit(text, Math.Min(end, room.Letters - 1));
        return string.Concat(text.AsSpan(0, end).TrimEnd(), Ellipsis);
    }

    /// <summary>How many letters a label shows, and on how many lines.</summary>
    public readonly record struct Room(int Letters, int Lines);
}
