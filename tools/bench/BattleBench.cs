namespace Vexmoor.Tools;

/// <summary>An ordinary fight, and the busiest that the game can have.</summary>
public sealed class BattleBench : IBench
{
    /// <summary>Six heroes with every passive, the elemental, a pet, the golden finger and a combo past its threshold.</summary>
    public static Journey BusiestFight()
    {
        Journey game = Journey.From(Saves.Late);
        ZhuangBeiPool.Instens.shenQi.ForEach(artifact => artifact.shenQiLevel = 5);
        game.EnterStage(55, elite: true).ToughenBoss().Wait(5);
        Player.lianJiShu = 1200;
        return game;
    }

    /// <summary>Leaves every hero's skill to the player, and waits until all six skill buttons are up.</summary>
    public static Journey SkillsUp(Journey game)
    {
        SkarvelsManager fight = game.The<SkarvelsManager>();
        foreach (HeroManager unit in fight.units)
            unit.jiNengXuanZe = 0;
        return game.Until(() => fight.units.All(unit => game.CanClick($"JiNeng_Button{unit.heroID:00}")), 90);
    }

    /// <summary>Renews the boosts, the statuses and the summons.</summary>
    public static void Inflame(SkarvelsManager fight)
    {
        foreach (UIBuff boost in (UIBuff[])[fight.gameGUI.buff_02, fight.gameGUI.buff_03])
        {
            boost.Node.Show();
            boost.SetBuff();
        }

        fight.BossXianJing();
        fight.BossZhaoHuo(1_000_000);
        fight.BossZhongDu(1_000_000);
        fight.BossZhongZuZhou(1_000_000);
        fight.BossFangYu();
        fight.units[0].ShiFangJiNeng(2);
        int standing = BossZhaoHuanPool.Instens.Node.Children.Count(summon => summon.Active);
        BossZhaoHuanPool.Instens.ZhaoHuan(BossZhaoHuanPool.TiaoNan, 3 - standing);
        BossZhaoHuanPool.Instens.ZhaoHuan(BossZhaoHuanPool.GuiDan, standing < 4 ? 1 : 0);
    }

    public void Run(Meter meter)
    {
        using (Journey game = Journey.From(Saves.Mid).EnterStage(29).ToughenBoss())
            meter.Frames("battle, six heroes", game.Press(game.Named("Skarvels")));

        using Journey busy = BusiestFight();
        SkarvelsManager fight = busy.The<SkarvelsManager>();
        fight.Node.Attach(new TextShower(100));
        int frame = 0;
        meter.Frames("battle, busiest", busy.Press(fight.Node), () =>
        {
            if (frame++ % 400 == 0)
                Inflame(fight);
        }, new FrameGoal(Bytes: 2048, Logic: 0.3));

        const int Frames = 5000;
        meter.Figure("headless fight", Frames * 1000 / Timings.Of(() => busy.Step(Frames)), "frames/s", atLeast: 2000);

        // What a window adds before it rasterises a frame: the texts' places, which frames that are not drawn go without.
        meter.Figure("headless fight, each frame readied to draw", Frames * 1000 / Timings.Of(() =>
        {
            for (int i = 0; i < Frames; i++)
                busy.Step().Runtime.PrepareDrawing();
        }), "frames/s");
    }
}
