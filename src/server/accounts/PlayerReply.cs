namespace Vexmoor.Server;

/// <summary>The reply codes of the pages that act for a player: backups and score uploads.</summary>
internal enum PlayerReply
{
    Malformed = -1,
    NoSuchAccount = 0,
    WrongPassword = 1,

    /// <summary>A backup came too soon after the last, or a score's time token is not of this moment.</summary>
    WrongTime = 2,
    Accepted = 3,
}
