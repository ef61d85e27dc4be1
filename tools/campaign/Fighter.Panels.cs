/*
 * Clears away what interrupts a fight and spends its earnings. The battle loop calls Answer and
 * Upgrade at its glances and again after the fight, when OpenExtraChest follows. All of it reads
 * the fight field, so Fight must have set that first. IsInterrupted links the two halves of the
 * class: while it is true the boss is not pressed and Tap does nothing, until Answer has closed
 * the panels.
 */
namespace Vexmoor.Tools.Campaigns;

// The battle's dialogues and panels.
internal sealed partial class Fighter
{
    private const float SecondsToReadALine = 2.5f;

    /// <summary>The skill that each hero casts by herself once her artifact has opened the second one.</summary>
    private static readonly int[] BestSkills = [1, 1, 2, 2, 1, 2];

    private bool IsInterrupted => Time.Scale == 0 || fight.jieSuoXinNeiRong.UI_JieSuoNeiRongGO.Active
        || Hud.deZuanShiUI.Active || Hud.deYaoShiUI.Active || Hud.fuHuo.Active;

    private void Answer()
    {
        if (!IsInterrupted)
            return;
        // Fight keeps the pointer down on the boss, so it is lifted before any button is clicked.
        Game.Release();
        while (Game.CanClick("Button_Next"))
        {
            Linger(SecondsToReadALine);
            Game.Click("Button_Next").Wait(0.4f);
        }

        // Dismiss does not know this caption, so the diamond panel's reward is claimed here first.
        if (Hud.deZuanShiUI.Active && Game.CanClick("领取"))
            Game.Click("领取");
        // If another line of dialogue has come up meanwhile, it is left for the next call, so
        // callers must not assume that one Answer clears everything.
        if (IsInterrupted && !Game.CanClick("Button_Next"))
            Dismiss();
    }

    private void Upgrade()
    {
        if (TutorialIsDone)
            ChooseAutoCast();
        if (CheapestUpgrade() is null || !GameManager.instance.gongNengAnNiuGo.Shown)
            return;
        // One try either opens the panel or taps one row, so at most 29 purchases follow the
        // opening. The limit also ends the loop when taps have no effect. The cheapest row is
        // looked up again each time, as a purchase changes prices and funds.
        for (int tries = 0; tries < 30 && CheapestUpgrade() is { } row; tries++)
        {
            if (!Hud.shengJi.Active)
                Tap(Game.Named("升级"));
            else
                Tap(Game.All<UpgradeRow>()[row].button);
            Answer();
        }

        while (Hud.shengJi.Active)
        {
            Answer();
            Dismiss();
            Game.Step(1, Frame);
        }
    }

    /// <summary>The panel's row to buy from: the tap's is 0, and a hero's is her id.</summary>
    private static int? CheapestUpgrade()
    {
        // Only the first hero not yet recruited is considered. She costs diamonds rather than
        // experience, and goes before any level when affordable.
        Heros? recruit = Party.Heroes.FirstOrDefault(hero => hero.level == 0);
        if (recruit is { heroId: > HeroManager.Warrior } && Player.baoShi >= recruit.needZuanShi)
            return recruit.heroId;
        // The tap's row keeps the list from being empty. With prices of 300, 800 and 500 for the
        // tap, 400 experience buys the 300 one, and 200 buys nothing.
        var (row, price) = Party.Recruited.Where(hero => hero.level < ShengWuClass.levelMax)
            .Select(hero => (Row: hero.heroId, Price: hero.NeedExp))
            .Append((Row: 0, Price: (long)Player.TapNeedEXP)).MinBy(offer => offer.Price);
        return price <= Player.Exp ? row : null;
    }

    private static void ChooseAutoCast()
    {
        // Hero ids start at 1 and the arrays at 0. With her artifact, hero 3 gets skill 2; without
        // it, skill 1.
        foreach (Heros hero in Party.Recruited)
            hero.SetJiNengXuanZe(Gear.shenQi[hero.heroId - 1].shenQiLevel > 0 ? BestSkills[hero.heroId - 1] : 1);
        Pets.SetZiDong(true);
    }

    private void OpenExtraChest()
    {
        if (!fight.EWBaoXiangButton.Shown || IsInterrupted || Game.Aim(fight.EWBaoXiangButton) is null)
            return;
        Open(fight.EWBaoXiangButton).Click("看视频");
        Answer();
    }
}
