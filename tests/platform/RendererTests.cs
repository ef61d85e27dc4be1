/*
 * Draws one stage, holding a flipped, tinted icon and scaled rich text, through a plain and a live
 * renderer. The live one must end on the same bytes as the plain one, although another scene has
 * been prepared before it draws.
 */
using SkiaSharp;

namespace Vexmoor.Tests.Platform;

public sealed class RendererTests
{
    [Fact]
    public void TheLiveRendererSettlesOnTheSamePixelsAndNeverShowsAPreparedScene()
    {
        using var stage = new Stage();
        stage.Add(Kit.Icon(Icons.Of("Paw"), 600).Tinted(Color.Red).Set(image => image.FlipX = true));
        stage.Add(Kit.Text("<color=#00ff00>38.20</color>万", 120).At(0, 500).Scaled(0.8f));
        using Renderer still = new(), live = new(live: true);
        byte[] expected = Pixels(still, stage);

        stage.Runtime.Scenes.Register("Next", () => Kit.Icon(Icons.Of("Ring"), 900));
        Scenes.Prepare("Next");
        Pixels(live, stage);
        byte[] drawn = Pixels(live, stage);
        // The flag is read before the loop draws again, so the frame compared is one drawn after
        // rasterising was seen to have ended.
        for (bool incomplete = true; incomplete; drawn = Pixels(live, stage))
            incomplete = live.IsRasterising;

        Assert.Equal(expected, drawn);
    }

    private static byte[] Pixels(Renderer renderer, Stage stage)
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(stage.Runtime, canvas, bitmap.Width, bitmap.Height);
        return bitmap.Bytes;
    }
}
