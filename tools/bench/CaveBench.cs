namespace Vexmoor.Tools;

/// <summary>The deepest floor, zoomed out, with six companions fighting in the thick of it.</summary>
public sealed class CaveBench : IBench
{
    public void Run(Meter meter)
    {
        using Journey game = CaveShots.Veteran(trained: false).OpenCaveLobby().EnterCave().Click("开始冒险").Wait(1);
        // Nobody dies, so that the fight and the zoom last.
        MoShiKuManager.Instens.CanZhanChongWu.ForEach(companion => companion.HP = companion.HPMax = 1_000_000_000);
        game.AimAt(ShengWuPool.Instens.ShuaGuaiWuDian);
        meter.Frames("cave, floor 30 zoomed out", game, goal: new FrameGoal());
    }
}
