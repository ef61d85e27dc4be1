/*
 * Answers the game's requests to the desktop by passing them to SDL, the presenter or the
 * renderer. It shares the native window handle and the presenter with the rest of GameWindow, and
 * both are set only by Open. Sizes reported for drawing are in pixels, while the text input area
 * is in window units.
 */
using SDL;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

// What the game asks of the desktop.
internal sealed unsafe partial class GameWindow : IHost
{
    /// <summary>
    /// Pixels, unlike Points: on a screen of double density, a window of 540 by 960 units gives
    /// 1080 by 1920 here.
    /// </summary>
    public (int Width, int Height) ScreenSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>
    /// Throws before Open has chosen a presenter. Session builds the Runtime earlier than that, so
    /// its constructor must not read this.
    /// </summary>
    public GraphicsInfo Graphics => presenter!.Info;

    /// <summary>Always true: the server may be on this very machine, and only a request can tell.</summary>
    public bool IsNetworkReachable => true;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void ReleaseUnusedMemory() => renderer.ReleaseUnusedMemory();

    public void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    public void BeginTextInput(Vector2 centre, Vector2 size, bool secret)
    {
        // The input method puts its candidate list beside this area.
        Viewport view = Points;
        // Goes from canvas to window units. At a scale of 0.5, a field of 400 by 80 becomes 200 by
        // 40; if its centre lands on (270, 480), the corner is (170, 460).
        Vector2 extent = size * view.Scale, corner = Vector2.Transform(centre, view.Matrix) - extent / 2;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)extent.X, h = (int)extent.Y };
        SDL_SetTextInputArea(handle, &area, 0);
        // A property group made for this one call, to tell the input method whether the text is a
        // password; it is destroyed below so that groups do not pile up.
        SDL_PropertiesID properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER,
            (long)(secret ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT));
        SDL_StartTextInputWithProperties(handle, properties);
        SDL_DestroyProperties(properties);
    }

    public void EndTextInput() => SDL_StopTextInput(handle);
}
