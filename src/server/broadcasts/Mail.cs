using System.Text.Json.Nodes;

namespace Vexmoor.Server;

/// <summary>The operator's "mail.json": the one mail that every player may open.</summary>
internal sealed class Mail
{
    /// <summary>A new id makes a new mail, whose attachments can be claimed afresh.</summary>
    public required string Id { get; init; }

    public required string MinimumVersion { get; init; }

    /// <summary>How long after the file's last edit the mail expires, unless the record names its own instant.</summary>
    public ushort ValidDays { get; init; } = 30;

    /// <summary>The mail as the game reads it.</summary>
    public required JsonObject Record { get; init; }

    public string ToReply(DateTimeOffset edited)
    {
        Record["GuoQiTime"] ??= edited.AddDays(ValidDays).ToUnixTimeMilliseconds();
        return Reply.Records(MinimumVersion, Id, Reply.Json(Record));
    }
}
