namespace Vexmoor.Tools;

/// <summary>Idling on the map with everything open, and scrolling along it.</summary>
public sealed class HubBench : IBench
{
    public void Run(Meter meter)
    {
        using Journey game = Journey.From(Saves.Late);
        meter.Frames("hub, idle", game, goal: new FrameGoal(Bytes: 1024));
        var map = (ScrollView)game.Named("Map").Parent!;
        meter.Frames("hub, scrolling", game, () => map.Offset = (map.Offset + 30) % 7600, new FrameGoal());
    }
}
