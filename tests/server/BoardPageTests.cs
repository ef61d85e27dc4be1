/*
 * Drives the ranking board pages over HTTP as a game would: uploads go through Send with an
 * account, password and time token, and boards are read back without a login through Read and
 * ReadPower. The power board answers rows of tag, name and score, while the digging board has a
 * count before the score; rows are joined by # and fields by commas. The tests share the base
 * class's Host, clock Now and data folder, and several shut the host, change the database
 * underneath it and call Restart to see what a new start makes of it.
 */
using Microsoft.Data.Sqlite;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

public sealed class BoardPageTests : ServerTest
{
    private const string Power = "/PaiHangBang/ZhanDouLi/SetPaiHang_ZL.asp";
    private const string Dig = "/PaiHangBang/WaBao/SetPaiHang.asp";

    // What the boards give for Ann and Bob, pinned: any change of them moves every player off their own row until their
    // game changes too.
    internal const string AnnRow = "408fceaf0b6c81f0";
    internal const string BobRow = "54c7af8893c4ed89";

    /// <summary>
    /// Ann's second upload replaces her first although it is lower, so Bob leads with 2^63, one
    /// more than a signed 64-bit number holds. The comma and # in Bob's name come back full-width,
    /// since the plain ones would split his row into extra fields.
    /// </summary>
    [Fact]
    public async Task Power_ranks_by_the_latest_unsigned_score_and_a_name_cannot_shift_fields()
    {
        Host.CreateAccount(Bob, Password);
        await Send(Power, Ann, "old name", "18446744073709551615");
        await Send(Power, Bob, "a,1#b", "9223372036854775808");
        await Send(Power, Ann, "安", "99");

        Assert.Equal($"{BobRow},a，1＃b,9223372036854775808#{AnnRow},安,99", await ReadPower());
    }

    // Anyone may read the boards, and the accounts are e-mail addresses that would make a list to guess passwords at.
    [Fact]
    public async Task A_reader_without_a_login_finds_every_player_ranked_and_no_account_on_any_board()
    {
        string[] players = [Ann, Bob, "carol@example.net", "dave.o+games@example.co.uk"];
        string[] uploads = [Power, Dig, "/PaiHangBang/CaiBaoXiang/SetPaiHang.asp", "/PaiHangBang/ZuanShi/SetPaiHang.asp"];
        // Player i scores 10 * (i + 1) on each board, so the last one, with 40, must come first
        // and Ann, with 10, last.
        foreach (var (i, player) in players.Index())
        {
            Host.CreateAccount(player, Password);
            foreach (var page in uploads)
                Assert.Equal("3", await Send(page, player, $"玩家{i}", $"{10 * (i + 1)}"));
        }

        // After a restart the replies can only come from what the database kept.
        Restart();
        // An account and an empty text stand among the known commands, so that a reply to an
        // unexpected command is searched for accounts too.
        string[] commands = ["GetZhanLi", "PaiHang_DangQian", "PaiHang_ShangJie", "GetSaiJiID", Ann, ""];
        List<string> replies = [];
        foreach (var command in commands)
        {
            replies.Add(await ReadPower(command));
            replies.Add(await Read("WaBao", command));
            replies.Add(await Read("CaiBaoXiang", command));
        }

        Assert.All(replies, reply => Assert.DoesNotContain('@', reply));
        // The part before the @ is enough to guess an address by, so it must not show up alone
        // either.
        Assert.All(replies, reply => Assert.All(players, player => Assert.DoesNotContain(player.Split('@')[0], reply)));
        foreach (var board in (string[])[await ReadPower(), await Read("WaBao", "PaiHang_DangQian")])
        {
            string[][] rows = [.. board.Split('#').Select(row => row.Split(','))];
            Assert.Equal(["玩家3", "玩家2", "玩家1", "玩家0"], rows.Select(row => row[1]));
            Assert.All(rows, row => Assert.Matches("^[0-9a-f]{16}$", row[0]));
            Assert.Equal(4, rows.Select(row => row[0]).Distinct().Count());
            // The two lowest rows belong to players 1 and 0, Bob and Ann, whose tags are pinned.
            Assert.Equal([BobRow, AnnRow], rows[2..].Select(row => row[0]));
        }
    }

    // The ranks that sort a board live in a column that earlier databases lack; a start adds it for the scores stored.
    [Fact]
    public async Task A_board_of_an_earlier_database_keeps_its_scores_in_order_of_the_numbers()
    {
        // Sorted as text, "9" would stand above "100" and "-10" beside "-7" in the wrong order.
        // The list also holds both ends of the signed 32-bit range and a repeated 100.
        string[] scores = ["-7", "0", "100", "-2147483648", "9", "99", "2147483647", "-10", "100"];
        foreach (var (i, score) in scores.Index())
        {
            Host.CreateAccount($"p{i}", Password);
            Assert.Equal("3", await Send(Dig, $"p{i}", $"n{i}", score));
            // Gives each upload a time of its own; of the two scores of 100, the earlier, n2, is
            // expected above n8.
            Now += TimeSpan.FromSeconds(1);
        }

        // A save stored beside the scores shows later that the upgrade leaves other data alone.
        await PostAs(Ann, Password, "/beiFen.asp", ("playerDate", "save"));
        Host.Dispose();
        using (var earlier = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false"))
        {
            earlier.Open();
            // The index goes first because SQLite refuses to drop a column that an index still
            // uses.
            using var downgrade = new SqliteCommand("DROP INDEX scores_by_rank; ALTER TABLE scores DROP COLUMN rank;", earlier);
            downgrade.ExecuteNonQuery();
        }

        Restart();
        Assert.Equal(
            "n6,4,2147483647#n2,4,100#n8,4,100#n5,4,99#n4,4,9#n1,4,0#n0,4,-7#n7,4,-10#n3,4,-2147483648",
            WithoutTags(await Read("WaBao", "PaiHang_DangQian")));
        Assert.Equal("save", await PostAs(Ann, Password, "/xiaZai.asp"));
        // The lowest player rises to second place, which shows that uploads after the upgrade are
        // ranked along with the scores it converted.
        Assert.Equal("3", await Send(Dig, "p3", "n3", "101"));
        Assert.StartsWith("n6,4,2147483647#n3,4,101#n2", WithoutTags(await Read("WaBao", "PaiHang_DangQian")));
    }

    [Fact]
    public async Task A_season_ends_with_the_month_and_stays_readable_for_one_more()
    {
        // One second before the month and the year turn, so the season's number must go from
        // 202612 to 202701 and not to 202613.
        Now = At("2026-12-31 23:59:59");
        Assert.Equal("3", await Send(Dig, Ann, "安", "70"));
        Assert.Equal("202612", await Read("WaBao", "GetSaiJiID"));
        Assert.Equal($"{AnnRow},安,4,70", await Read("WaBao", "PaiHang_DangQian"));
        // A board without scores answers one row of zeros with as many fields as a real row: four
        // here, three on the power board.
        Assert.Equal("0,0,0,0", await Read("CaiBaoXiang", "PaiHang_DangQian"));

        Now += TimeSpan.FromSeconds(1);
        Assert.Equal("202701", await Read("CaiBaoXiang", "GetSaiJiID"));
        Assert.Equal("0,0,0,0", await Read("WaBao", "PaiHang_DangQian"));
        Assert.Equal($"{AnnRow},安,4,70", await Read("WaBao", "PaiHang_ShangJie"));
    }

    // The migration ran as one batch whose failure left its transaction open on a connection that nobody closed: the file
    // stayed open and locked, inside the game until it ended.
    [LinuxFact]
    public async Task A_migration_that_fails_leaves_the_earlier_database_as_it_was_and_closed()
    {
        Assert.Equal("3", await Send(Dig, Ann, "安", "5"));
        Host.Dispose();
        string path = Path.Combine(Folder, "server.db");
        // A score that is no number cannot be given a rank, so the next start fails midway through
        // its upgrade.
        Run(path, "DROP INDEX scores_by_rank; ALTER TABLE scores DROP COLUMN rank; UPDATE scores SET score = 'five'");

        Assert.ThrowsAny<SqliteException>(Restart);
        // Linux lists the process's open files as links in this folder; a link to the database
        // would mean that the failed start still holds it.
        Assert.DoesNotContain(path, Directory.GetFiles("/proc/self/fd").Select(link => new FileInfo(link).LinkTarget));
        // This write would fail on a locked database, and the start after it must be able to run
        // the whole upgrade again.
        Run(path, "UPDATE scores SET score = '5'");
        Restart();
        Assert.Equal($"{AnnRow},安,4,5", await Read("WaBao", "PaiHang_DangQian"));
    }

    /// <summary>
    /// Runs the statements as one batch on a connection of its own. Without pooling, disposing it
    /// really closes the file, so no handle of the test's is left to be mistaken for the server's.
    /// </summary>
    private static void Run(string database, string statements)
    {
        using var earlier = new SqliteConnection($"Data Source={database};Pooling=false");
        earlier.Open();
        using var command = new SqliteCommand(statements, earlier);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Each refusal has one thing wrong and its own answer: 1 for the password, 0 for an account
    /// that does not exist, 2 for a missing or old token, -1 for a negative power score. The empty
    /// board then shows that none was stored, and a token two minutes ahead still passes.
    /// </summary>
    [Fact]
    public async Task A_score_needs_the_password_a_current_token_and_a_number()
    {
        Assert.Equal("1", await Send(Power, Ann, "安", "5", password: "wrong"));
        Assert.Equal("0", await Send(Power, Bob, "安", "5"));
        Assert.Equal("2", await Send(Power, Ann, "安", "5", token: ""));
        Assert.Equal("2", await Send(Power, Ann, "安", "5", token: Token(Now.AddMinutes(-15))));
        Assert.Equal("-1", await Send(Power, Ann, "安", "-5"));
        Assert.Equal("0,0,0", await ReadPower());

        Assert.Equal("3", await Send("/PaiHangBang/ZuanShi/SetPaiHang.asp", Ann, "安", "5", token: Token(Now.AddMinutes(2))));
    }

    [Fact]
    public async Task The_data_folder_can_replace_the_token_table()
    {
        // With the rows reversed a digit picks its characters from another row, so a token made
        // with the default table no longer matches.
        string[] table = [.. TimeToken.DefaultTable.Reverse()];
        Edit("token-table.txt", string.Join("\r\n", table));
        Restart();

        Assert.Equal("2", await Send(Power, Ann, "安", "5"));
        Assert.Equal("3", await Send(Power, Ann, "安", "5", token: Token(Now, table)));
    }

    /// <summary>
    /// Cuts each row after its first comma, so "tag,n6,4,100" becomes "n6,4,100"; a row without a
    /// comma stays whole.
    /// </summary>
    private static string WithoutTags(string reply) => string.Join('#', reply.Split('#').Select(row => row[(row.IndexOf(',') + 1)..]));

    /// <summary>
    /// Keeps the first 8 of the 13 digits of the time in milliseconds, so a token changes every 100
    /// seconds. A digit picks the row and its place modulo 5 the character: for 17738064, the 1 at
    /// place 0 takes character 0 of row 1, and the 0 at place 5 takes character 0 of row 0.
    /// </summary>
    private static string Token(DateTimeOffset time, IReadOnlyList<string>? table = null) => string.Concat(
        $"{time.ToUnixTimeMilliseconds()}"[..8]
            .Select((digit, place) => (table ?? TimeToken.DefaultTable)[digit - '0'][place % 5]));

    /// <summary>
    /// A null token means a current one, while an empty one is sent as it is. The count is fixed at
    /// 4, the 4 in the digging board's expected rows.
    /// </summary>
    private Task<string> Send(
        string page, string account, string name, string score, string password = Password, string? token = null)
    {
        (string, string)[] fields =
            [("playerMiYao", token ?? Token(Now)), ("playerName", name), ("playerCiShu", "4"), ("playerDate", score)];
        return PostAs(account, password, page, fields);
    }

    /// <summary>
    /// The command travels in the field that holds the account on an upload, and no password goes
    /// with it.
    /// </summary>
    private Task<string> Read(string board, string command) =>
        Post($"/PaiHangBang/{board}/GetPaiHang.asp", ("playerID", command));

    private Task<string> ReadPower(string command = "GetZhanLi") =>
        Post("/PaiHangBang/ZhanDouLi/GetPaiHang_ZL.asp", ("playerID", command));
}
