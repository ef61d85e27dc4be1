/*
 * Draws a fixed picture whose cost is the unit for other frames. The constructor prepares the
 * image and the text blob once and Draw only puts them on the canvas, so that its time holds no
 * loading or shaping. WidgetBench rebuilds the scene from the same constants and Place.
 */
using SkiaSharp;

namespace Vexmoor.Tools;

/// <summary>300 sprites and 60 Chinese labels drawn straight on the library: the yardstick of every other scene.</summary>
public sealed class FloorScene : IDisposable
{
    public const int Sprites = 300;
    public const int Labels = 60;
    public const int SpritePixels = 64;
    public const int FontPixels = 18;
    public const string Picture = "BossSprites/Kragmar_11";
    public const string Text = "攻击力：38.20万";

    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKImage image;
    private readonly SKTextBlob text;

    public FloorScene()
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(SpritePixels, SpritePixels));
        ArtLibrary.For(Path.Combine(ContentFolder.Path, "art")).Get(Picture).Paint(surface.Canvas, new Vector2(SpritePixels));
        // The snapshot stays valid after its surface is disposed.
        image = surface.Snapshot();
        using var font = new SKFont(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], '汉'), FontPixels);
        text = SKTextBlob.Create(Text, font)!;
    }

    /// <summary>The top left pixel of the nth item.</summary>
    public static Vector2 Place(int index) => new(index * 97 % (Easel.Width - 128), index * 61 % (Easel.Height - SpritePixels));

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        // Place wraps items round the window: item 5 goes to x 73, as 5 * 97 = 485 passes 412, and
        // to y 305.
        for (int i = 0; i < Sprites; i++)
            canvas.DrawImage(image, Place(i).X, Place(i).Y, SKSamplingOptions.Default);
        // DrawText takes the baseline, so the font size is added to bring the text below its top
        // left pixel.
        for (int i = 0; i < Labels; i++)
            canvas.DrawText(text, Place(i).X, Place(i).Y + FontPixels, ink);
    }

    public void Dispose()
    {
        text.Dispose();
        image.Dispose();
        ink.Dispose();
    }
}
