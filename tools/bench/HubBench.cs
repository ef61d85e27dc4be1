namespace Vexmoor.Tools;

/// <summary>Idling on the map with everything open, scrolling along it, and tips arriving over a panel.</summary>
public sealed class HubBench : IBench
{
    public void Run(Meter meter)
    {
        using Journey game = Journey.From(Saves.Late);
        meter.Frames("hub, idle", game, goal: new FrameGoal(Bytes: 1024));
        var map = (ScrollView)game.Named("Map").Parent!;
        meter.Frames("hub, scrolling", game, () => map.Offset = (map.Offset + 30) % 7600, new FrameGoal());

        // Each tip makes the notices find their places again; one arrives every half second.
        int frame = 0;
        game.Click("设置");
        meter.Frames("hub, tips over a panel", game, () =>
        {
            if (frame++ % 25 == 0)
                Prompts.SetTiShi("注意！红包 出现啦～");
        }, new FrameGoal());
    }
}
