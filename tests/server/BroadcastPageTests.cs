/*
 * Checks what the server broadcasts to games: the time, the switches, the announcement, the mail,
 * the weekend event and its pictures. Tests change the data folder with Edit or move the clock
 * Now, then fetch pages with Get or ask for an item by name through Ask. Items come back as fields
 * joined by #, so the tests split on it, and a # inside a text must never reach the reply as it
 * is.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Vexmoor.Tests.Server;

public sealed class BroadcastPageTests : ServerTest
{
    [Fact]
    public async Task A_fresh_folder_serves_the_time_the_switches_and_the_welcome()
    {
        Assert.Equal("1773806400", await Get("/time.asp?a=7"));
        Assert.Equal("0", await Get("/VexmoorWeb/PanDuan/IsADS.txt"));
        Assert.Equal("", await Get("/VexmoorWeb/PanDuan/ChongXinDengLu.txt"));
        Assert.Contains("用户协议", await Get("/agreement.html"));
        // The announcement's first field is the same moment as the time page gives, in
        // milliseconds instead of seconds.
        Assert.StartsWith("1773806400000#欢迎", await Ask("GetGongGao"));
        foreach (var notice in new[] { "GetBiaoTiGengXin", "GetTiShiGengXin", "GetBanBenXinXi" })
            Assert.Matches(@"\A1\.0\.0#[^#]+\z", await Ask(notice));

        JsonNode mail = JsonNode.Parse((await Ask("GetXinJian")).Split('#')[2])!;
        Assert.Equal(Now.AddDays(365).ToUnixTimeMilliseconds(), (long)mail["GuoQiTime"]!);
    }

    [Fact]
    public async Task Edits_are_served_at_once_survive_a_restart_and_cannot_shift_fields()
    {
        var before = (await Ask("GetGongGao")).Split('#');
        Edit("announcement.txt", "To: 安\r\n第#1名\r\n");
        var after = (await Ask("GetGongGao")).Split('#');
        // The first field has to change with the text, without a restart.
        Assert.NotEqual(before[0], after[0]);
        Assert.Equal(["安", "第＃1名"], after[1..]);

        Edit("mail.json", """{ "Id": "7", "MinimumVersion": "1.0.0", "Record": { "NeiRong": "#1", "GuoQiTime": 5 } }""");
        Restart();
        Assert.Equal("""1.0.0#7#{"NeiRong":"\u00231","GuoQiTime":5}""", await Ask("GetXinJian"));
    }

    // Every game reads these two, so an account that either names is given as its digest; a display name stays as it is.
    [Fact]
    public async Task An_account_named_by_the_announcement_or_the_login_switch_is_served_as_its_digest()
    {
        Edit("announcement.txt", $"To: {Ann}\n悄悄话");
        Assert.Equal([BoardPageTests.AnnRow, "悄悄话"], (await Ask("GetGongGao")).Split('#')[1..]);
        // No account of this address is made in this test, so it counts as a display name even
        // though it looks like an account.
        Edit("announcement.txt", "To: bob@example.com\n悄悄话");
        Assert.Equal("bob@example.com", (await Ask("GetGongGao")).Split('#')[1]);

        // The line end must be dropped before the account is looked up, or the text would not
        // match Ann's and would be served openly.
        Edit("switches/ChongXinDengLu.txt", Ann + "\r\n");
        Assert.Equal(BoardPageTests.AnnRow, await Get("/VexmoorWeb/PanDuan/ChongXinDengLu.txt"));
        Edit("switches/ChongXinDengLu.txt", "");
        Assert.Equal("", await Get("/VexmoorWeb/PanDuan/ChongXinDengLu.txt"));
    }

    /// <summary>
    /// The cases are an empty file, JSON that does not parse, a record that is null and a record
    /// that names a key twice; each is answered with 0 rather than an error.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ broken")]
    [InlineData("""{ "Id": "1", "MinimumVersion": "1", "Record": null }""")]
    [InlineData("""{ "Id": "1", "MinimumVersion": "1", "Record": { "a": 1, "a": 2 } }""")]
    public async Task An_empty_or_broken_file_switches_its_item_off(string text)
    {
        Edit("mail.json", text);
        Edit("red-packets.json", text);
        Assert.Equal("0", await Ask("GetXinJian"));
        Assert.Equal("0", await Ask("GetHuoDong_HongBaoYu"));
    }

    /// <summary>
    /// March 20, 2026 is a Friday. One second before it the event still names Saturday the 14th,
    /// from midnight on the 21st, and on Sunday it stays there.
    /// </summary>
    [Theory]
    [InlineData("2026-03-19 23:59:59", 14)]
    [InlineData("2026-03-20 00:00:00", 21)]
    [InlineData("2026-03-22 12:00:00", 21)]
    public async Task The_weekend_event_is_announced_on_Friday_and_kept_until_Thursday(string now, int saturday)
    {
        Now = At(now);
        JsonNode record = JsonNode.Parse((await Ask("GetHuoDong_HongBaoYu")).Split('#')[1])!;

        Assert.Equal($"[2026,3,{saturday},0,0,0]", record["HuoDongStartTime"]!.ToJsonString());
        // The key ends in the Saturday's date, so it differs from one weekend to the next.
        Assert.EndsWith($"202603{saturday}", (string)record["HuoDongKey"]!);
        foreach (JsonNode? address in record["HongBaoSprites"]!.AsArray().Append(record["HuoDongIcon"]))
        {
            Assert.StartsWith(Host.Address, (string)address!);
            Assert.StartsWith("<svg", await Get((string)address!));
        }
    }

    /// <summary>
    /// The separators are sent encoded because the client's Uri would fold a plain ../ away before
    /// the request left.
    /// </summary>
    [Theory]
    [InlineData("/server.db")]
    [InlineData("/pictures/..%2Fserver.db")]
    [InlineData("/pictures/..%5Cserver.db")]
    public async Task Other_files_of_the_data_folder_are_not_served(string page)
    {
        HttpRequestException error = await Assert.ThrowsAsync<HttpRequestException>(() => Get(page));
        Assert.Equal(HttpStatusCode.NotFound, error.StatusCode);
    }

    private Task<string> Ask(string item) => Post("/XiTong/XT_GetGuangBoXinXi.asp", ("getID", item));
}
