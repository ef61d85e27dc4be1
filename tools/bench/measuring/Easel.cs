using SDL;
using SkiaSharp;
using Vexmoor.Desktop;
using static SDL.SDL3;

namespace Vexmoor.Tools;

/// <summary>A 540x960 window on a virtual display, drawn in one of the game's two ways: in software or with emulated OpenGL.</summary>
internal sealed unsafe class Easel : IDisposable
{
    public const int Width = 540, Height = 960;
    private readonly SDL_Window* window;
    private readonly IPresenter presenter;

    public Easel(string display, bool openGl)
    {
        // The native libraries do not see the variables that .NET sets.
        SDL_setenv_unsafe("DISPLAY", display, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        GlPresenter.RequestBuffers();
        window = SDL_CreateWindow("Bench", Width, Height, openGl ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0);
        IPresenter? made = window is null ? null
            : openGl ? GlPresenter.TryCreate(window, evenEmulated: true)
            : new SoftwarePresenter(window);
        presenter = made ?? throw new CommandException($"No window to draw in: {SDL_GetError()}");
    }

    public Renderer Renderer { get; } = new(live: true);

    private SKCanvas Canvas => presenter.BeginFrame(Width, Height)!;

    public Easel Draw(Runtime runtime)
    {
        Renderer.Draw(runtime, Canvas, Width, Height);
        return this;
    }

    public Easel Draw(FloorScene floor)
    {
        floor.Draw(Canvas);
        return this;
    }

    /// <summary>Sends the frame to the display. OpenGL does most of its drawing only now.</summary>
    public void Present() => presenter.EndFrame();

    public void Dispose()
    {
        Renderer.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
