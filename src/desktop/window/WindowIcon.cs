/*
 * Paints the application's icon from the art folder into a bitmap and hands it to SDL as the
 * window's icon. Session also calls Paint on a pool thread, just to have the drawing read early.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        // Makes the background transparent before the drawing goes on top.
        canvas.Clear();
        ArtLibrary.For(Path.Combine(ContentFolder.Path, "art")).Get("Icons/App").Paint(canvas, new Vector2(Side));
        return bitmap;
    }

    public static void Apply(SDL_Window* window)
    {
        using SKBitmap bitmap = Paint();
        // The surface only points at the bitmap's pixels, so the bitmap must live until the
        // surface is destroyed. SDL keeps its own copy of the icon.
        SDL_Surface* icon =
            SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
