using System.Globalization;
using Microsoft.AspNetCore.Routing;

namespace Vexmoor.Server;

/// <summary>The cloud backup's pages: its history, the uploads and the download.</summary>
internal sealed class BackupPages(Players accounts, BackupStore backups, ServerLimits limits)
{
    private const string Never = "暂无记录";

    private static readonly string Malformed = Reply.Code(PlayerReply.Malformed);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapForm("/dateXinXi.asp", History).ChecksPassword();
        routes.MapUpload("/beiFen.asp", Upload, limits.MaxSaveBytes).ChecksPassword();
        routes.MapUpload("/beiFen_Mian.asp", UploadUnregistered, limits.MaxSaveBytes).ChecksPassword();
        routes.MapUpload("/beiFenHero.asp", UploadHero, limits.MaxHeroBytes).ChecksPassword();
        routes.MapForm("/xiaZai.asp", Download).ChecksPassword();
    }

    private static string? Payload(Form form) => form["playerDate"] is { Length: > 0 } text ? text : null;

    private static string Describe(BackupHistory history) => Reply.Records(
        TimeText(history.UploadedAt, history.Uploads),
        Reply.Number(history.Uploads),
        TimeText(history.DownloadedAt, history.Downloads),
        Reply.Number(history.Downloads));

    private static string TimeText(long instant, int count) => count == 0
        ? Never
        : ServerCalendar.DateOf(DateTimeOffset.FromUnixTimeMilliseconds(instant))
            .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    // This page has a single refusal code, and an unregistered player may be about to make a first upload.
    private async Task<string> History(Form form) => await accounts.CheckAsync(form.Credentials) switch
    {
        PlayerReply.Accepted => Describe(backups.HistoryOf(form.Credentials.Account)),
        PlayerReply.NoSuchAccount => Describe(default),
        _ => Malformed,
    };

    private async Task<string> Upload(Form form) => Payload(form) is { } save
        ? await accounts.ActForAsync(form.Credentials, account => Store(account, save))
        : Malformed;

    // The first upload under a free name claims it, so that its password guards the backup like any other. Each name
    // may hold a whole save, so a sender claims only a few; past them the name stays unknown, as the reply says. The
    // password is checked once, as one wrong password counts once.
    private async Task<string> UploadUnregistered(Form form)
    {
        if (Payload(form) is not { } save)
            return Malformed;

        Credentials player = form.Credentials;
        PlayerReply check = await accounts.CheckAsync(player);
        if (check == PlayerReply.NoSuchAccount && await accounts.TryClaimAsync(player))
            check = PlayerReply.Accepted;

        return check == PlayerReply.Accepted ? Store(player.Account, save) : Reply.Code(check);
    }

    private string Store(string account, string save) =>
        Reply.Code(backups.TryUpload(account, save) ? PlayerReply.Accepted : PlayerReply.WrongTime);

    private async Task<string> UploadHero(Form form)
    {
        if (form["heroID"] is not [>= '0' and <= '5' and var digit] || Payload(form) is not { } record)
            return Malformed;

        return await accounts.ActForAsync(form.Credentials, account =>
        {
            backups.UploadHero(account, digit - '0', record);
            return Reply.Code(PlayerReply.Accepted);
        });
    }

    // Any reply but a code would be taken for a save, so an account without a backup counts as unknown here.
    private Task<string> Download(Form form) => accounts.ActForAsync(
        form.Credentials,
        account => backups.TryDownload(account)
                   ?? Reply.Code(backups.HistoryOf(account).Uploads == 0 ? PlayerReply.NoSuchAccount : PlayerReply.WrongTime));
}
