using System.Net;
using Microsoft.Data.Sqlite;

namespace Vexmoor.Server;

/// <summary>The server as a program of its own, for several players.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine($"Usage: Vexmoor.Server [--data-dir DIR] [--urls URL] [--trusted-proxy ADDRESS]... {LimitSwitches.Describe()}");
            return 2;
        }

        try
        {
            using var server = LocalServer.Start(options, standAlone: true);
            Console.WriteLine($"Serving {server.DataDirectory} on {server.Address}. Press Ctrl+C to stop.");
            server.WaitForShutdown();
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException
                                          or ArgumentException or FormatException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }

    private static ServerOptions? Parse(string[] args)
    {
        var options = new ServerOptions { DataDirectory = "server-data", Url = "http://127.0.0.1:5080" };
        foreach (var pair in args.Chunk(2))
        {
            switch (pair)
            {
                case ["--data-dir", var directory]:
                    options = options with { DataDirectory = directory };
                    break;
                case ["--urls", var url]:
                    options = options with { Url = url };
                    break;
                case ["--trusted-proxy", var text] when IPAddress.TryParse(text, out IPAddress? proxy):
                    options = options with { TrustedProxies = [.. options.TrustedProxies, proxy] };
                    break;
                case [var name, var text] when LimitSwitches.TryApply(options.Limits, name, text) is { } limits:
                    options = options with { Limits = limits };
                    break;
                default:
                    return null;
            }
        }

        return options;
    }
}
