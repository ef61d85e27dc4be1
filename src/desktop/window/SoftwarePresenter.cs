/*
 * Lets Skia paint straight into the pixels of an SDL surface, then blits that surface to the
 * window. GameWindow falls back on it when OpenGL is missing or unwanted. Each frame is a
 * BeginFrame followed by an EndFrame, and the latter runs only if BeginFrame gave a canvas.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>Draws in memory and copies each frame to the window.</summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    private readonly SDL_Window* window;
    /// <summary>
    /// Borrows the pixels of frame, so it must never outlive it; the two are replaced and released
    /// together.
    /// </summary>
    private SKSurface? surface;
    private SDL_Surface* frame;

    public SoftwarePresenter(SDL_Window* window)
    {
        this.window = window;
        // Left to itself, SDL would send the copy through the very OpenGL that we found wanting.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public GraphicsInfo Info { get; } = new("Raster", "Software", "", "");

    /// <summary>
    /// Reuses the surface while the size in pixels is unchanged. Otherwise both are rebuilt, and a
    /// null result makes GameWindow skip the frame.
    /// </summary>
    public SKCanvas? BeginFrame(int width, int height)
    {
        if (frame is not null && frame->w == width && frame->h == height)
            return surface?.Canvas;
        Dispose();
        // XRGB8888 is a packed 32-bit value, stored on little-endian machines as blue, green, red,
        // unused, which matches Skia's Bgra8888.
        frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        surface = frame is null
            ? null
            : SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), frame->pixels, frame->pitch);
        return surface?.Canvas;
    }

    public void EndFrame()
    {
        // The window's surface is asked for each time because resizing invalidates the old one.
        if (SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
