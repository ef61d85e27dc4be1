/*
 * Takes one late-game journey through the arcade: the wheel from ready to prize, then a grab with
 * the claw machine, then that machine's panels. Each shot starts from the state that the one
 * before it left, so moving a step changes those after it.
 */
namespace Vexmoor.Tools;

/// <summary>The prize wheel and the claw machine.</summary>
public sealed class ArcadeShots : IShots
{
    public void Take(Camera camera)
    {
        using Journey game = Journey.From(Saves.Late).EnterArcade();
        camera.Shoot(game, "wheel-ready", 2.5f);
        camera.Shoot(game.Click("娃娃机"), "claw-restocking");
        camera.Shoot(game.Click("幸运转盘").Wait(0.3f).Click("Spin"), "wheel-spinning", 2.3f);
        camera.Shoot(game.WaitFor("奖励"), "wheel-prize", 1);
        camera.Shoot(game.Close(), "wheel-refill");
        camera.Shoot(game.Click("统计"), "wheel-statistics");
        camera.Shoot(game.Close().Click("购买"), "wheel-shop");

        camera.Shoot(game.Close().WalkToClaw(), "claw-ready");
        // The settle times of these three shots add up along a single grab, so changing one moves
        // the moments that the later ones catch.
        camera.Shoot(game.GrabTopDoll(), "claw-lowered", 4.4f);
        camera.Shoot(game, "claw-closed", 2);
        camera.Shoot(game, "claw-carrying", 2.6f);
        game.UntilClawRests();
        (string Button, string Name)[] panels =
            [("说明", "help"), ("资源", "stocks"), ("购买", "shop"), ("装备", "equipment"), ("宝石袋", "gems"), ("Back", "exit")];
        foreach (var (button, name) in panels)
        {
            camera.Shoot(game.Click(button), $"claw-{name}");
            game.Close();
        }
    }
}
