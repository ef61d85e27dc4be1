namespace Vexmoor.Tools;

/// <summary>Idling on the map with everything open, scrolling along it, and tips arriving over a panel, clear or full.</summary>
public sealed class HubBench : IBench
{
    public void Run(Meter meter)
    {
        using Journey game = Journey.From(Saves.Late);
        meter.Frames("hub, idle", game, goal: new FrameGoal(Bytes: 1024));
        var map = (ScrollView)game.Named("Map").Parent!;
        meter.Frames("hub, scrolling", game, () => map.Offset = (map.Offset + 30) % 7600, new FrameGoal());

        // Each tip makes the notices find their places again; one arrives every half second.
        game.Click("设置");
        meter.Frames("hub, tips over a panel", game, Tips(), new FrameGoal());

        // Over a panel of buttons from edge to edge no place is clear, and the tips and the corner notice have to make do.
        game.Close().Place(new Panel("按钮", 1080, 1920).Body(Kit.Grid(4, 0,
            Enumerable.Range(0, 64).Select(i => Kit.Button($"按钮{i}", null, Tone.Blue, 270, 120)))));
        meter.Frames("hub, tips over a panel with no room", game, Tips(corner: true), new FrameGoal());
    }

    private static Action Tips(bool corner = false)
    {
        int frame = 0;
        return () =>
        {
            if (frame++ % 25 != 0)
                return;
            Prompts.SetTiShi("注意！红包 出现啦～");
            if (corner)
                Prompts.SetTiShi_ZS("战斗力", "+1844.67京", Color.White);
        };
    }
}
