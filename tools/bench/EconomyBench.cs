namespace Vexmoor.Tools;

/// <summary>The economy's busiest panels, open over the hub while production runs.</summary>
public sealed class EconomyBench : IBench
{
    public void Run(Meter meter)
    {
        using Journey game = Journey.From(Saves.Late);
        meter.Frames("production panel", game.Click("生产"));
        meter.Frames("mystery shop", game.Close().Click("神秘商店"));
        meter.Frames("achievements", game.Close().Click("成就"));
    }
}
