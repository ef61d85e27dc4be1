namespace Vexmoor.Tools;

/// <summary>The deepest floor, zoomed out, with six companions fighting in the thick of it.</summary>
public sealed class CaveBench : IBench
{
    public void Run(Meter meter)
    {
        using Journey game = CaveShots.Veteran(trained: true).OpenCaveLobby().EnterCave().Click("开始冒险").Wait(1);
        game.AimAt(game.The<MoShiKuGuaiWu>().Node);
        MoShiKuManager cave = MoShiKuManager.Instens;
        meter.Frames("cave, floor 30 zoomed out", game, () =>
        {
            // Nobody dies, so that the fight and the zoom last.
            cave.CanZhanChongWu.ForEach(companion => companion.HP = companion.HPMax);
            cave.MoShiKuShengWu.ForEach(monster => monster.HP = monster.HPMax);
        });
    }
}
