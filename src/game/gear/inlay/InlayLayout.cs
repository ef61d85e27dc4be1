/*
 * Builds the node trees for a gem hole, the inlay panel and the row list, and connects their
 * buttons to the components. Out arguments store each label, button and image in the component
 * that later updates it. Icon and Row are passed to the two list components as factories, so
 * entries are made by those components and not here.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the gem holes, the inlay panel and the row list.</summary>
public static class InlayLayout
{
    public static Node Hole(BaoShiDongUI hole)
    {
        // The order is fixed by GengXinBaoShiDong, which takes index 0 for a locked hole and 1 for
        // an open one.
        hole.zhuangTaiSprite = [Icons.Of("Lock"), Resources.Sprite("Gear/EmptyHole")];
        // A locked hole has its button disabled, and greying is turned off so that the socket
        // keeps the colour GengXinBaoShiDong gives it.
        return Kit.Clickable(Resources.Sprite("Gear/Socket"), hole.OnClick).Sized(148, 148).Named("Hole").Attach(hole)
            .Set(socket => socket.GreysWhenDisabled = false).Out(out hole.myButton).Out(out hole.dongImage).With(
                Kit.Picture(64).At(0, 4).Out(out hole.zhuangTaiImage),
                Kit.Picture(100).Out(out hole.baoShiImage),
                Kit.Text("", 34).At(0, -36).Out(out hole.baoShiLevelText),
                Kit.Box(Faces.Pill, 140, 42).At(0, -54).Out(out hole.lockTag).With(
                    Kit.Text("", 28, 80).Right().At(-24, 0).Out(out hole.jieSuoText),
                    Kit.Text("级", 28).At(31, 0)));
    }

    public static Panel Build()
    {
        var inlay = new BaoShiXiangQianManager(Icon);
        // The inlay button and the inlaid tag share one spot. GengXinMianBanXinXi shows the button
        // for a free gem and the tag for an inlaid one, so their positions should change together.
        return new Panel("镶嵌宝石", 1020, 1400).ClosedBy(inlay.CloseUI).Attach(inlay).Body(
            Kit.Counter(Icons.GemShard, out inlay.baoShiSuiPianText, 340).At(-190, 588),
            Kit.Counter(Icons.DemonStone, out inlay.moShiText, 340).At(190, 588),
            Kit.Text("", 34, 920).Tinted(Palette.Muted).At(0, 516).Out(out inlay.fitText),
            Kit.List(960, 566, new Grid(6) { Spacing = 10, Padding = 8 }.Out(out inlay.FuJi)).At(0, 201).With(
                GemIconLayout.EmptyHint("还没有这样的宝石").Out(out inlay.emptyHint)),
            Details(inlay).At(0, -314),
            Kit.Button("镶嵌", inlay.XiangQianBaoShi, Tone.Gold, 400).At(0, -606).Out(out inlay.xiangQianButton),
            Kit.Tag("已镶嵌", Palette.GreenDark, 320, 88).At(0, -606).Out(out inlay.yiXiangQianGO))
            .With(Kit.Question("分解宝石", "分解后宝石将会消失，确定分解吗？", Icons.GemShard, inlay.FenJieBaoShi, inlay.CloseQueRenUI)
                .Out(out inlay.QueRenFenJieUIGO));
    }

    /// <inheritdoc cref="ShengChengBaoShiUI"/>
    public static Panel RowList()
    {
        // The component has to exist before the panel, whose column is stored in list.FuJi as the
        // parent for the rows.
        var list = new ShengChengBaoShiUI(Row);
        return new Panel("选择宝石", 1000, 1200).Attach(list).Body(Kit.List(936, 1080, Kit.Column(12).Out(out list.FuJi)).At(0, -24));
    }

    private static BaoShiIconXiangQian Icon()
    {
        var icon = new BaoShiIconXiangQian();
        GemIconLayout.Selectable(icon);
        return icon;
    }

    /// <summary>
    /// The level-up button's caption doubles as levelUpChengGongLvText, so the chance or the 满级
    /// text appears on the button itself. Set comes last because levelUpButton is only assigned
    /// while the arguments of With are built.
    /// </summary>
    private static Node Details(BaoShiXiangQianManager inlay) => Kit.Card(960, 432).With(
        Kit.Text("", 44, 480).Left().At(-210, 150).Out(out inlay.baoShiNameText),
        Kit.Text("", 40, 400).Right().At(250, 150).Out(out inlay.baoShiJiaChengText),
        GemIconLayout.Deal(out inlay.levelUpNeedSuiPianText, out inlay.levelUpNeedMoShiText,
            Kit.Button("升级", inlay.BaoShiLevelUp, Tone.Green, 380).Out(out inlay.levelUpButton))
            .With(Kit.Text("失败也会消耗材料", 32).Tinted(Palette.Muted).At(0, 28)).At(-232, -56),
        GemIconLayout.Deal(out inlay.fenJieZengJiaSuiPianText, out inlay.fenJieZengJiaMoShiText,
            Kit.Button("分解", inlay.OpenQueRenFenJieUI, Tone.Red, 380).Out(out inlay.fenJieButton))
            .With(Kit.Text("宝石将会消失", 32).Tinted(Palette.Muted).At(0, 28)).At(232, -56))
        .Set(_ => inlay.levelUpChengGongLvText = inlay.levelUpButton.Caption);

    private static BaoShiXiangQianUI Row()
    {
        var row = new BaoShiXiangQianUI();
        // The card is not returned; it is reached through the Node of the component attached to
        // it. The button and the tag overlap at 316, and GengXinNeiRong keeps just one of them
        // active.
        Kit.Card(900, 176).Attach(row).With(
            GemIconLayout.Build(out row.baoShiIcon).At(-360, 0),
            Kit.Text("", 38, 440).Left().At(-48, 34).Out(out row.baoShiNameText),
            Kit.Text("", 32, 170).Left().Tinted(Palette.Muted).At(-183, -30).Out(out row.jiaChengLeiXingText),
            Kit.Text("", 32, 270).Left().At(40, -30).Out(out row.baoShiJiaChengText),
            Kit.Button("镶嵌", row.XiangQianBaiBaoShi, Tone.Gold, 220).At(316, 0).Out(out row.xiangQianButton),
            Kit.Tag("已镶嵌", Palette.GreenDark, 200, 72).At(316, 0).Out(out row.yiXiangQianGo));
        return row;
    }
}
