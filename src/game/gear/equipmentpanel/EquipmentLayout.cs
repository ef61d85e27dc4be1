/*
 * Builds the node tree of the equipment panel and wires it to a new ZhuangBeiManager. Build
 * creates the manager with its tiles and hole widgets first, because Tile, Details and Forge store
 * the nodes they make in the fields of those objects through Out. Afterwards the manager and the
 * tiles redraw through these fields, and the buttons call straight into the manager. The inlay
 * panel and the travel question are built here too, so that the manager can show them later.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the equipment panel.</summary>
public static class EquipmentLayout
{
    private const float TileSide = 176;

    public static Panel Build()
    {
        // The tiles are counted from hero 1's items and reused for the other heroes: GengXinJinDu
        // writes item n of a hero into tile n. A hero with more items than hero 1 would run past
        // the array. The two sprites are read by index, 0 for off and 1 for on.
        var gear = new ZhuangBeiManager
        {
            AllAnNiu = [.. ZhuangBeiPool.Instens.hero01ZhuangBei.Select(_ => new ZhuangBeiAnNiu())],
            baoShiDongUIs = [.. Enumerable.Range(0, ZhuangBei.HoleCount).Select(hole => new BaoShiDongUI((byte)hole))],
            ziDongDuanZaoSprites = [Faces.Button(Tone.Blue), Faces.Button(Tone.Red)],
        };
        var panel = new Panel("英雄装备", 1020, 1740);
        // Tabs count from 0 and heroes from 1, so the tab at position 2 shows hero 3.
        return panel.ClosedBy(() => gear.CloseUI(panel)).Attach(gear).Body(
            PictureTabs.Heroes(position => gear.GengXinJinDu(position + 1)).At(0, 716),
            Kit.Well(960, 584).At(0, 334).With(Kit.Grid(5, 12, [.. gear.AllAnNiu.Select(Tile), Collection(gear)])),
            Details(gear).At(0, -220),
            Forge(gear).At(0, -664))
            .With(
                InlayLayout.Build().Out(out gear.baoShiXiangQianUIGO),
                Kit.Question("前往关卡", "要离开当前战斗，\n前往掉落这件装备的关卡吗？", Icons.Of("Map"),
                    gear.TiaoZhuanLevel, gear.CloseTiaoZhuanUI).Out(out gear.TiaoZhuanUI));
    }

    private static Node Tile(ZhuangBeiAnNiu tile)
    {
        // The array must be filled before the tile's node is built below, which adds these markers
        // as children. A marker's index is its hole number, and GetLevel looks up the gem picture
        // by the name "BaoShi", so both must stay. Each marker sits 25 lower than the last: 64,
        // 39, 14.
        tile.baoShiDongGOs = [.. Enumerable.Range(0, ZhuangBei.HoleCount).Select(hole =>
            Kit.Icon(Faces.Outlined(Palette.Well, 999, 3) with { Outline = Palette.Muted }, 24).At(-68, 64 - 25 * hole)
                .With(Kit.Picture(32).Named("BaoShi")))];
        return Kit.Clickable(Faces.Card, tile.OnClick).Sized(TileSide, TileSide).Named("Item").Attach(tile).With(
            Kit.Picture(128).Named("Image").At(4, 14).Out(out tile.iconImage),
            Kit.Box(Faces.Pill, 164, 40).Named("Level").At(0, -64).Out(out tile.levelGO)
                .With(Kit.Text("", 28, 152).Named("Text").Out(out tile.levelText)),
            new Node().With(tile.baoShiDongGOs),
            Kit.Highlight(TileSide, TileSide).Named("XuanZe").Out(out tile.xuanZeGO),
            Kit.Icon(Icons.Of("Anvil"), 64).Named("DuanZaoIcon").At(58, 60).Pulsing().Hidden().Out(out tile.ziDongDuanZaoGO));
    }

    /// <summary>
    /// Has a tile's size because it shares the grid, following the last tile. GengXinJinDu writes
    /// the count as owned/total.
    /// </summary>
    private static Node Collection(ZhuangBeiManager gear) => new Node().Sized(TileSide, TileSide).With(
        Kit.Icon(Icons.Of("Trophy"), 76).At(0, 46),
        Kit.Text("已收集", 28).Tinted(Palette.Muted).At(0, -14),
        Kit.Heading("", 40).At(0, -56).Out(out gear.zhuangBeiJinDuText));

    /// <summary>
    /// The hole widgets keep their array order, since GengXinBaoShiDong uses the index as the hole
    /// number. ShowTravelButtons decides which of the two buttons appear.
    /// </summary>
    private static Node Details(ZhuangBeiManager gear) => Kit.Card(960, 500).With(
        Kit.Heading("", 44, 900).At(0, 204).Out(out gear.nameText),
        Kit.Text("", 34, 900).At(0, 146).Out(out gear.neiRongText),
        Kit.Row(28, gear.baoShiDongUIs.Select(InlayLayout.Hole)).At(0, 36),
        Kit.Text("", 34, 900).Tinted(Palette.Green).At(0, -76).Out(out gear.baoShiJiaChengText),
        Kit.Row(36,
            Kit.Button(Icons.Of("Map"), "前往关卡", gear.QuShua, Tone.Green, 340).Out(out gear.quShuaButton),
            Kit.Button(Icons.Of("Worker"), "派遣", gear.PaiQian, Tone.Violet, 340).Out(out gear.paiQianButton)).At(0, -172));

    /// <summary>
    /// The last box is a cover that OnEnable shows while the forge is closed. Its text names the
    /// stage to clear, one below ForgeStage: 11 prints as 10.
    /// </summary>
    private static Node Forge(ZhuangBeiManager gear) => Kit.Card(960, 352).With(
        Kit.Icon("Gear/Smithy", 290).At(-322, 0),
        Kit.Wallet(Icons.Wood, () => GearStock.Wood).At(0, 114),
        Kit.Wallet(Icons.Ore, () => GearStock.Ore).At(310, 114),
        Kit.Text("消耗", 32).Tinted(Palette.Muted).At(-112, 30),
        Kit.Amount(Icons.Wood, out _, 240).At(70, 30).Set(row => gear.needMuCai = new PriceRow(row)),
        Kit.Amount(Icons.Ore, out _, 240).At(330, 30).Set(row => gear.needKuangShi = new PriceRow(row)),
        Kit.Button("锻造", gear.DuanZao, Tone.Gold, 240).At(-36, -90).Out(out gear.duanZaoButton),
        Kit.Button("开启自动锻造", gear.ZiDongDuanZao, Tone.Blue, 350).At(276, -90).Out(out gear.ziDongButton),
        Kit.Box(Faces.Well, 632, 324).Solid().At(150, 0).Out(out gear.duanZaoJieSuoGO).With(
            Kit.Icon(Icons.Of("Lock"), 130).At(0, 50),
            Kit.Text($"通关第{ZhuangBeiManager.ForgeStage - 1}关后开放锻造", 38, 600).At(0, -70)));
}
