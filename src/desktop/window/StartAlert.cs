using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>A native message box with the reason why the game could not start, for a player whom no terminal shows it.</summary>
internal static unsafe class StartAlert
{
    /// <summary>
    /// Set to anything by a tool that runs the program and reads its error stream: there a box would only wait for a click.
    /// </summary>
    public const string Off = "VEXMOOR_NO_ALERT";

    public static void Show(string message)
    {
        // A windowed program on Windows has no console at all, and one started from a desktop's menu none that a player sees.
        if (!Console.IsErrorRedirected || Environment.GetEnvironmentVariable(Off) is { Length: > 0 })
            return;

        // Without a display there is no box either; the line on the error stream is then all there is.
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Vexmoor", message, null);
    }
}
