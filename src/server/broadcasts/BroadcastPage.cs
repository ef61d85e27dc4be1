using System.Text.Json;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Vexmoor.Accounts;

namespace Vexmoor.Server;

/// <summary>The page of everything said to all players: version notices, the announcement, the mail and the event.</summary>
internal sealed partial class BroadcastPage(OperatorFiles files, AccountStore accounts, TimeProvider clock, ILogger logger)
{
    private const string AnnouncementFile = "announcement.txt";
    private const string MailFile = "mail.json";
    private const string EventFile = "red-packets.json";
    private const string TargetPrefix = "To:";

    private static readonly JsonSerializerOptions NoNulls = new() { RespectNullableAnnotations = true };

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public void Map(IEndpointRouteBuilder routes) => routes.MapForm("/XiTong/XT_GetGuangBoXinXi.asp", Answer);

    private static (string FirstLine, string Body) SplitHeading(string text) =>
        text.Split('\n', 2, StringSplitOptions.TrimEntries) is [var heading, var body] ? (heading, body) : (text, "");

    [LoggerMessage(LogLevel.Warning, "{File} is not served: {Reason}")]
    private static partial void LogBrokenFile(ILogger logger, string file, string reason);

    private string Answer(Form form) => form["getID"] switch
    {
        "GetBiaoTiGengXin" => VersionNotice("update-required.txt"),
        "GetTiShiGengXin" => VersionNotice("update-offered.txt"),
        "GetBanBenXinXi" => VersionNotice("version-notes.txt"),
        "GetGongGao" => Announcement(),
        "GetXinJian" => ReadJson<Mail>(MailFile)?.ToReply(files.LastEdited(MailFile)),
        "GetHuoDong_HongBaoYu" => ReadJson<RedPacketEvent>(EventFile)?.ToReply(clock.GetUtcNow(), form.Origin),
        _ => null,
    } ?? Reply.Nothing;

    private string? VersionNotice(string file)
    {
        if (Read(file) is not { } text)
            return null;

        var (version, message) = SplitHeading(text);
        return Reply.Records(version, message);
    }

    // An announcement's id is the instant of its publication, so saving the file is enough to mark it unread.
    private string? Announcement()
    {
        if (Read(AnnouncementFile) is not { } text)
            return null;

        var id = Reply.Number(files.LastEdited(AnnouncementFile).ToUnixTimeMilliseconds());
        var (heading, body) = SplitHeading(text);
        return heading.StartsWith(TargetPrefix, StringComparison.Ordinal)
            ? Reply.Records(id, Target(heading[TargetPrefix.Length..].Trim()), body)
            : Reply.Records(id, text);
    }

    // Every game reads the announcement, so an account that it is meant for is told by its digest; a display name is not
    // secret, as the boards show it.
    private string Target(string nameOrAccount) =>
        accounts.Exists(nameOrAccount) ? AccountDigest.Of(nameOrAccount) : nameOrAccount;

    /// <summary>The file's text, or null when the operator has switched the item off.</summary>
    private string? Read(string file) => files.ReadText(file) is not (null or "" or Reply.Nothing) and var text ? text : null;

    private T? ReadJson<T>(string file)
        where T : class
    {
        try
        {
            return Read(file) is { } text ? JsonElement.Parse(text, HandWritten).Deserialize<T>(NoNulls) : null;
        }
        catch (JsonException error)
        {
            LogBrokenFile(logger, file, error.Message);
            return null;
        }
    }
}
