/*
 * Builds the floor scene's sprites and labels as nodes on a bare runtime's stage, at matching
 * pixel sizes, so that what it costs beyond one floor is the price of the widgets.
 */
namespace Vexmoor.Tools;

/// <summary>The floor scene again, made of the platform's widgets.</summary>
public sealed class WidgetBench : IBench
{
    private const float UnitsPerPixel = 2;

    public void Run(Meter meter)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vexmoor-");
        using (var runtime = new Runtime(new RuntimeOptions(folder.FullName)))
        {
            runtime.Scenes.Stage
                .With(Enumerable.Range(0, FloorScene.Sprites)
                    .Select(i => Place(Kit.Icon(FloorScene.Picture, FloorScene.SpritePixels * UnitsPerPixel), i)))
                .With(Enumerable.Range(0, FloorScene.Labels)
                    .Select(i => Place(new Label(FloorScene.Text, FloorScene.FontPixels * UnitsPerPixel), i)));
            // Bytes are averaged in whole numbers over 300 frames, so a total under 300 still
            // counts as 0.
            var goal = new FrameGoal(Floors: 1.5, Bytes: 0);
            meter.Frames("floor scene of widgets", runtime, goal, () => runtime.Step(Journey.FrameSeconds));
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Adds half a sprite, 32 pixels, to the top left pixel to reach the sprite's middle, then
    /// converts to canvas units.
    /// </summary>
    private static Node Place(Node node, int index) => node.Set(placed => placed.Position =
        new Viewport(Easel.Width, Easel.Height).ToCanvas(FloorScene.Place(index) + new Vector2(FloorScene.SpritePixels / 2)));
}
