namespace Vexmoor.Game.Online;

/// <summary>A broadcast item that names the newest version, with a message about it, both cut to their labels.</summary>
public sealed record VersionNotice(string Version, string Message, bool IsNewer)
{
    /// <summary>The notice in a finished request; null when it failed, holds none or is malformed.</summary>
    /// <param name="room">What the label of the message shows.</param>
    public static VersionNotice? From(WebRequest request, ServerText.Room room) =>
        request.Text.Split('#') is [var version, var message, ..] && Versions.Number(version) is not null
            ? new(ServerText.Cut(version, ServerText.Figures), ServerText.Cut(message, room), Versions.IsNewer(version))
            : null;
}
