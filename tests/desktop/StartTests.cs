/*
 * Checks how a start ends when it is refused, and how a new data folder is protected. Launch.Run
 * returns 1 and hands its reason to a callback, here a list's Add, so the messages can be compared
 * without a window.
 */
using System.Runtime.Versioning;
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop;

public sealed class StartTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EachReasonNotToStartIsAlsoShownToWhoeverHasNoTerminal()
    {
        File.WriteAllText(Path.Combine(folder.Path, GameSettings.FileName), """{ "webHots": "" }""");
        using DataFolder running = DataFolder.Open(Path.Combine(folder.Path, "running"));
        List<string> shown = [];

        Assert.Equal(1, Launch.Run(["--data-dir", folder.Path], shown.Add));
        // The folder is still held open by the test itself, so this launch fails as busy rather
        // than on its settings.
        Assert.Equal(1, Launch.Run(["--data-dir", running.Path], shown.Add));
        Assert.Equal(1, Launch.Run(["--full-screen"], shown.Add));

        // Assert.Collection wants exactly three messages in the order of the launches, so a reason
        // shown twice fails too.
        Assert.Collection(shown,
            malformed => Assert.Contains("webHots", malformed),
            busy => Assert.Contains("already running", busy),
            unknown => Assert.Contains("--full-screen", unknown));

        // A windowed program has no error stream that a player sees, so the data folder's log keeps the reason too.
        Assert.Contains("webHots", File.ReadAllText(Path.Combine(folder.Path, LogBook.FileName)));
    }

    [UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void ANewDataFolderIsTheOwnersAlone()
    {
        using DataFolder data = DataFolder.Open(Path.Combine(folder.Path, "new"));

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(data.Path));
    }
}
