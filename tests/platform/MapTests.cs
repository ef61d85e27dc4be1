/*
 * Checks colliders and a draggable tile map on a Stage that is stepped and stroked by hand. The
 * first test changes one thing at a time and compares the enter and exit reports that follow. The
 * second drags a zoomed map and reads back its position and drawn colours.
 */
using SkiaSharp;

namespace Vexmoor.Tests.Platform;

public sealed class MapTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void OverlapsFollowPlacementAndEndWhenAColliderGoes()
    {
        Collider probe = Collider.Circle(10, trigger: true), box = Collider.Box(100, 20);
        // Starts just out of reach: radius 10 plus half the height, 10, is 20, one less than the
        // distance of 21.
        Node wall = new Node().At(0, 21).Attach(box);
        stage.Add(new Node().Scaled(0.5f).With(new Node().Attach(probe), wall));
        List<bool> reports = [];
        probe.Entered += _ => reports.Add(true);
        probe.Exited += _ => reports.Add(false);
        void After(Action change, params bool[] expected)
        {
            reports.Clear();
            change();
            stage.Step(0.04f);
            Assert.Equal(expected, reports);
        }

        // A pose offset moves the wall onto the probe without any report, so overlaps go by
        // position alone.
        After(() => wall.Pose.Offset = new Vector2(0, -21));
        // Half the width, 50, plus the radius 10 is 60, so at 59 they touch by one unit.
        After(() => wall.At(59, 0), true);
        After(() => box.Enabled = false, false);
        // At time scale 0 the overlap goes unreported until time runs again.
        After(() => (box.Enabled, Time.Scale) = (true, 0));
        After(() => Time.Scale = 1, true);
        After(wall.Hide, false);
        After(wall.Show, true);
        After(wall.Destroy, false);
    }

    [Fact]
    public void AZoomedTileMapFollowsTheDragWithinItsReachAndShowsItsTint()
    {
        var map = new TileMap(["#."], new Dictionary<char, Sprite> { ['#'] = new BoxSprite(Color.White) }, 400) { Color = Color.Red };
        PanView view = stage.Add(new PanView(map, new Vector2(400, 100))).Sized(1000, 1000);
        view.Add(new Node()).Scaled(0.5f).Add(map);

        // At half zoom the drag counts double, giving (200, 600); the reach then cuts y to 100.
        stage.Stroke(Vector2.Zero, new Vector2(100, 300));
        view.Draggable = false;
        stage.Stroke(Vector2.Zero, new Vector2(100, 0));

        Assert.Equal(new Vector2(200, 100), map.Position);
        // The map lies around its centre, so the '#' tile spans x from -100 to 100 on the stage
        // and the empty tile lies to its right.
        Assert.Equal(SKColors.Red, stage.ColorAt(0, 50));
        Assert.NotEqual(SKColors.Red, stage.ColorAt(200, 50));
    }
}
