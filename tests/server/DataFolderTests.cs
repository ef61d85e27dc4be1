/*
 * Checks who can get at the data folder and how a start copes with one it cannot fully control.
 * The tests restart the base class's host on files left by a crash, run a second server whose file
 * modes cannot be set, and shut the folder against writing. Modes are compared through the
 * OthersAccess mask.
 */
using System.Runtime.Versioning;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : ServerTest
{
    /// <summary>
    /// The six permission bits of group and others. A mode masked with it must give None: 0600
    /// does, while 0644 leaves the two read bits.
    /// </summary>
    private const UnixFileMode OthersAccess = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
                                              | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    [UnixFact]
    public async Task Only_the_owner_can_read_the_database_and_its_log_even_where_an_earlier_version_left_them_readable()
    {
        string database = Path.Combine(Folder, "server.db");
        Assert.Equal("3", await PostAs(Ann, Password, "/beiFen.asp", ("playerDate", "save")));
        // Taken while the server still has the database open; the returned action runs only after
        // Dispose has let go of the files.
        Action crash = CrashImage.Take(database);
        Host.Dispose();
        crash();

        Restart();
        Now += TimeSpan.FromMinutes(1);
        Assert.Equal("3", await PostAs(Ann, Password, "/beiFen.asp", ("playerDate", "later save")));

        // Fails if one of the expected files is missing, before their modes are looked at.
        Assert.Equal(CrashImage.Files(database), Directory.GetFiles(Folder, "server.db*").Order());
        // The path stands on both sides only so that a failure names the file.
        Assert.All(CrashImage.Files(database), file => Assert.Equal((file, UnixFileMode.None), (file, File.GetUnixFileMode(file) & OthersAccess)));
    }

    [UnixFact]
    public async Task A_file_system_that_refuses_modes_still_serves_from_a_new_folder_that_only_the_owner_can_enter()
    {
        string folder = Path.Combine(Folder, "new");
        using var server = LocalServer.Start(new ServerOptions
        {
            DataDirectory = folder,
            HashIterations = 1,
            SetFileMode = (_, _) => throw new UnauthorizedAccessException("Operation not permitted"),
        });
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        server.CreateAccount(Bob, Password);

        using var reply = await http.PostAsync(server.Address + "/beiFen.asp", new FormUrlEncodedContent(
            [KeyValuePair.Create("playerID", Bob), KeyValuePair.Create("playerMiMa", Password), KeyValuePair.Create("playerDate", "save")]));

        Assert.Equal("3", await reply.Content.ReadAsStringAsync());
        // SetFileMode throws on each call here, so the folder's mode has to come from some other
        // way, such as its creation.
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(folder) & OthersAccess);
    }

    // SQLite's line "unable to open database file" named neither the folder nor why.
    [ShutFolderFact]
    public void A_start_on_a_folder_that_cannot_be_written_names_it_and_says_so()
    {
        Host.Dispose();
        Assert.True(ShutFolder.Shut(Folder));
        try
        {
            var error = Assert.Throws<IOException>(Restart);
            Assert.StartsWith($"The data folder {Folder} cannot be written: ", error.Message);
        }
        finally
        {
            // Runs even when an assertion fails, so that the folder does not stay shut; the last
            // start needs it writable again.
            ShutFolder.Open(Folder);
        }

        Restart();
    }
}
