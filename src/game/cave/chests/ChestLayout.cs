/*
 * Assembles the nodes of both chests and of their panels, and wires them to the components that
 * run them. Chest and GoldenChest make the floor props; Prompt and RewardPanel make the dialogs
 * and return their component through an out parameter. Cell supplies the reward panel's grid. The
 * components hold no layout of their own and rely on the fields filled here.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The two kinds of chest, on the floor and in their panels.</summary>
public static class ChestLayout
{
    public static Node Chest()
    {
        CaveTable.ChestRow row = CaveTable.Current.Chest;
        // The monster is passed as a factory, so none is built unless the chest releases one.
        var chest = new MoShiKuBaoXiang(row) { baoXiangGuaiPrefabs = () => CreatureLayout.Monster(row.Monster) };
        // The component triggers "DaiJi" at its start and "Open" when it grants its drops; the
        // lid's sprite is swapped within the opening clip.
        Image body = Kit.Icon("CaveSprites/Chest", 200).Standing().Animated(out chest.animator, (a, lid) => a
            .On("DaiJi", new Clip(2.4f).Turn(lid, Curve.Keys((0.7f, 0), (0.76f, 5), (0.84f, -5), (0.92f, 3), (1, 0))).Looped())
            .On("Open", Motions.Bump(lid).At(0, () => lid.Sprite = Resources.Sprite("CaveSprites/ChestOpen"))));
        return CavernLayout.Prop(CaveTags.Chest, body).Attach(chest);
    }

    public static Node GoldenChest()
    {
        // The sprites are ordered closed, then open, as SetOpen indexes them.
        var chest = new MSK_JLBaoXiang
        {
            baoXiangSprites = [Resources.Sprite("CaveSprites/GoldChest"), Resources.Sprite("CaveSprites/GoldChestOpen")],
        };
        Node node = CavernLayout.Prop(CaveTags.GoldenChest, Kit.Picture(250).Out(out chest.baoXiangImage))
            .With(Kit.Sparkle(84).At(84, 70).Out(out chest.shanGuangTXGO));
        // Must come before Attach: the chest's OnCreate rolls the loot and calls SetOpen, which
        // uses the collider, the image and the sparkle.
        chest.baoXiangCollider = node.Component<Collider>();
        return node.Attach(chest);
    }

    public static Panel Prompt(out MoShiKuBaoXiangUI prompt)
    {
        // Created first because the buttons bind to its methods. The empty title and text are
        // filled by SetWenBen, and closing the panel counts as leaving the chest.
        prompt = new MoShiKuBaoXiangUI();
        Panel panel = CaveDialog.Build("", Kit.Icon("CaveSprites/Chest", 330).Breathing(),
            CaveDialog.Text("").Out(out prompt.neiRongText),
            Kit.Button("放弃", prompt.FangQiBaoXiang), Kit.Button("打开", prompt.OpenBaoXiang, Tone.Gold));
        prompt.taiTouText = panel.Title;
        return panel.ClosedBy(prompt.FangQiBaoXiang).Attach(prompt);
    }

    public static Panel RewardPanel(out MSK_JLBaoXiangUI ui)
    {
        // The nine cells are numbered 0 to 8 like the loot entries, from Wood to MonsterShards.
        // OpenUI uses a cell's position as its entry, so neither count nor order may change alone.
        ui = new MSK_JLBaoXiangUI { baoXiangJiangLis = [.. Enumerable.Range(0, 9).Select(Cell)] };
        // Index 0 is the tinted cover that lets revealed rewards show through; index 1 is the well
        // with the chest picture that conceals them. The panel shows one at a time.
        ui.zheZhaoGO =
        [
            Kit.Box(new BoxSprite(Palette.Blue.WithAlpha(0.22f), 28), 868, 720)
                .With(Kit.Icon(Icons.Of("Lock"), 88).At(400, -324)),
            Kit.Well(868, 720).With(
                Kit.Shine(620).At(0, 40),
                Kit.Icon("CaveSprites/GoldChest", 420).Breathing().At(0, 70),
                Kit.Text("用金钥匙打开，或先用魔镜窥探", 38).At(0, -280)),
        ];
        return new Panel("黄金宝箱", 940, 1120).ClosedBy(ui.CloseUI).Attach(ui).Body(
            Kit.Well(868, 720).At(0, 110).With(
                new Node().Out(out ui.receivedMark).With(Kit.Shine(700), Kit.Heading("已获得", 40).At(0, -426)),
                Kit.Grid(3, 12, ui.baoXiangJiangLis.Select(cell => cell.Node)),
                new Node().With(ui.zheZhaoGO).Out(out ui.suoGO)),
            Kit.Wallet(Icons.Of("Mirror"), () => MoShiKuManager.Instens.MoJing, 220).At(-220, -316),
            Kit.Wallet(Icons.Of("GoldKey"), () => MoShiKuManager.Instens.JinYaoShi, 220).At(230, -316),
            Kit.Button(Icons.Of("Mirror"), "窥探", ui.TouKui, Tone.Violet, 340).At(-225, -440),
            Kit.Button(Icons.Of("GoldKey"), "打开", ui.OpenBaoXiang, Tone.Gold, 340).At(225, -440));
    }

    private static BaoXiangJiangLi Cell(int kind)
    {
        var cell = new BaoXiangJiangLi(kind);
        // SetJiangLi looks up a BaoShiIconClass on the gem cell's frame, so that cell needs the
        // gem icon's node and not a plain slot.
        cell.kuangImage = kind == MSK_JLBaoXiang.Gem
            ? GemIconLayout.Build(out _)
            : Kit.Slot(GemIconLayout.Side, out cell.iconImage);
        // Ends with AddComponent because the caller needs the component, from which the panel
        // later takes the node.
        return Kit.Card(272, 224).With(cell.kuangImage.At(0, 26), Kit.Text("", 32, 252).At(0, -76).Out(out cell.neiRongText))
            .AddComponent(cell);
    }
}
