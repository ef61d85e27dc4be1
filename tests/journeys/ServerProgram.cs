using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Vexmoor.Server;

namespace Vexmoor.Tests.Journeys;

/// <summary>The server running alone, as an operator would start it.</summary>
internal sealed class ServerProgram : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly Process process;

    /// <param name="account">An account made beforehand, with the journeys' password.</param>
    /// <param name="handles">The process's limit of open files, on a system that has one; by default the system's.</param>
    /// <param name="switches">More of the program's switches.</param>
    public ServerProgram(string account, int? handles = null, params string[] switches)
    {
        using (var setUp = LocalServer.Start(new ServerOptions { DataDirectory = folder.Path, HashIterations = 10 }))
            setUp.CreateAccount(account, Journey.Password);
        string[] arguments = [typeof(LocalServer).Assembly.Location, "--data-dir", folder.Path, "--urls", "http://127.0.0.1:0", .. switches];
        var start = handles is { } limit
            ? new ProcessStartInfo("/bin/sh", ["-c", $"ulimit -n {limit} && exec dotnet \"$@\"", "sh", .. arguments])
            : new ProcessStartInfo("dotnet", arguments);
        start.RedirectStandardOutput = true;
        process = Process.Start(start)!;
        string greeting = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        Address = Regex.Match(greeting, @"http://[\d.]+:\d+").Value;
    }

    public string Address { get; }

    public bool HasExited => process.HasExited;

    /// <summary>The folder of the server's database and the operator's files.</summary>
    public string Folder => folder.Path;

    /// <summary>What the server prints from now on, up to the first line that holds <paramref name="text"/>.</summary>
    public async Task<string> PrintedUntil(string text)
    {
        // Only a guard against a line that never comes.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var printed = new StringBuilder();
        while (await process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            printed.AppendLine(line);
            if (line.Contains(text, StringComparison.Ordinal))
                break;
        }

        return printed.ToString();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Dispose();
    }
}
