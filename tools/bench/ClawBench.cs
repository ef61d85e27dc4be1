namespace Vexmoor.Tools;

/// <summary>The arcade's frames, and how often a well-aimed grab wins. The aim is about every second time.</summary>
public sealed class ClawBench : IBench
{
    private const int Visits = 10, GrabsPerVisit = 8;

    public void Run(Meter meter)
    {
        using (Journey game = Journey.From(Saves.Late).EnterArcade())
        {
            meter.Frames("prize wheel", game);
            game.WalkToClaw().MoveTo(WaWaJiManager.Instens.button.CanvasPosition);
            int frame = 0;
            meter.Frames("claw machine, grabbing", game, () =>
            {
                // The one button starts a play, and two seconds later grabs.
                if (frame++ % 100 != 0)
                    return;
                game.Runtime.Input.Press();
                game.Runtime.Input.Release();
            }, new FrameGoal());
        }

        List<int> catches = [.. Enumerable.Range(1, Visits).SelectMany(Visit)];
        int wins = catches.Count(dolls => dolls > 0);
        meter.Figure($"aimed grabs that won, of {catches.Count}", 100.0 * wins / catches.Count, "%");
    }

    /// <summary>The dolls won by each grab of one seeded visit.</summary>
    private static List<int> Visit(int seed)
    {
        using Journey game = Journey.From(Saves.Late, options: new() { Seed = seed }).EnterArcade().WalkToClaw();
        PlayerDataModel player = PlayerDataModel.GetInstance();
        List<int> catches = [];
        while (catches.Count < GrabsPerVisit)
        {
            int before = player.zhuaWaWaGeShu;
            game.GrabTopDoll().UntilClawRests();
            catches.Add(player.zhuaWaWaGeShu - before);
        }

        return catches;
    }
}
