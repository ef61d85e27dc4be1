namespace Vexmoor.Game.Battle;

/// <summary>The tutorial's hint box and arrows.</summary>
internal static class TutorialLayout
{
    /// <summary>The hint's heights count from low on the screen, which keeps it off the boss's face and the urgent task.</summary>
    private const float HintOrigin = -672;

    public static void Mount(BattleScene battle, UP_Heros firstHeroRow)
    {
        HeroManager hero = battle.Fight.units[0];
        Node menu = battle.Manager.gongNengAnNiuGo;
        var tutorial = new Take_01
        {
            gameManager = battle.Manager,
            gameGUI = battle.Hud,
            hero01 = hero,
            UPHero01GO = firstHeroRow,
            GongNengAnNiu = menu,
            nextButtonGO = battle.Hud.xiaYiBuButton,
            portraits = [BossPool.Instens.suoYouBoss[0].ShengWuSprite, hero.hero.HeroSprite],
            voices = [HeroSounds.Numbered("Sounds/Battle/BossVoice", 3), hero.sounds.playSound_Hit],
            hurtVoice = hero.sounds.playSound_ShouShang,
        };
        menu.Find<Node>("角色").Add(Arrow(90).At(0, 130).Out(out tutorial.jianTouGO));
        PointAtLevelUpTab(battle, tutorial.jianTouGO);
        hero.jiNengButton01_GO.Add(Arrow(-90).At(0, -126).Out(out tutorial.jianTouGO_02));
        battle.Manager.duiBai01GO = battle.Notes.Add(new Node("Tutorial").Hidden().Attach(tutorial).With(
            new Node().At(0, HintOrigin).With(
                new Column { Padding = 24, Face = Faces.Panel with { Outline = Palette.Gold, OutlineWidth = 5, Radius = 28 } }
                    .Tagged(Kit.ReadingTag).With(Kit.Text("", 38, 900).AutoHeight().Named("Text_TiShi").Out(out tutorial.hintText))
                    .Hidden().PoppingIn().Out(out tutorial.wenBenTiShiGO)),
            Arrow(90).At(PartyLayout.SlotX(0), PartyLayout.PortraitY + 150).Out(out tutorial.jianTouGO_03)));
    }

    /// <summary>The character screen opens on another tab than the one that the hints send the player to.</summary>
    private static void PointAtLevelUpTab(BattleScene battle, Node menuArrow)
    {
        const int LevelUpTab = 1;
        JiHuoButton tab = battle.Root.ComponentsInChildren<PlayerUIManager>().First().CaiDanButtons[LevelUpTab];
        Node arrow = tab.Node.Add(Arrow(90).At(0, 110));
        tab.Node.EachFrame(() => arrow.Active = menuArrow.Active && tab.GaoLiangGO is { Active: false });
    }

    /// <summary>At no turn it points left.</summary>
    private static Node Arrow(float degrees) => new Node().Turned(degrees).Hidden()
        .With(Kit.Icon(Icons.Of("ArrowLeft"), 120).Playing(arrow => new Clip(0.7f).MoveX(arrow, [0, 30, 0]).Looped()));
}
