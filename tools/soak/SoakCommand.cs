using SkiaSharp;

namespace Vexmoor.Tools;

/// <summary>Leaves a late game replaying a stage by itself for hours, and watches whether anything piles up.</summary>
public sealed class SoakCommand : ICommand
{
    private const int Width = 540, Height = 960;
    private const float FrameSeconds = 0.04f;

    /// <summary>Two pictures a second see nearly every floating number, in a twelfth of the time.</summary>
    private const int FramesPerPicture = 12;

    public string Usage => "soak [HOURS] [STAGE]";

    public string Summary => "simulated hours of automatic replay with drawing: memory and object counts must stay flat";

    public int Run(string[] arguments)
    {
        int hours = int.Parse(arguments.ElementAtOrDefault(0) ?? "8"), stage = int.Parse(arguments.ElementAtOrDefault(1) ?? "40");
        using Journey game = Journey.From(Saves.Late).EnterStage(stage);
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        List<Footprint> footprints = [];
        for (int hour = 1; hour <= hours; hour++)
        {
            int fights = 0;
            for (int frame = 0; frame < 3600 / FrameSeconds; frame++)
            {
                float fought = GameManager.instance.skarvels.bossTime_Float;
                game.Step(1, FrameSeconds);
                fights += GameManager.instance.skarvels.bossTime_Float < fought ? 1 : 0;
                if (frame % FramesPerPicture == 0)
                    renderer.Draw(game.Runtime, surface.Canvas, Width, Height);
            }

            footprints.Add(Footprint.Of(game, renderer));
            Console.WriteLine($"hour {hour}: {fights} fights, {footprints[^1]}");
            if (fights == 0)
                throw new CommandException("The replay has stopped.");
        }

        // Pools and caches may take the first hours to fill.
        return footprints[^1].HasOutgrown(footprints[(hours - 1) / 2]) ? throw new CommandException("Something piles up.") : 0;
    }
}
