using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>Blank pixels to paint a raster on. Small ones, such as a fight's numbers, reuse one bitmap of their thread.</summary>
internal sealed class Sheet : IDisposable
{
    private const int SpareWidth = 512, SpareHeight = 160;

    [ThreadStatic]
    private static Sheet? spare;

    private readonly SKBitmap bitmap;
    private int width, height;

    private Sheet(int width, int height) => Canvas = new SKCanvas(bitmap = new SKBitmap(width, height));

    public SKCanvas Canvas { get; }

    private ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    public static Sheet Take(int width, int height)
    {
        Sheet? sheet = null;
        if (width <= SpareWidth && height <= SpareHeight)
            (sheet, spare) = (spare ?? new Sheet(SpareWidth, SpareHeight), null);
        sheet ??= new Sheet(width, height);
        (sheet.width, sheet.height) = (width, height);
        sheet.Canvas.Save();
        sheet.Canvas.ClipRect(SKRect.Create(width, height));
        sheet.Canvas.Clear();
        return sheet;
    }

    /// <summary>The part that was painted on, with a clear pixel around it so that its edge stays smooth when it is scaled.</summary>
    public SKRectI FindInk()
    {
        ReadOnlySpan<uint> pixels = Pixels;
        int left = width, top = height, right = 0, bottom = 0, stride = bitmap.Width;
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * stride, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
                (top, bottom) = (Math.Min(top, y), y);
            }
        }

        return top == height
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), SKRectI.Create(width, height));
    }

    /// <summary>An image of a part. One that says it is opaque is drawn without blending.</summary>
    public SKImage Copy(SKRectI part)
    {
        SKImageInfo info = bitmap.Info.WithSize(part.Size).WithAlphaType(IsOpaque(part) ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, bitmap.GetAddress(part.Left, part.Top), bitmap.RowBytes);
    }

    public void Dispose()
    {
        Canvas.RestoreToCount(1);
        if (spare is null && bitmap is { Width: SpareWidth, Height: SpareHeight })
        {
            spare = this;
            return;
        }

        Canvas.Dispose();
        bitmap.Dispose();
    }

    private bool IsOpaque(SKRectI part)
    {
        const uint FullAlpha = 0xff000000;
        for (int y = part.Top; y < part.Bottom; y++)
        {
            if (Pixels.Slice(y * bitmap.Width + part.Left, part.Width).ContainsAnyExceptInRange(FullAlpha, uint.MaxValue))
                return false;
        }

        return true;
    }
}
