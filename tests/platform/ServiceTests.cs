/*
 * Checks what the runtime's services keep, report and refuse: stored values and secrets across a
 * restart, file modes, failed writes, JSON, and addresses to open or fetch. Most tests build a
 * Stage, act through static entry points such as Store and Credentials, and look at the outcome
 * after a Restart, Flush or Step. Flush tells by its result whether the pending values were
 * written. FlakyDisk replaces the storage backend where a write has to fail on demand.
 */
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Vexmoor.Tests.Platform;

public sealed class ServiceTests
{
    [Fact]
    public void StoresAndSecretsSurviveARestartAndNoFileHoldsTheSecret()
    {
        using var stage = new Stage();
        Prefs.SetFloat("../key", 0.1f);
        Store.Save("../key", long.MaxValue);
        Store.Save("colour", new Color(0.1f, 0.2f, 0.3f));
        Credentials.Set("password", "open-sesame");

        stage.Restart();

        Assert.Equal(0.1f, Prefs.GetFloat("../key"));
        Assert.Equal(long.MaxValue, Store.Load("../key", 0L));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f), Store.Load("colour", Color.White));
        Assert.Equal("open-sesame", Credentials.Get("password"));
        // Disposed first, so that the scan sees the files as shutdown leaves them. Latin-1 maps
        // each byte to one character, so binary files can be searched for an ASCII secret too.
        stage.Runtime.Dispose();
        Assert.All(Directory.GetFiles(stage.Folder), file => Assert.DoesNotContain("open-sesame", File.ReadAllText(file, Encoding.Latin1)));
    }

    [UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void OnlyTheOwnerCanReachTheDataFolderAndTheStoresFilesEvenWhereAnEarlierVersionLeftThemReadable()
    {
        // The subfolder does not exist yet, so the runtime has to create it, and the mode checked
        // below is the one it chose.
        using var stage = new Stage(options => options with { DataDirectory = Path.Combine(options.DataDirectory, "new") });
        string folder = stage.Runtime.Options.DataDirectory, database = Path.Combine(folder, "device.db");
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(folder) & Others);
        Store.Save("colour", Color.White);
        Assert.True(Store.Flush());
        // Taken while the store is open, but the returned action runs only after Dispose and
        // before the restart, which must then still find the white colour.
        Action crash = CrashImage.Take(database);
        stage.Runtime.Dispose();
        crash();

        stage.Restart();
        Assert.Equal(Color.White, Store.Load("colour", Color.Black));
        Store.Save("colour", Color.Black);
        Assert.True(Store.Flush());

        Assert.Equal(CrashImage.Files(database), Directory.GetFiles(folder, "device.db*").Order());
        // The file name stands on both sides of the comparison only so that a failure tells which
        // file was readable.
        Assert.All(CrashImage.Files(database), file => Assert.Equal((file, UnixFileMode.None), (file, File.GetUnixFileMode(file) & Others)));
    }

    [UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void AFileSystemThatRefusesModesStartsTheGameAndSaysSoOnce()
    {
        using var stage = new Stage(options => options with
        {
            SetFileMode = (_, _) => throw new UnauthorizedAccessException("Operation not permitted"),
        });
        Store.Save("kept", 1);
        Assert.True(Store.Flush());
        string log = Path.Combine(stage.Folder, LogBook.FileName);
        // Single fails on a second matching line as well as on none. The log is read before the
        // restart, so it covers one start only.
        Assert.Single(File.ReadLines(log), line => line.Contains("Others may read device.db") && line.Contains("Operation not permitted"));

        stage.Restart();
        Assert.Equal(1, Store.Load("kept", 0));
    }

    [LinuxFact]
    public void AStoreThatCannotBeOpenedLeavesNoFileOpen()
    {
        using var folder = new ScratchFolder();
        string path = Path.Combine(folder.Path, "device.db");
        File.WriteAllText(path, "This is no database, but a page that a player saved under its name.");

        Assert.Throws<SqliteException>(() => new SqliteBackend(path));

        // Each entry of /proc/self/fd links to something this process holds open, so the path
        // would be listed if the failed constructor had kept its file.
        Assert.DoesNotContain(path, Directory.GetFiles("/proc/self/fd").Select(link => new FileInfo(link).LinkTarget));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndRetriedWithTheNewestValue()
    {
        var disk = new FlakyDisk { IsFull = true };
        using var stage = new Stage(options => options with { StorageBackend = disk });
        int reports = 0;
        stage.Runtime.Storage.WriteFailed += _ => reports++;

        Store.Save("kept", 1);
        Store.Save("changed", 1);
        stage.Step(1.1f);
        Store.Save("changed", 2);
        Assert.False(Store.Flush());
        disk.IsFull = false;

        Assert.True(Store.Flush());
        // Both the 55 frames stepped and the failed Flush met a full disk, yet they add up to one
        // report.
        Assert.Equal(1, reports);
        // The failed commits left nothing in Written. The one that succeeds carries changed with 2
        // alone, and still has kept, which was saved only once.
        Assert.Equal(["changed=2", "kept=1"], disk.Written.Order());
    }

    [Fact]
    public void JsonHoldsFieldsInOrderWithExactIntegersAndNoNull()
    {
        // The number is the largest ulong, which a double cannot hold exactly, so a detour through
        // floating point would show. A null Name and a missing Items are written as empty values,
        // and the unknown key is dropped.
        Sample read = Json.Read<Sample>("""{"Big":18446744073709551615,"Name":null,"Unknown":1}""");

        Assert.Equal("""{"Name":"","Big":18446744073709551615,"Items":[]}""", Json.Write(read));
    }

    [Theory]
    [InlineData("https://example.org/page", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("", 0)]
    public void OnlyWebAddressesAreOpened(string address, int opened)
    {
        using var stage = new Stage();
        App.OpenUrl(address);

        Assert.Equal(opened, ((HeadlessHost)stage.Runtime.Options.Host).OpenedPages.Count);
    }

    [Fact]
    public void AFileAddressFailsAtTheNextFrameInsteadOfBeingRead()
    {
        using var stage = new Stage();
        WebRequest request = Http.Get("file:///etc/passwd");
        // Get itself does not fail; the failure shows only once a frame has run.
        Assert.False(request.IsDone);

        stage.Step();

        Assert.Equal((true, true, ""), (request.IsDone, request.Failed, request.Text));
    }

    public sealed class Sample
    {
        /// <summary>
        /// The written JSON follows this order of declaration, although the input of the test
        /// begins with Big.
        /// </summary>
        public string? Name;
        public ulong Big;
        public int[]? Items;

        public int Derived => 1;
    }

    /// <summary>
    /// Masking a mode with these six bits gives None only when neither the group nor others have
    /// any access.
    /// </summary>
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
                                        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private sealed class FlakyDisk : IStorageBackend
    {
        public bool IsFull { get; set; }
        public List<string> Written { get; } = [];

        public Dictionary<StorageKey, string> ReadAll() => [];

        /// <summary>
        /// On a full disk the throw happens while the argument is evaluated, so AddRange does not
        /// run and Written stays as it was.
        /// </summary>
        public void Commit(IReadOnlyDictionary<StorageKey, string?> changes) =>
            Written.AddRange(IsFull ? throw new IOException("Disk full") : changes.Select(change => $"{change.Key.Name}={change.Value}"));

        public void Dispose() { }
    }
}
