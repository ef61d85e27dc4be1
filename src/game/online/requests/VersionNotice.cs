namespace Vexmoor.Game.Online;

/// <summary>A broadcast item that names the newest version, with a message about it.</summary>
public sealed record VersionNotice(string Version, string Message)
{
    public bool IsNewer => Versions.IsNewer(Version);

    /// <summary>The notice in a finished request; null when it failed, holds none or is malformed.</summary>
    public static VersionNotice? From(WebRequest request) =>
        request.Text.Split('#') is [var version, var message, ..] && Versions.Number(version) is not null
            ? new(version, message)
            : null;
}
