/*
 * Runs one whole game session on the calling thread, from opening the window to remembering its
 * size at the end. The server starts on a pool thread meanwhile, and its result is collected once
 * the window is up. The game's scenes start only after that, and then the frame loop holds the
 * thread until the player quits or a signal arrives. Failures to open the data become a
 * StartException for Launch to show.
 */
using System.Data.Common;
using System.Runtime.InteropServices;
using Vexmoor.Server;

namespace Vexmoor.Desktop;

/// <summary>Puts the window, the speaker, the embedded server and the game together, and plays until it is time to quit.</summary>
internal static class Session
{
    public static void Play(string dataDirectory, GameSettings settings)
    {
        Task<LocalServer?> starting = Task.Run(() => StartServer(dataDirectory, settings));
        _ = Task.Run(WarmUpDrawing);
        // The usings end in reverse order: server, runtime, speaker, and last the window, whose
        // Dispose calls SDL_Quit. The speaker thus closes its stream while SDL is still running,
        // and the runtime goes before the mixer's device.
        using var window = new GameWindow();
        using Speaker? speaker = Speaker.Open();
        using Runtime runtime = OrExplain(dataDirectory, () => new Runtime(new RuntimeOptions(dataDirectory)
        {
            Host = window,
            Audio = speaker?.Mixer,
            UseKeyring = true,
        }));
        window.Open();
        using LocalServer? server = OrExplain(dataDirectory, starting.GetAwaiter().GetResult);
        // Set before the scenes start, so that they find it; empty when the settings do not ask
        // for an embedded server.
        settings.EmbeddedServerAddress = server?.Address ?? "";
        GameScenes.Start(runtime, settings);

        var loop = new FrameLoop(runtime, window);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopLoop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopLoop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, StopLoop);
        loop.Run();
        // Must come before the window is disposed of, as the size is read from the native window.
        window.RememberSize();

        void StopLoop(PosixSignalContext signal)
        {
            // Cancels the signal's default action, which would end the process at once. The loop
            // instead finishes its frame and Play runs to its end. The handler runs on another
            // thread, hence only a flag is set.
            signal.Cancel = true;
            loop.Stop();
        }
    }

    private static LocalServer? StartServer(string dataDirectory, GameSettings settings) => settings.UsesEmbeddedServer
        ? LocalServer.Start(new ServerOptions { DataDirectory = Path.Combine(dataDirectory, "server"), TokenTable = settings.TokenTable })
        : null;

    /// <summary>The first drawing to be read costs a fifth of a second, which can pass while the window opens.</summary>
    private static void WarmUpDrawing() => WindowIcon.Paint().Dispose();

    /// <summary>
    /// Takes a delegate so that the work happens inside the try. For the server, GetResult rethrows
    /// the task's own exception rather than an AggregateException, so the filter sees its real
    /// type. Other exceptions pass through to Launch.
    /// </summary>
    private static T OrExplain<T>(string dataDirectory, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception error) when (error is DbException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data in {dataDirectory} cannot be opened and was left as it is: {error.Message}");
        }
    }
}
