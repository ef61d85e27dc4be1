/*
 * Builds the character screen. Build creates the PlayerUIManager, gives it one button per subject,
 * and passes it with five tabs to PortraitLayout, which adds the frame, the tab buttons and the
 * portrait. Each tab method creates its component, fills that component's label fields through out
 * arguments and attaches it to the node it returns.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the character screen.</summary>
public static class CharacterLayout
{
    public static Panel Build()
    {
        var screen = new PlayerUIManager();
        // The range starts at Player, -1, and has HeroCount + 1 = 7 entries, so the ids run from
        // -1 to 5: the player first, then the heroes.
        screen.PlayerButtons =
            [.. Enumerable.Range(PlayerUIManager.Player, ZhuangBeiPool.HeroCount + 1).Select(id => Subject(screen, id))];
        // The order of this list fixes the tab ids: 属性 is 0, the tab that PlayerUIManager selects
        // on start.
        return PortraitLayout.Build("角色", screen, "Gear/Hall",
            [("属性", Attributes()), ("升级", LevelUp()), ("技能", Skills()), ("介绍", Introduction()), ("皮肤", SkinTabLayout.Build())])
            .Body(Kit.Row(8, screen.PlayerButtons.Select(button => button.Node)).At(0, 730));
    }

    private static JiHuoButton Subject(PlayerUIManager screen, int id) =>
        PortraitLayout.Tab(id, screen.SetPlayerID, 130, 136, Kit.Icon(Face(id), 98).At(0, 5), $"Subject{id}");

    /// <summary>
    /// The player has no entry in suoYouHero, where -1 would be out of range, so that id is tested
    /// first.
    /// </summary>
    private static Sprite Face(int id) => id == PlayerUIManager.Player
        ? PlayerData.GetInstance().PlayerTouXiang
        : HeroPool.Instens.suoYouHero[id].HeroTouXiang;

    private static Node Attributes()
    {
        var tab = new PlayerUI_ShuXing();
        return PortraitLayout.StatSheet(tab, out tab.ZhanLiText,
            PortraitLayout.Stat("ArrowUp", out tab.LevelText),
            PortraitLayout.Stat("Sword", out tab.DamageText),
            PortraitLayout.Stat("Luck", out tab.BaoJitext));
    }

    private static Node LevelUp()
    {
        // GengXin picks sprite 0 for recruiting and 1 for levelling, so the diamond must come
        // first.
        var tab = new PlayerUI_ShengJi { ZiYuanSprites = [Icons.Diamond, Icons.Experience] };
        // The button's caption and the notice start empty; GengXin and OnClick fill them. The
        // pill's Icon child is kept so that GengXin can switch the currency shown.
        return Kit.Card(936, PortraitLayout.TabHeight).Attach(tab).With(
            Kit.Wallet(Icons.Experience, () => Player.Exp, 400).At(-220, 230),
            Kit.Wallet(Icons.Diamond, () => GearStock.Diamonds, 400).At(226, 230),
            Kit.Column(16,
                PortraitLayout.Stat("ArrowUp", out tab.LevelText),
                PortraitLayout.Stat("Heart", out tab.HPText),
                PortraitLayout.Stat("Sword", out tab.DamageText)).At(-220, -50),
            Kit.Well(410, 332).At(232, -50).With(
                Kit.Text("消耗", 32).Tinted(Palette.Muted).At(0, 118),
                Kit.Counter(Icons.Experience, out tab.NeedZiYuanText).At(0, 50)
                    .Set(pill => tab.NeedIconImage = pill.Find<Image>("Icon")),
                Kit.Button("", tab.OnClick, Tone.Green, 350, 132).Named("LevelUp").At(0, -76).Out(out tab.ShengJiButton)),
            Kit.Heading("", 72).At(0, 640).Out(out tab.TiShiDongHuaText)
                .Animated(out tab.TiShiDongHua, unscaled: true, clips: (animator, notice) => animator
                    .Entry(Motions.Unseen(notice))
                    .On("Play", Motions.Rise(notice))));
    }

    private static Node Skills()
    {
        var tab = new PlayerUI_JiNeng(PortraitLayout.SkillRow<JiNengTiao>);
        return PortraitLayout.Rows(out tab.FuJi).Attach(tab);
    }

    private static Node Introduction()
    {
        var tab = new PlayerUI_JieShao();
        return PortraitLayout.Story(out tab.JieShaoText).Attach(tab);
    }
}
