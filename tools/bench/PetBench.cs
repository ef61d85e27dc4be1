/*
 * Measures the pet screens one after another in a single journey, which each step carries further.
 */
namespace Vexmoor.Tools;

/// <summary>The pet screen with sixty pets, the enlarged picture and the timing game.</summary>
public sealed class PetBench : IBench
{
    public void Run(Meter meter)
    {
        using Journey game = Journey.From(Saves.Late);
        // What is already in sight is drawn beforehand, so that the next timing covers mainly what
        // the pet screen adds.
        meter.Draw(game.Runtime);
        meter.Once("pet screen opened", () => meter.Draw(game.Click("同伴").Runtime));
        meter.Frames("pet screen", game);
        meter.Frames("enlarged pet", game.Click("Magnifier"));

        HRController bar = game.Click("Evolution").Wait(0.3f).Close().EnterCatch().StartCatch().The<HRController>();
        meter.Frames("catching", game, () =>
        {
            // Starting over at 1 keeps the round from ending before the measured frames are done.
            if (bar.time_Text.Text == "1")
                bar.Init();
        });
    }
}
