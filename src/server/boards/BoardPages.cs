using System.Globalization;
using System.Numerics;
using System.Text;
using Microsoft.AspNetCore.Routing;
using Vexmoor.Accounts;

namespace Vexmoor.Server;

/// <summary>The leaderboards' pages: two monthly boards, the combat-power board, and diamonds, which are only uploaded.</summary>
/// <remarks>Anyone may read a board, so a row begins with its account's digest, by which the game finds its own.</remarks>
internal sealed class BoardPages(Players accounts, BoardStore boards, TimeToken token, TimeProvider clock)
{
    private const string PowerBoard = "ZhanDouLi";
    private const string DiamondBoard = "ZuanShi";
    private const int NoSeason = 0;
    private const int MaxNameLength = 32;

    // The game draws a name of "0" as "无" and a score of "0" as a blank, while it reports an empty reply as a failure.
    private const string Vacant = "0";

    private static readonly BoardRow VacantRow = new(Vacant, Vacant, 0, 0);
    private static readonly string[] SeasonBoards = ["CaiBaoXiang", "WaBao"];

    public void Map(IEndpointRouteBuilder routes)
    {
        foreach (var board in SeasonBoards)
        {
            routes.MapForm($"/PaiHangBang/{board}/GetPaiHang.asp", form => ReadSeasonBoard(board, form));
            routes.MapForm(
                $"/PaiHangBang/{board}/SetPaiHang.asp",
                form => Upload(form, board, Season(), Parse<int>(form["playerCiShu"]), Parse<int>(form["playerDate"])))
                .ChecksPassword();
        }

        routes.MapForm($"/PaiHangBang/{PowerBoard}/GetPaiHang_ZL.asp", ReadPowerBoard);
        routes.MapForm(
            $"/PaiHangBang/{PowerBoard}/SetPaiHang_ZL.asp",
            form => Upload(form, PowerBoard, NoSeason, games: 0, Parse<ulong>(form["playerDate"]))).ChecksPassword();
        routes.MapForm(
            $"/PaiHangBang/{DiamondBoard}/SetPaiHang.asp",
            form => Upload(form, DiamondBoard, NoSeason, games: 0, Parse<uint>(form["playerDate"]))).ChecksPassword();
    }

    private static T? Parse<T>(string text)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out T value) ? value : null;

    private static string DisplayName(string sent)
    {
        var name = string.Concat(sent.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(MaxNameLength));
        return name.Length == 0 ? Vacant : name;
    }

    // The vacant row stays all zeros; a player's row is told by its account's digest, which names nobody to the reader.
    private static string Tag(BoardRow row) => ReferenceEquals(row, VacantRow) ? Vacant : AccountDigest.Of(row.Account);

    private static string ScoreText(BoardRow row) => row.Score.ToString(CultureInfo.InvariantCulture);

    private int Season(int monthsAgo = 0) => ServerCalendar.SeasonOf(clock.GetUtcNow(), monthsAgo);

    // On the reading pages "playerID" carries a command word, not an account.
    private string ReadSeasonBoard(string board, Form form) => form["playerID"] switch
    {
        "GetSaiJiID" => Reply.Number(Season()),
        "PaiHang_DangQian" => SeasonRows(board, Season()),
        "PaiHang_ShangJie" => SeasonRows(board, Season(monthsAgo: 1)),
        _ => "",
    };

    private string ReadPowerBoard(Form form) => form["playerID"] == "GetZhanLi"
        ? Rows(PowerBoard, NoSeason, row => Reply.Fields(Tag(row), row.Name, ScoreText(row)))
        : "";

    private string SeasonRows(string board, int season) =>
        Rows(board, season, row => Reply.Fields(Tag(row), row.Name, Reply.Number(row.Games), ScoreText(row)));

    private string Rows(string board, int season, Func<BoardRow, string> write) =>
        Reply.Records(boards.Top(board, season).DefaultIfEmpty(VacantRow).Select(write));

    private async Task<string> Upload(Form form, string board, int season, int? games, Int128? score)
    {
        if (games is not >= 0 || score is null)
            return Reply.Code(PlayerReply.Malformed);

        return await accounts.ActForAsync(form.Credentials, account =>
        {
            DateTimeOffset now = clock.GetUtcNow();
            if (!token.IsCurrent(form["playerMiYao"], now))
                return Reply.Code(PlayerReply.WrongTime);

            boards.Put(board, season, new BoardRow(account, DisplayName(form["playerName"]), games.Value, score.Value), now);
            return Reply.Code(PlayerReply.Accepted);
        });
    }
}
