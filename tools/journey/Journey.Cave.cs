namespace Vexmoor.Tools;

// Walks into and through the cave.
public sealed partial class Journey
{
    /// <summary>A player in the hub to whom the cave is open, with the given pets in the first slots.</summary>
    /// <param name="trained">Whether those pets are as strong as they can get, or newly caught.</param>
    public static Journey AtCave(int[] party, bool trained = false, Action<ShuJuDate>? edit = null) => From(Saves.New, save =>
    {
        Saves.Reach(save, stage: 62, eliteStages: 55, heroes: 6, level: 45, itemLevel: 100);
        save.tongJiDate.ZuanShi = 5000;
        foreach (var (slot, id) in party.Index())
        {
            ChongWuDate pet = save.chongWuDate.SuoYouChongWuDate[id];
            (pet.ChongWuJinJie, pet.ChongWuLevel, pet.IsMaoXian) = (1, 1, slot);
            if (!trained)
                continue;
            ChongWuClass kind = Roster.suoYouChongWu[id];
            int stages = kind.chongWuname.Length;
            pet.ChongWuJinJie = ChongWuClass.JinJieMax;
            (pet.ChongWuJinHua, pet.ChongWuLevel) = ((uint)stages - 1, (uint)(kind.levelMax * stages));
        }

        edit?.Invoke(save);
    });

    public Journey OpenCaveLobby() => Click(nameof(Landmark.CaveEntrance)).Wait(0.2f);

    /// <summary>From the lobby to the start panel.</summary>
    public Journey EnterCave() => Click("进入冒险").UntilScene("Level_MoShiKu").Wait(0.6f);

    /// <summary>Drags the cave's map, as far as it is free to move, until something on it lies under the crosshair.</summary>
    public Journey AimAt(Node target)
    {
        const float LongestDrag = 900, ShortestDrag = 30;
        for (int drags = 0; drags < 5; drags++)
        {
            Vector2 way = Named("Crosshair").CanvasPosition - target.CanvasPosition;
            if (way.Length() < ShortestDrag)
                break;
            way *= Math.Min(1, LongestDrag / way.Length());
            Drag(-way / 2, way / 2, frames: 2);
        }

        return this;
    }

    /// <summary>Rests the crosshair on something until its panel has paused the run.</summary>
    public Journey HoldOn(Node target) => AimAt(target).Until(() => Time.Scale == 0, 2, $"the panel of {target}").Wait(0.2f);

    /// <summary>Chases one monster after another until the condition holds.</summary>
    public Journey Hunt(Func<bool> done)
    {
        while (!done())
        {
            if (MoShiKuUIXianShi.Instens.IsGameOver)
                throw Failure("The run ended during the hunt.");
            // A thief who finds nothing to steal complains in a panel.
            if (Shows("穷鬼"))
                Close();
            if (All<MoShiKuGuaiWu>().MinBy(monster => monster.Node.CanvasPosition.Length()) is { } nearest)
                AimAt(nearest.Node);
            for (int frame = 0; frame < 15 && !done(); frame++)
                Step();
        }

        return this;
    }
}
