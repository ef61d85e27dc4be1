/*
 * Builds the node tree of the paged pet screen and wires it to a new ChongWuUI. The Out calls and
 * out arguments put the created nodes into the fields that ChongWuUI later writes to or toggles,
 * while clicks are bound to its methods. Placeholder texts and hidden buttons form the starting
 * state, which ChongWuUI.OnStart relies on when there are no pets.
 */
namespace Vexmoor.Game.Pets;

/// <summary>The look of the older, paged pet screen.</summary>
public static class PagedPetLayout
{
    /// <summary>
    /// OpenTab indexes the strips by (int)element, so the enum values must run from 0 without gaps
    /// for strip and element to match.
    /// </summary>
    private static readonly ShuXing[] Elements = Enum.GetValues<ShuXing>();

    public static Panel Build()
    {
        // bonusRows must be set here, since the body below spreads it into its list while the tree
        // is being built.
        var screen = new ChongWuUI { bonusRows = PetKit.BonusRows(430) };
        screen.mianBanGO_ShuZu = [.. Elements.Select(lit => TabStrip(screen, lit))];
        // A click on the enlarged picture closes it by passing 0; the magnifier in Page passes 1
        // to open it.
        var preview = new Showcase("Preview", Kit.Heading("同伴立绘", 60));
        preview.Clicked += () => screen.OpenCloseYuLan(0);
        screen.chongWuYuLanImage = preview.Picture;

        // Reversing the strips makes the first element's strip the last child, in keeping with
        // element 0, on which ChongWuUI starts. The action buttons begin hidden because the pet's
        // state decides which of them appear.
        return new Panel("同伴图鉴", 1000, 1700).Attach(screen).ClosedBy(screen.CloseUI).Body(
            new Node().At(0, 710).With(Enumerable.Reverse(screen.mianBanGO_ShuZu)),
            Page(screen).At(0, 340),
            Facts(screen).At(-236, -220),
            Kit.List(460, 480, Kit.Column(4, [
                PetKit.Line(430, out screen.chongWuXieDaiZhanLiText).Out(out screen.xieDaiZhanLiGO),
                PetKit.Line(430, out screen.chongwuXieDaiJiNengText).Out(out screen.xieDaiJiNengGO),
                .. screen.bonusRows])).At(236, -220),
            Kit.Well(932, 120).At(0, -544).With(Kit.Row(36,
                Cost(Icons.Experience).Out(out screen.exp),
                Cost(Icons.Wood).Out(out screen.muCai),
                Cost(Icons.Ore).Out(out screen.kuangShi),
                Cost(Icons.Food).Out(out screen.siLiao),
                Cost(Icons.Diamond).Out(out screen.zuanShi)).Hidden().Out(out screen.xuQiu)),
            Kit.Row(36,
                Kit.Button("升级", screen.LevelUp, Tone.Green, 340).Hidden().Out(out screen.shengJiButton),
                Kit.Button("进化", screen.JinHuaUp, Tone.Gold, 340).Hidden().Out(out screen.jinHuaButton),
                Kit.Button("携带", screen.XieDaiButton, Tone.Blue, 340).Hidden().Out(out screen.xieDaiButton),
                Kit.Button("取消携带", screen.BuXieDaiButton, Tone.Red, 340).Hidden().Out(out screen.buXieDaiButton),
                PetKit.Remark("魔石窟冒险中", 340).Hidden().Out(out screen.moShiKuMaoXianGO)).At(0, -716))
            .With(preview.Out(out screen.chongWuYuLan));
    }

    /// <summary>The row of tabs with one of them lit; the seven rows lie on top of each other.</summary>
    private static Node TabStrip(ChongWuUI screen, ShuXing lit) => Kit.Row(12, Elements.Select(element =>
        Kit.Clickable(Faces.Button(element == lit ? Tone.Gold : Tone.Dark), () => OpenTab(screen, (int)element))
            .Sized(122, 104).Named($"Tab{element}").With(Kit.Icon(Icons.Element(element), 72).At(0, 5))));

    /// <summary>
    /// Each strip holds a button for every element, so a click has to raise the target's strip as
    /// well as change the page. Clicking the lit tab returns to its first page.
    /// </summary>
    private static void OpenTab(ChongWuUI screen, int element)
    {
        screen.mianBanGO_ShuZu[element].BringToFront();
        screen.XuanZeShuXing(element);
    }

    private static Node Page(ChongWuUI screen) => PetKit.Vista("Meadow", 920, 580,
        Kit.Picture(420).Breathing().Out(out screen.chongWuImage),
        Kit.Plate(520, 72).At(0, 242).With(
            Kit.Picture(56).At(-218, 0).Out(out screen.shuXingImage),
            Kit.Text("???", 40, 380).Out(out screen.chongWuNameText)),
        Kit.Plate(180, 56).At(0, -250).With(Kit.Text("0/0", 34).Out(out screen.chongWuYeShuText)),
        Kit.SymbolButton("ArrowLeft", screen.LiftButton).At(-390, 0).Out(out screen.liftButton),
        Kit.SymbolButton("ArrowRight", screen.RightButton).At(390, 0).Out(out screen.rightButton),
        Kit.Help(screen.OpenShuoMing).At(-400, 232).Out(out screen.wenHaoButton),
        Kit.Clickable(PetKit.Art("Magnifier"), () => screen.OpenCloseYuLan(1)).Sized(88, 88).Named("Magnifier").At(400, 232)
            .Out(out screen.fangDaButton));

    /// <summary>
    /// These placeholders match the texts of ShowEmptyTab and remain when OnStart finds no pets, so
    /// change both together.
    /// </summary>
    private static Node Facts(ChongWuUI screen) => Kit.Well(460, 480).With(Kit.Column(20,
        PetKit.Line(410, out screen.chongWuXiYouDuText, "???"),
        PetKit.Line(410, out screen.chongWuLevelText, "等级:?/?"),
        PetKit.Line(410, out screen.chongWuJinHuaText, "进化:?/?"),
        PetKit.Line(410, out screen.chongWuShuXingText, "属性:?"),
        PetKit.Line(410, out screen.chongWuLeiXingText, "类型:？？"),
        PetKit.Line(410, out screen.chongWuHPUpText, "英雄体力 + ???"),
        PetKit.Line(410, out screen.chongWuDamageUpText, "英雄攻击 + ???")));

    /// <summary>
    /// ChongWuUI.ShowCost casts the first child to Label, so the amount is moved to index 0.
    /// </summary>
    private static Node Cost(Sprite icon) => Kit.Amount(icon, out Label amount, 250).Set(_ => amount.SiblingIndex = 0);
}
