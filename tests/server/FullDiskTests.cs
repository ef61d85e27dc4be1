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
        Assert.Equal("2026-03-18 12:00:00#1#2026-03-18 12:01:00#1", await PostAs(Ann, Password, "/dateXinXi.asp"));

        Restart();
        Assert.Equal("2026-03-18 12:00:00#1#2026-03-18 12:01:00#1", await PostAs(Ann, Password, "/dateXinXi.asp"));
    }
}
