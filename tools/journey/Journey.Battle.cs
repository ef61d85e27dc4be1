namespace Vexmoor.Tools;

// Steps within a battle, and ways to set one up that do not depend on the tables' numbers.
public sealed partial class Journey
{
    /// <summary>Taps the boss, a tenth of a second apart.</summary>
    public Journey TapBoss(int times = 1)
    {
        for (int i = 0; i < times; i++)
            Wait(0.06f).Click("Skarvels");
        return this;
    }

    /// <summary>Taps the boss until a dialogue opens.</summary>
    public Journey TapUntilDialogue()
    {
        while (!CanClick("Button_Next"))
            Click("Skarvels").Wait(0.06f);
        return this;
    }

    /// <summary>Clicks through the open dialogue.</summary>
    public Journey FinishDialogue()
    {
        while (CanClick("Button_Next"))
            Click("Button_Next").Wait(0.3f);
        return this;
    }

    /// <summary>Leaves the boss a sliver of its last bar, and taps it away.</summary>
    public Journey KillBoss()
    {
        SkarvelsManager fight = The<SkarvelsManager>();
        (fight.bossHP, fight.bossHPShu) = (0, 0);
        return TapBoss();
    }

    /// <summary>Makes the boss outlast any test, and its blows harmless.</summary>
    public Journey ToughenBoss()
    {
        SkarvelsManager fight = The<SkarvelsManager>();
        fight.bossHP = fight.bossHP_Max = 4_000_000_000_000_000_000;
        (fight.bossDamage, fight.bossJN_Damage, fight.bossJiNengDuoBi, fight.bossJN_Time) = (1, 1, 0, 1000);
        fight.SetHP();
        return this;
    }

    /// <summary>Brings every unit down.</summary>
    public Journey FellParty()
    {
        The<SkarvelsManager>().EveryHero(unit =>
        {
            unit.heroHP = 0;
            unit.HeroIsDead();
        });
        return Step();
    }

    /// <summary>Brings the spirit out with a given gift, and waits until it is well in sight.</summary>
    public Journey CallSpirit(int gift)
    {
        GameGUI hud = The<GameGUI>();
        float wait = hud.liWu_Time;
        hud.liWu_Time = 0;
        Step();
        (hud.liWu_Time, hud.randomLiWuID) = (wait, gift);
        return Wait(2.5f);
    }
}
