/*
 * Assembles the battle scene by letting each feature mount itself on one shared BattleScene, then
 * layers the music with its root. The order of calls matters, because some steps hand nodes to
 * later ones: the fight yields the revive button for the party, and the upgrade screen yields the
 * hero row for the tutorial. MountScreen adds the remaining buttons, panels and dialogs and stores
 * in the hud and the fight the references they use at run time.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The battle scene: the fight, and every screen that can be opened during it.</summary>
public static class BattleLayout
{
    public static Node Build()
    {
        var battle = new BattleScene();
        MountFight(battle);

        // Gear
        GearLayout.Mount(battle);

        // Pets
        PetBattleLayout.Mount(battle);

        // Economy
        SignInLayout.Mount(battle);
        // Goes straight into Overlay, above the panels, instead of through AddPanel, which would
        // tag it as a panel to close when another opens.
        battle.Overlay.Add(OfflineReportLayout.Build());

        AutoCastLayout.Mount(battle);
        UP_Heros firstHeroRow = UpgradeLayout.Mount(battle);
        TaskLayout.Mount(battle);
        MountScreen(battle);
        TutorialLayout.Mount(battle, firstHeroRow);
        return Kit.Layer().With(MusicManager.Build(), battle.Root);
    }

    private static void MountFight(BattleScene battle)
    {
        BossLayout.Mount(battle);
        // Built before the party, since PartyLayout needs the revive button that this call puts
        // out.
        battle.Hud.fuHuo = battle.AddPanel(HudLayout.Revive(battle.Hud, out Button revive));
        PartyLayout.Mount(battle, revive);
        battle.Controls.Add(BoostLayout.Combo(battle.Fight));
    }

    private static void MountScreen(BattleScene battle)
    {
        GameGUI hud = battle.Hud;
        SkarvelsManager fight = battle.Fight;
        Panel damage = battle.AddPanel(DamageListLayout.Build());
        battle.AddMenuButton(Icons.Of("Chart"), "输出", () => hud.OpenCloseUI(damage), atSide: true);
        battle.SideRail.With([RewardLayout.ExtraChest(fight), .. BoostLayout.Badges(hud, fight)]);
        hud.sheZhi = battle.AddPanel(HudLayout.Settings(hud));
        hud.liWu_Time = BattleTable.Current.liWu_Time;

        // Held in a variable because the fight needs its teXieImage after the close-up is built.
        var bossCloseUp = new BossTeXieManager();
        battle.Notes.With(SpiritLayout.Spirit(hud));
        battle.CloseUps.With(
            CloseUpLayout.Build(bossCloseUp, "Battle/BossBand", 1, 260),
            CloseUpLayout.Build(new TeXieManager(), "Battle/HeroBand", -1, -100));
        fight.teXieImage = bossCloseUp.teXieImage;

        // Each assignment also yields its node, so the hud keeps the same object that is added
        // here. The unlock notice must be in place before a first clear, which calls it through
        // the fight.
        battle.Dialogs.With(
            hud.deZuanShiUI = SpiritLayout.Offer(out hud.refuseDiamondsText, Icons.Diamond,
                $"看一段视频广告，\n精灵就送你{GameGUI.JingLingZuanShi}颗钻石！", hud.GetZuanShi, hud.CloseZuanShi),
            hud.deYaoShiUI = SpiritLayout.Offer(out hud.refuseKeysText, Icons.Key,
                $"看一段视频广告，\n精灵就送你{GameGUI.JingLingYaoShi}枚神秘钥匙！", hud.GetYsoShi, hud.CloseYaoShi),
            hud.jiangLiUIGO = RewardLayout.StageRewards(fight),
            UnlockNoticeLayout.Build(out fight.jieSuoXinNeiRong),
            DialogueLayout.Build(out hud.DuiBaiGO),
            hud.guangGaoZheZhaoGO = HudLayout.AdvertCover());

        // Under the panels, so that a lost fight does not snatch away the one that the player is using.
        hud.gameOverUIGO = battle.Notes.Add(RewardLayout.Defeat(hud));
    }
}
