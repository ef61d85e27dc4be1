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
    public string Use(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!))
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
        Signals.Terminate(server);
        if (!server.WaitForExit(TimeSpan.FromSeconds(10)))
            server.Kill();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
