/*
 * Builds two screens over the same list of skins, one run by PiFuUIManager and one by
 * FuZhuangManager. Each builder creates its manager, then one tile component per skin in AllSkins
 * order, and last calls Frame, which lays out the shared parts and hands them back through out
 * arguments into the manager's fields. The tiles must be attached before Frame runs, because it
 * reads the Node of each component to fill the grid.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the two screens that list every hero's skins. Both need a running battle.</summary>
public static class WardrobeLayout
{
    /// <summary>
    /// Six tiles and five gaps of 12 take 6 * 146 + 5 * 12 = 936, which fits the 960 wide well in
    /// Frame.
    /// </summary>
    private const float TileSide = 146;
    /// <summary>
    /// The buy button, equip button and worn tag all lie at this height. A button 108 high ends at
    /// -244, just above the well's top edge at -530 + 255 = -275.
    /// </summary>
    private const float ButtonY = -190;

    // Skin by skin, so that each hero has a column of the grid.
    private static List<PiFu> AllSkins =>
        [.. Enumerable.Range(0, ZhuangBeiPool.HeroCount).SelectMany(PiFuIcon.SkinsOf).OrderBy(skin => skin.PiFuId)];

    /// <inheritdoc cref="PiFuUIManager"/>
    public static Panel SkinScreen()
    {
        var screen = new PiFuUIManager
        {
            heroManager =
                [.. GameManager.instance.heroGO.Take(ZhuangBeiPool.HeroCount).Select(unit => unit.Component<HeroManager>())],
        };
        screen.piFuAnNiuArray = [.. AllSkins.Select(skin =>
        {
            var button = new PiFuAnNiu(screen) { anNiuSprite = SkinTabLayout.Backgrounds };
            SkinTabLayout.Tile(skin.Icon, button.OnClick, TileSide)
                .Named($"PiFuIcon_{skin.HeroId:00}_{skin.PiFuId + 1:00}").Attach(button);
            return button;
        })];
        Panel panel = Frame("英雄皮肤", screen.piFuAnNiuArray, out screen.piFuImage, out screen.zhiYeName, out screen.piFuName,
            out screen.piFuNeiRong, out screen.zhuangBeiButton, out screen.yiZhuangBeiGO).Attach(screen).Body(
            Kit.Button(Icons.Diamond, "", screen.GouMai, Tone.Gold).Named("Buy").At(0, ButtonY).Out(out screen.gouMaiButton));
        // The buy button's caption doubles as the price label, which is why the button is built
        // with an empty one.
        screen.zuanShiText = screen.gouMaiButton.Caption;
        // Frame creates the equip button without an action, so its click is bound here.
        screen.zhuangBeiButton.Clicked += screen.ZhuangBei;
        return panel;
    }

    /// <inheritdoc cref="FuZhuangManager"/>
    public static Panel CostumePanel()
    {
        var costumes = new FuZhuangManager();
        FuZhuangAnNiu[] buttons = [.. AllSkins.Select((skin, index) => Costume(costumes, skin, index + 1))];
        // Entry i buys for buttons[i], so both arrays must keep the same order. The entries are
        // stacked on one spot and start hidden.
        costumes.buyButtonShuZu = [.. buttons.Select(button =>
            Kit.Clickable(Faces.Button(Tone.Gold), button.GouMai).Sized(300, 108).Named("Buy").At(0, ButtonY).Hidden()
                .With(Kit.Amount(Icons.Diamond, out _, 170).Named("ZB_JiaGe").At(0, 5)))];
        return Frame("英雄服装", buttons, out costumes.fuZhuang_Image, out costumes.heroName_Text, out costumes.name_Text,
            out costumes.neiRong_Text, out costumes.zhuangBeiButton, out costumes.yiZhuangBeiGO)
            .Attach(costumes).Body(costumes.buyButtonShuZu);
    }

    private static FuZhuangAnNiu Costume(FuZhuangManager costumes, PiFu skin, int number)
    {
        // HeroId counts from 1 and heroGO from 0, so hero 1 takes heroGO[0].
        var button = new FuZhuangAnNiu(costumes, skin.HeroId, skin.PiFuId, number)
        {
            heroGO = GameManager.instance.heroGO[skin.HeroId - 1],
            buttonSprite = SkinTabLayout.Backgrounds,
        };
        Button tile = SkinTabLayout.Tile(skin.Icon, button.OnClick, TileSide)
            .Named($"Costume{skin.HeroId}_{skin.PiFuId}").Attach(button);
        button.E_GO = tile.Find<Node>("E");
        button.xuanZeKuang = tile.Find<Node>("XuanZe_Image");
        button.jiaGeGO = tile.Find<Node>("JiaGe");
        return button;
    }

    private static Panel Frame(string title, IEnumerable<Component> tiles,
        out Image picture, out Label hero, out Label name, out Label description, out Button equip, out Node worn) =>
        new Panel(title, 1020, 1640).Body(
            Kit.Framed("Gear/Meadow", 960, 660).At(0, 410),
            GearKit.OnPedestal(out picture, 440).At(0, 410),
            Kit.Plate(260, 68).At(-334, 690).With(Kit.Text("", 38, 230).Out(out hero)),
            Kit.Heading("", 44, 900).At(0, 34).Out(out name),
            Kit.Message("", 900, 100, 34).At(0, -60).Out(out description),
            Kit.Button("装备", null, Tone.Green).At(0, ButtonY).Out(out equip),
            Kit.Tag("已装备", Palette.GreenDark, 300, 88).At(0, ButtonY).Out(out worn),
            Kit.Well(960, 510).At(0, -530).With(Kit.Grid(6, 12, tiles.Select(tile => tile.Node))));
}
