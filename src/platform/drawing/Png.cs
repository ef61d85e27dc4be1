/*
 * Encodes a surface's current pixels as PNG, replacing an existing file.
 */
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>Writes surfaces as picture files.</summary>
public static class Png
{
    public static void Save(SKSurface surface, string path)
    {
        // The full path gives a bare file name its folder, as CreateDirectory rejects an empty
        // one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKImage image = surface.Snapshot();
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
