namespace Vexmoor.Tools.Campaigns;

/// <summary>Plays the battle: holds the pointer on the boss, and lifts it for whatever else needs a hand.</summary>
internal sealed partial class Fighter(Journey game) : Habit(game)
{
    private const int FramesBetweenGlances = 5, FramesBetweenUpgrades = 200;

    /// <summary>A full rage gauge counts on, and a person takes a second or two to see it.</summary>
    private const float RageWhenNoticed = 1.06f;

    private SkarvelsManager fight = null!;
    private int frames;

    private GameGUI Hud => fight.gameGUI;
    private static bool TutorialIsDone => Prefs.GetInt("DuiBai_Key") == 1 || PlayerDataModel.guanKaLevel > 1;

    /// <summary>Fights the boss of the current scene until it is dead, the party is, or patience has run out.</summary>
    public Bout Fight(Stage stage, double patience)
    {
        fight = GameManager.instance.skarvels;
        if (Player.isGameOver)
            Game.Click("再刷本关");
        int falls = 0, fallen = 0;
        while (!fight.isDead && !Player.isGameOver && fight.bossTime_Float < patience)
        {
            if (frames++ % FramesBetweenGlances == 0)
                Glance();
            if (!fight.isAnXia && Game.Release().Aim(fight.Node) is { } boss && !IsInterrupted)
                Game.PressAt(boss);
            Game.Step(1, Frame);
            falls += Math.Max(0, fight.deadHerosList.Count - fallen);
            fallen = fight.deadHerosList.Count;
        }

        var bout = new Bout(stage, fight.isDead, fight.bossTime_Float, Dealt(stage), falls, HeroShare());
        Game.Release();
        while (fight.isDead || (Player.isGameOver && !Hud.gameOverUIGO.Active))
            AnswerAndWait();
        AnswerAndWait();
        Upgrade();
        OpenExtraChest();
        return bout;
    }

    /// <summary>Presses one of the buttons that lead out of the battle, as soon as nothing covers it.</summary>
    public Journey Leave(string caption)
    {
        while (IsInterrupted)
            AnswerAndWait();
        return Game.Click(caption);
    }

    private static double HeroShare()
    {
        double heroes = (double)Player.hero01ShuChu + Player.hero02ShuChu + Player.hero03ShuChu
            + Player.hero04ShuChu + Player.hero05ShuChu + Player.hero06ShuChu;
        return heroes / Math.Max(1, heroes + Player.tapShuChu + Player.chongWu01ShuChu);
    }

    private double Dealt(Stage stage) => 1 - (fight.bossHP + (double)fight.bossHPShu * fight.bossHP_Max) / stage.TotalHp;

    private void AnswerAndWait()
    {
        Answer();
        Game.Step(1, Frame);
    }

    private void Glance()
    {
        Answer();
        if (frames % FramesBetweenUpgrades == 1 || (!TutorialIsDone && frames % (FramesBetweenUpgrades / 2) == 1))
            Upgrade();
        if (Hud.jingLiIsChuXian)
            Tap(Hud.jingLingGO.Node);
        if (BossZhaoHuanPool.Instens.Node.Children.FirstOrDefault(IsLivingSummon) is { } summon)
            Tap(summon, times: 3);
        foreach (HeroManager unit in fight.units.Where(unit => unit.Node.Active && !unit.heroIsDead_Bool))
        {
            if (unit.jiNengButton01_GO.Shown && unit is { shenQiLevel: 0, heroNuQiTiao_Float: > RageWhenNoticed })
                Tap(unit.jiNengButton01_GO);
            if (unit.heroIsBingDong_Bool || IsWorthHealing(unit))
                Tap(unit.heroTouXiangImage.Ancestors().First(node => node.TakesPointer), times: 2);
        }
    }

    private static bool IsLivingSummon(Node node) => node.Active && node.FindComponent<BossZhaoHuanWuClass>() is { isDead: false };

    // A tap heals by a fixed amount, which the heroes soon outgrow.
    private static bool IsWorthHealing(HeroManager unit) =>
        unit.heroHP < unit.heroHPMax * 0.6 && PlayerDataModel.tapLevel * 2 > unit.heroHPMax * 0.02;

    private void Tap(Node target, int times = 1)
    {
        for (; times > 0 && !IsInterrupted && Game.Aim(target) is { } point; times--)
            Game.Release().PressAt(point).Release().Step(1, Frame);
    }
}
