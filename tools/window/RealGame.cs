using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Vexmoor.Desktop;

namespace Vexmoor.Tools;

/// <summary>The shipped program, running on a virtual display and known only from outside.</summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>Long enough for a busy machine: only a failure waits it out.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private readonly VirtualDisplay display;
    private readonly Process process;
    private readonly Task<string> complaints;
    private SKRectI window;

    /// <param name="openGl">Draw with OpenGL, although on a virtual display it is emulated.</param>
    public RealGame(string program, string dataDirectory, VirtualDisplay display, bool openGl = false)
    {
        (DataDirectory, this.display) = (dataDirectory, display);
        process = Process.Start(new ProcessStartInfo(program, ["--data-dir", dataDirectory])
        {
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["LC_ALL"] = "C.UTF-8",
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LIBGL_ALWAYS_SOFTWARE"] = openGl ? "1" : null,
                // Keeps the password out of the keyring of whoever runs this.
                ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:",
                // A reason not to start is read from the error stream below.
                [StartAlert.Off] = "1",
            },
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardError = true,
        })!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    public string DataDirectory { get; }

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>The window's size, once <see cref="FindWindow"/> has found it.</summary>
    public Viewport Viewport => new(window.Width, window.Height);

    /// <summary>The address of the embedded server: the one port on which the process listens.</summary>
    public string ServerAddress
    {
        get
        {
            const int LocalAddress = 1, State = 3, Inode = 9;
            HashSet<string?> open = [.. new DirectoryInfo($"/proc/{process.Id}/fd").EnumerateFileSystemInfos().Select(LinkOf)];
            string[] listener = File.ReadLines("/proc/net/tcp").Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .First(socket => socket[State] == "0A" && open.Contains($"socket:[{socket[Inode]}]"));
            return $"http://127.0.0.1:{int.Parse(listener[LocalAddress][^4..], NumberStyles.HexNumber)}";

            static string? LinkOf(FileSystemInfo descriptor) => descriptor.LinkTarget;
        }
    }

    /// <summary>Whether the window has opened; if so it has the keyboard, whether or not a window manager would give it.</summary>
    public bool FindWindow()
    {
        if (!window.IsEmpty)
            return true;
        if (display.Use("search", "--onlyvisible", "--name", "^Vexmoor$").Split('\n')[0] is not { Length: > 0 } id)
            return false;
        display.Use("windowfocus", id);

        // xdotool adds a window manager's frame to the window's place on the screen, and xwininfo does not.
        var found = display.Run("xwininfo", "-id", id).Split('\n').Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2).ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim());
        window = SKRectI.Create(Number("Absolute upper-left X"), Number("Absolute upper-left Y"), Number("Width"), Number("Height"));
        return !window.IsEmpty;

        int Number(string name) => int.Parse(found[name], CultureInfo.InvariantCulture);
    }

    public SKBitmap Capture() => display.Capture(window);

    public bool Shows(Sight sight)
    {
        using SKBitmap picture = Capture();
        return sight.IsIn(picture);
    }

    public void Click(Vector2 canvasPoint, int times = 1)
    {
        Vector2 pixel = Vector2.Transform(canvasPoint, Viewport.Matrix);
        display.Use("mousemove", window.Left + (int)pixel.X, window.Top + (int)pixel.Y, "click", "--repeat", times, "--delay", 20, 1);
    }

    public void Minimise() => display.Use("search", "--name", "^Vexmoor$", "windowunmap");

    public void Press(string key) => display.Use("key", key);

    /// <remarks>Beyond ASCII, xdotool lends each character a spare key for a moment, in which the game must look it up.</remarks>
    public void Type(string text) => display.Use("type", "--delay", text.All(char.IsAscii) ? 12 : 400, text);

    /// <summary>Waits for a condition, and fails when the program ends first or patience does.</summary>
    public void Until(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        if (!Within(patience ?? Patience, condition))
            throw new CommandException($"Waited in vain for {what}.");
    }

    /// <summary>Whether a condition comes to hold in time. Fails when the program ends first.</summary>
    public bool Within(TimeSpan limit, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(40))
        {
            if (process.HasExited)
                throw new CommandException($"The game ended by itself, with code {process.ExitCode}.\n{complaints.Result}");
            if (watch.Elapsed > limit)
                return false;
        }

        return true;
    }

    public void Terminate() => Signals.Terminate(process);

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Fails unless the program ends, with code 0 and no error in its log.</summary>
    public void ExpectCleanExit()
    {
        if (!process.WaitForExit(Patience))
            throw new CommandException("The game did not quit.");
        if (process.ExitCode != 0)
            throw new CommandException($"The game quit with code {process.ExitCode}.\n{complaints.Result}");
        ExpectCleanLog();
    }

    public void ExpectCleanLog()
    {
        string path = Path.Combine(DataDirectory, "vexmoor.log"), log = File.Exists(path) ? File.ReadAllText(path) : "";
        if (log.Contains($" {LogLevel.Error}: "))
            throw new CommandException($"The game logged errors:\n{log}");
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
