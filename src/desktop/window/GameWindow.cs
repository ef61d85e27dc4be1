using SDL;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>The native window: its size, and the surface that frames are drawn on.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const string WidthKey = "WindowWidth_Key";
    private const string HeightKey = "WindowHeight_Key";

    /// <summary>
    /// SDL's switch for XInput 2 under X11, which the window turns off. By XInput 2 SDL takes each press twice, from the
    /// device and from the pointer that it moves, and only its note of the button being held joins the two. A window
    /// manager that focuses on a click holds the pointer's copy back until it has looked at it, so a press and release
    /// that come together, as a touchpad's tap does, arrived as press, release, press, release: two clicks. The X server's
    /// core events come once each and in order, and the game needs nothing else of XInput 2, its mouse being a finger.
    /// </summary>
    private const string XInput2Hint = "SDL_VIDEO_X11_XINPUT2";

    private readonly Renderer renderer = new(live: true);
    private SDL_Window* handle;
    private IPresenter? presenter;

    public GameWindow()
    {
        SDL_SetAppMetadata("Vexmoor", App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(XInput2Hint, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("No window can be opened: there is no display.");
    }

    public bool IsMinimised =>
        (SDL_GetWindowFlags(handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>In the desktop's units, which on a dense screen are larger than pixels.</summary>
    private Viewport Points
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Shows the window at its remembered size, drawn by the graphics card if there is one and in software if not.</summary>
    public void Open()
    {
        bool evenEmulated = Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == "1";
        GlPresenter.RequestBuffers();
        if (Create(SDL_WindowFlags.SDL_WINDOW_OPENGL) && (presenter = GlPresenter.TryCreate(handle, evenEmulated)) is null)
            SDL_DestroyWindow(handle);
        if (presenter is null && !Create(0))
            throw new StartException($"No window can be opened: {SDL_GetError()}");
        presenter ??= new SoftwarePresenter(handle);
        SDL_SetWindowMinimumSize(handle, 270, 480);
        WindowIcon.Apply(handle);
        SDL_ShowWindow(handle);
    }

    public void Draw(Runtime runtime)
    {
        (int width, int height) = ScreenSize;
        if (presenter!.BeginFrame(width, height) is not { } canvas)
            return;
        renderer.Draw(runtime, canvas, width, height);
        presenter.EndFrame();
    }

    public Vector2 ToCanvas(float x, float y) => Points.ToCanvas(new Vector2(x, y));

    public void RememberSize()
    {
        Prefs.SetInt(WidthKey, Points.Width);
        Prefs.SetInt(HeightKey, Points.Height);
    }

    public void Dispose()
    {
        renderer.Dispose();
        presenter?.Dispose();
        SDL_Quit();
    }

    private bool Create(SDL_WindowFlags kind)
    {
        SDL_Rect desktop = new() { w = 1280, h = 1000 };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        int fitting = desktop.h * 9 / 10;
        int height = Math.Clamp(Prefs.GetInt(HeightKey, fitting), 1, desktop.h);
        int width = Math.Clamp(Prefs.GetInt(WidthKey, fitting * 9 / 16), 1, desktop.w);
        const SDL_WindowFlags Common =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        handle = SDL_CreateWindow("Vexmoor", width, height, kind | Common);
        return handle is not null;
    }
}
