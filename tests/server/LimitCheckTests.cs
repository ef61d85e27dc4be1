using System.Diagnostics;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

public sealed class LimitCheckTests
{
    // A budget below a page's body made every save of that size fail, with 500 or 503, on a server that seemed to start well;
    // a sender alone holds half of it. Kestrel's clock of bodies refused a grace within its tick at the first request.
    [Theory]
    [InlineData("--body-bytes", "8192", "--body-bytes 8192 is below twice --max-save-bytes 2097152")]
    [InlineData("--body-bytes", "4000000", "--body-bytes 4000000 is below twice --max-save-bytes 2097152")]
    [InlineData("--max-save-bytes", "40000000", "--body-bytes 67108864 is below twice --max-save-bytes 40000000")]
    [InlineData("--max-hero-bytes", "40000000", "--body-bytes 67108864 is below twice --max-hero-bytes 40000000")]
    [InlineData("--wrong-passwords", "501", "--wrong-passwords-per-sender 500 is below --wrong-passwords 501")]
    [InlineData("--form-body-time", "1", "--form-body-time 1 is not above 1 s")]
    [InlineData("--upload-grace", "0.5", "--upload-grace 0.5 is not above 1 s")]
    [InlineData("--free-names-per-day", "11", "--new-accounts-per-day 10 is below --free-names-per-day 11")]
    [InlineData("--crowded-connections-percent", "101", "--crowded-connections-percent 101 is above 100")]
    public void Limits_that_make_another_unreachable_keep_the_server_from_starting(string name, string value, string told)
    {
        using var folder = new ScratchFolder();
        var options = new ServerOptions
        {
            DataDirectory = Path.Combine(folder.Path, "data"),
            Limits = LimitSwitches.TryApply(new ServerLimits(), name, value)!,
        };

        var error = Assert.Throws<ArgumentException>(() => LocalServer.Start(options));
        Assert.StartsWith(told, error.Message);
        Assert.False(Directory.Exists(options.DataDirectory));
    }

    [Fact]
    public void The_program_says_so_in_one_line()
    {
        using var folder = new ScratchFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(LocalServer).Assembly.Location, "--data-dir", folder.Path, "--body-bytes", "8192"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var program = Process.Start(start)!;

        // Only a guard against a server that starts after all, which would serve until stopped.
        if (!program.WaitForExit(TimeSpan.FromSeconds(30)))
            program.Kill();
        string told = program.StandardError.ReadToEnd();

        Assert.Equal(1, program.ExitCode);
        Assert.Equal(
            "The server cannot start: --body-bytes 8192 is below twice --max-save-bytes 2097152: a sender alone holds up to half, so a save that its page takes could never be read.",
            told.TrimEnd());
    }
}
