namespace Vexmoor.Game.Battle;

/// <summary>The tutorial's hint box and arrows.</summary>
internal static class TutorialLayout
{
    public static void Mount(BattleScene battle, UP_Heros firstHeroRow)
    {
        HeroManager hero = battle.Fight.units[0];
        var tutorial = new Take_01
        {
            gameManager = battle.Manager,
            gameGUI = battle.Hud,
            hero01 = hero,
            UPHero01GO = firstHeroRow,
            portraits = [BossPool.Instens.suoYouBoss[0].ShengWuSprite, hero.hero.HeroSprite],
            voices = [HeroSounds.Numbered("Sounds/Battle/BossVoice", 3), hero.sounds.playSound_Hit],
            hurtVoice = hero.sounds.playSound_ShouShang,
        };
        Node menu = battle.Manager.gongNengAnNiuGo;
        (menu.Find("角色") ?? menu.Find<Node>("升级")).Add(Arrow(90).At(0, 130).Out(out tutorial.jianTouGO));
        battle.Manager.duiBai01GO = battle.Notes.Add(new Node("Tutorial").Hidden().Attach(tutorial).With(
            new Column { Padding = 14, Face = Faces.Plate with { Outline = Palette.Gold, OutlineWidth = 4 } }.Hidden().PoppingIn()
                .With(Kit.Text("", 32, 740).AutoHeight().Named("Text_TiShi").Out(out tutorial.hintText))
                .Out(out tutorial.wenBenTiShiGO),
            Arrow(0).At(-346, 664).Out(out tutorial.jianTouGO_02),
            Arrow(90).At(PartyLayout.SlotX(0), PartyLayout.PortraitY + 150).Out(out tutorial.jianTouGO_03)));
    }

    /// <summary>At no turn it points left.</summary>
    private static Node Arrow(float degrees) => new Node().Turned(degrees).Hidden()
        .With(Kit.Icon(Icons.Of("ArrowLeft"), 120).Playing(arrow => new Clip(0.7f).MoveX(arrow, [0, 30, 0]).Looped()));
}
