/*
 * Saves and downloads are tried on a server whose database is held to DiskPages = 1, through the
 * same pages that a player's game calls. Small writes still fit, large ones are answered 507, and
 * the history page then shows what was kept. The expected times follow from the steps added to
 * Now, and Restart opens the server again on the same data with changed settings.
 */
using System.Net;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>A database that cannot grow, as on a full disk.</summary>
public sealed class FullDiskTests() : ServerTest(new ServerOptions { DataDirectory = "", DiskPages = 1 })
{
    [Fact]
    public async Task A_save_that_finds_the_disk_full_gets_an_error_and_the_last_save_stands()
    {
        Assert.Equal("3", await PostAs(Ann, Password, "/beiFen.asp", ("playerDate", "old")));
        Now += TimeSpan.FromMinutes(1);

        using var content = new FormUrlEncodedContent([new("playerID", Ann), new("playerMiMa", Password), new("playerDate", new string('s', 1 << 20))]);
        using var client = new HttpClient();
        using (var full = await client.PostAsync(Host.Address + "/beiFen.asp", content))
            Assert.Equal(HttpStatusCode.InsufficientStorage, full.StatusCode);

        Assert.Equal("old", await PostAs(Ann, Password, "/xiaZai.asp"));
        // The history reads upload time, count, download time, count. The refused upload at 12:01
        // left 12:00:00 and 1 alone, while the small record of the download still fitted.
        Assert.Equal("2026-03-18 12:00:00#1#2026-03-18 12:01:00#1", await PostAs(Ann, Password, "/dateXinXi.asp"));

        Restart();
        Assert.Equal("2026-03-18 12:00:00#1#2026-03-18 12:01:00#1", await PostAs(Ann, Password, "/dateXinXi.asp"));
    }

    // A download wrote its time and count, which a full disk refused: nobody could restore a save until space was freed.
    [Fact]
    public async Task A_save_comes_back_whole_from_a_full_disk_though_not_twice_within_its_interval()
    {
        string save = new('s', 1_400_000);
        // The limit is lifted while the large saves are stored, and comes back below with room for
        // one remembered download.
        Restart(settings => settings with { DiskPages = null });
        Host.CreateAccount(Bob, Password);
        Assert.Equal("3", await PostAs(Ann, Password, "/beiFen.asp", ("playerDate", save)));
        Assert.Equal("3", await PostAs(Bob, Password, "/beiFen.asp", ("playerDate", save[..200_000])));
        Restart(settings => settings with { DiskPages = 1, Limits = new ServerLimits { DownloadsRemembered = 1 } });

        Assert.Equal(save, await PostAs(Ann, Password, "/xiaZai.asp"));
        // Ann's download holds the one remembered place, so Bob's can be noted neither on disk nor
        // in memory.
        Assert.Equal(HttpStatusCode.InsufficientStorage, (await PostFor("127.0.0.1", "/xiaZai.asp", ("playerID", Bob), ("playerMiMa", Password))).Status);
        // Nine seconds after the download the answer is still 2; at ten the save comes again.
        Now += TimeSpan.FromSeconds(9);
        Assert.Equal("2", await PostAs(Ann, Password, "/xiaZai.asp"));
        Now += TimeSpan.FromSeconds(1);
        Assert.Equal(save, await PostAs(Ann, Password, "/xiaZai.asp"));

        Now += TimeSpan.FromMinutes(1);
        using var content = new FormUrlEncodedContent([new("playerID", Ann), new("playerMiMa", Password), new("playerDate", save + "s")]);
        using var client = new HttpClient();
        using (var full = await client.PostAsync(Host.Address + "/beiFen.asp", content))
            Assert.Equal(HttpStatusCode.InsufficientStorage, full.StatusCode);
        Assert.Equal(save, await PostAs(Ann, Password, "/xiaZai.asp"));
        // No download is in the history, though Ann was served three times: none could be written.
        Assert.Equal("2026-03-18 12:00:00#1#暂无记录#0", await PostAs(Ann, Password, "/dateXinXi.asp"));
    }
}
