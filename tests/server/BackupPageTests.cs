/*
 * Checks that saves come back unchanged, that transfers are spaced and counted, and that only the
 * account's password gives access. The helpers post an account and a password through PostAs. An
 * upload is answered with 3 when stored, 2 when it comes too soon, 1 for a wrong password, 0 for
 * an unknown account and -1 for a hero that does not exist.
 */
namespace Vexmoor.Tests.Server;

public sealed class BackupPageTests : ServerTest
{
    [Fact]
    public async Task A_large_save_comes_back_unchanged_and_transfers_are_counted_and_spaced()
    {
        // Over 1 MB once encoded: several times a late game's save.
        var save = string.Concat(Enumerable.Repeat("{\"名字\":\"a+b &#'%\"}$\n", 20_000));
        Assert.Equal("0", await Download(Ann, Password));
        Assert.Equal("3", await Upload("/beiFen.asp", Ann, Password, "old"));
        Assert.Equal("2", await Upload("/beiFen.asp", Ann, Password, "too soon"));
        Now += TimeSpan.FromMinutes(1);
        Assert.Equal("3", await Upload("/beiFen.asp", Ann, Password, save));
        // The time and number of uploads, then of downloads. The upload that came too soon is not
        // counted, and neither is the download that found no save.
        Assert.Equal("2026-03-18 12:01:00#2#暂无记录#0", await PostAs(Ann, Password, "/dateXinXi.asp"));

        Restart();
        Assert.Equal(save, await Download(Ann, Password));
        // Refused for following the other download too closely, so the count below stays at 1.
        Assert.Equal("2", await Download(Ann, Password));
        Assert.Equal("2026-03-18 12:01:00#2#2026-03-18 12:01:00#1", await PostAs(Ann, Password, "/dateXinXi.asp"));
    }

    [Fact]
    public async Task Only_the_owner_reads_or_replaces_a_backup()
    {
        await Upload("/beiFen.asp", Ann, Password, "mine");
        // Puts an hour between the transfers, so that a refusal below can only be due to the
        // password.
        Now += TimeSpan.FromHours(1);

        Assert.Equal("1", await Upload("/beiFen.asp", Ann, "wrong", "theirs"));
        Assert.Equal("1", await Upload("/beiFen_Mian.asp", Ann, "wrong", "theirs"));
        Assert.Equal("1", await UploadHero("wrong", "0"));
        Assert.Equal("1", await Download(Ann, "wrong"));
        Assert.Equal("-1", await PostAs(Ann, "wrong", "/dateXinXi.asp"));
        Assert.Equal("mine", await Download(Ann, Password));
    }

    [Fact]
    public async Task The_page_for_the_unregistered_claims_a_free_name()
    {
        Assert.Equal("0", await Upload("/beiFen.asp", Bob, Password, "save"));
        // Unlike the page before, this one creates the account with the password sent, as the two
        // downloads then show.
        Assert.Equal("3", await Upload("/beiFen_Mian.asp", Bob, Password, "save"));
        Assert.Equal("1", await Download(Bob, "wrong"));
        Assert.Equal("save", await Download(Bob, Password));
    }

    [Fact]
    public async Task Six_heroes_upload_at_once_and_there_is_no_seventh()
    {
        // WhenAll keeps the order of the tasks, so the last reply belongs to hero 6. The other six
        // arrive together and are all stored, so spacing does not apply between heroes.
        var replies = await Task.WhenAll("0123456".Select(hero => UploadHero(Password, hero.ToString())));
        Assert.Equal(["3", "3", "3", "3", "3", "3", "-1"], replies);
    }

    private Task<string> Upload(string page, string account, string password, string save) =>
        PostAs(account, password, page, ("playerDate", save));

    private Task<string> UploadHero(string password, string hero) =>
        PostAs(Ann, password, "/beiFenHero.asp", ("heroID", hero), ("playerDate", "{}"));

    private Task<string> Download(string account, string password) => PostAs(account, password, "/xiaZai.asp");
}
