/*
 * Puts four bonus stages through the meter one after another: Run gives Measure an entrance and
 * the moves that open play, and Measure starts each from the late save.
 */
namespace Vexmoor.Tools;

/// <summary>The scenes of the four bonus stages that need no physics.</summary>
public sealed class MiniGameBench : IBench
{
    public void Run(Meter meter)
    {
        Measure(meter, "tooth pulling", Landmark.Tooth, game => game.Click("知道了"));
        Measure(meter, "hair pulling", Landmark.Hair, game => game.Click("开始"));
        Measure(meter, "treasure dig", Landmark.Dig, game => game.Draws(0).Click("开始").Dig(12));
        Measure(meter, "code chest", Landmark.CodeChest, game => game.StartChest().Guess("1211").Guess("0000"));
    }

    private static void Measure(Meter meter, string name, Landmark entrance, Func<Journey, Journey> start)
    {
        using Journey game = Journey.From(Saves.Late).EnterMiniGame(entrance);
        // The opening moves run while this argument is evaluated, so no measured frame includes
        // them.
        meter.Frames(name, start(game));
    }
}
