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

    public ServerProgram(string account)
    {
        using (var setUp = LocalServer.Start(new ServerOptions { DataDirectory = folder.Path, HashIterations = 10 }))
            setUp.CreateAccount(account, Journey.Password);
        string[] arguments = [typeof(LocalServer).Assembly.Location, "--data-dir", folder.Path, "--urls", "http://127.0.0.1:0"];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string greeting = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
        Address = Regex.Match(greeting, @"http://[\d.]+:\d+").Value;
    }

    public string Address { get; }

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
