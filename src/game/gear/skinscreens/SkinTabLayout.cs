/*
 * Builds the character screen's skin tab, and the skin tile that WardrobeLayout uses as well.
 * Build creates the PlayerUI_PiFu component first, then a card whose out arguments fill the
 * component's fields and whose buttons call its methods. Icon is handed to that component as a
 * method, and makes one tile with its own PiFuIcon on each call. Tile names its children and
 * callers find them by those names, so a rename must be repeated at each lookup.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the character screen's skin tab.</summary>
internal static class SkinTabLayout
{
    /// <summary>A skin tile's background: not owned, then owned.</summary>
    public static Sprite[] Backgrounds => [Faces.Button(Tone.Dark), Faces.Button(Tone.Violet)];

    public static Node Build()
    {
        var tab = new PlayerUI_PiFu(Icon);
        // BuyButton and ZhuangBeiButton share the spot (0, -204), so they cover each other if both
        // are shown.
        return Kit.Card(936, PortraitLayout.TabHeight).Attach(tab).With(
            Kit.Row(48).At(0, 162).Out(out tab.FuJi),
            Kit.Heading("", 40, 880).At(0, 2).Out(out tab.PiFuNameText),
            Kit.Message("", 880, 96, 32).At(0, -82).Out(out tab.PiFuMiaoShuText),
            Kit.Wallet(Icons.Diamond, () => GearStock.Diamonds, 240).At(-316, -182),
            Kit.Text("我的钻石", 28).Tinted(Palette.Muted).At(-316, -246),
            Kit.Button("购买", tab.GouMaiPiFu, Tone.Gold, 320).Named("Buy").At(0, -204).Out(out tab.BuyButton),
            Kit.Button("", tab.ZhuangBeiPiFu, Tone.Green, 320).At(0, -204).Out(out tab.ZhuangBeiButton),
            new Node().At(316, -204).Out(out tab.priceTag).With(
                Kit.Counter(Icons.Diamond, out tab.JiaGeText, 220).At(0, 22),
                Kit.Text("买下后属性倍数+1", 28, 270).Tinted(Palette.Muted).At(0, -42)));
    }

    /// <summary>A skin's tile, with the children "Icon", "JiaGe" (price), "E" (worn) and "XuanZe_Image" (selected).</summary>
    public static Button Tile(Sprite? picture, Action onClick, float side) =>
        Kit.Clickable(Backgrounds[0], onClick).Sized(side, side).With(
            Kit.Icon(picture, side - 36).Named("Icon").At(0, 5),
            Kit.Box(Faces.Pill, 140, 44).Named("JiaGe").At(0, 24 - side / 2).With(
                Kit.Icon(Icons.Diamond, 44).At(-50, 0),
                Kit.Text("", 28, 92).Named("Text").At(18, 0)),
            Kit.Icon(Icons.Of("Check"), 64).Named("E").At(side / 2 - 24, side / 2 - 24),
            Kit.Highlight(side, side).Named("XuanZe_Image"));

    private static PiFuIcon Icon()
    {
        var icon = new PiFuIcon { AnNiuSprites = Backgrounds };
        // AnNiuImage is the tile itself, whose background is the button face. At side 210 the
        // picture is 174 wide and the price pill sits at y = 24 - 105 = -81.
        Button tile = Tile(null, icon.OnClick, 210).Named("Skin").Attach(icon).Out(out icon.AnNiuImage);
        icon.PiFuImage = tile.Find<Image>("Icon");
        icon.JiaGeGO = tile.Find<Node>("JiaGe");
        icon.JiaGeText = tile.Find<Label>("JiaGe/Text");
        icon.IsZhuangBeiGO = tile.Find<Node>("E");
        icon.XuanZeGO = tile.Find<Node>("XuanZe_Image");
        return icon;
    }
}
