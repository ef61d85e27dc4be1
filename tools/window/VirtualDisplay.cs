using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Vexmoor.Tools;

/// <summary>An X display in memory, with a mouse and a keyboard to use it and a view of its pixels.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vexmoor-display-");
    private readonly Process server;

    public VirtualDisplay(int width, int height)
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // It picks a free number, and prints it when it is ready.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new CommandException($"Xvfb: {server.StandardError.ReadToEnd()}"));
        server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Use(params object[] arguments) => Run("xdotool", arguments);

    /// <summary>Runs an X client on this display, such as xwininfo, and returns what it printed.</summary>
    public string Run(string client, params object[] arguments)
    {
        var start = new ProcessStartInfo(client, arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!))
        {
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    /// <summary>Runs a window manager on this display until the result is disposed: it frames, places and focuses windows.</summary>
    public IDisposable ManageWindows()
    {
        // It runs the start-up command once it manages the screen, which a window opened sooner would miss.
        string ready = Path.Combine(folder.FullName, "managed");
        var start = new ProcessStartInfo("openbox", ["--sm-disable", "--startup", $"touch {ready}"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process manager = Process.Start(start)!;
        manager.BeginOutputReadLine();
        manager.BeginErrorReadLine();
        for (var watch = Stopwatch.StartNew(); !File.Exists(ready); Thread.Sleep(40))
        {
            if (manager.HasExited || watch.Elapsed > TimeSpan.FromMinutes(1))
                throw new CommandException("The window manager did not start.");
        }

        return new Running(manager);
    }

    /// <summary>What the screen shows now in an area.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        // Xvfb keeps the screen in this file as an X window dump: a big-endian header, a palette, then the rows.
        const int HeaderSize = 0, BytesPerRow = 48, PaletteCount = 76, PaletteEntryBytes = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));

        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Span<byte> pixels = picture.GetPixelSpan();
        int first = Field(HeaderSize) + Field(PaletteCount) * PaletteEntryBytes + area.Top * Field(BytesPerRow) + area.Left * 4;
        for (int y = 0; y < area.Height; y++)
            dump.AsSpan(first + y * Field(BytesPerRow), picture.RowBytes).CopyTo(pixels[(y * picture.RowBytes)..]);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        End(server);
        folder.Delete(recursive: true);
    }

    private static void End(Process program)
    {
        Signals.Terminate(program);
        if (!program.WaitForExit(TimeSpan.FromSeconds(10)))
            program.Kill();
        program.Dispose();
    }

    /// <summary>A program of the display's own, which ends when it is disposed.</summary>
    private sealed class Running(Process program) : IDisposable
    {
        public void Dispose() => End(program);
    }
}
