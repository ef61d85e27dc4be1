/*
 * Builds the tree's landmark on the map and its panels, and hands the created nodes to the
 * components that drive them. Mount calls MapTree first, because Harvest stores its nodes in the
 * tree that it returns and Benefits reads that tree's sprites. Benefits also creates the panel's
 * view and its shop, and nests the settings panel and the confirmation inside the benefits panel.
 * The Out calls fill the components' fields while the nodes are being put together, so a field can
 * be read only after the expression that sets it.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The look of the tree of life on the map, and of its panels.</summary>
public static class TreeLayout
{
    public static void Mount(HubScene hub)
    {
        Button site = hub.Landmark(Landmark.TreeOfLife);
        ShengMingZhiShu tree = MapTree(site);
        hub.AddPanel(Harvest(tree));
        Panel panel = hub.AddPanel(Benefits(tree));
        // A click on the landmark toggles only the benefits panel. The harvest panel is reached
        // through the tree's shouHuoUI field, which Harvest sets.
        site.Clicked += () => hub.Controller.OpenCloseUI(panel);
    }

    private static ShengMingZhiShu MapTree(Button site)
    {
        // The fruit on the map and the icon in the harvest panel share one array, so both use the
        // same order of pictures.
        Sprite[] fruit = [EconomyKit.Art("Fruit_0"), EconomyKit.Art("Fruit_1")];
        var tree = new ShengMingZhiShu
        {
            shuSprites = [.. Enumerable.Range(0, 3).Select(tier => EconomyKit.Art($"Tree_{tier}"))],
            guoShiSprites = fruit,
            guoShiIconSprites = fruit,
            shengMingShuName = site.Caption.Sized(256, 40),
        };
        site.Find<Image>("Plate").Sized(280, 50);
        // The landmark's own sprite is cleared because the picture added next shows the tree in
        // its place. That picture becomes the first child, ahead of the caption plate.
        site.Sprite = null;
        site.Add(Kit.Picture(site.Size.X).Standing().Out(out tree.shuImage)).SiblingIndex = 0;
        tree.shuImage.Animated(out tree.dongHua, (animator, picture) => animator
            .On("JiHuo", Motions.Breathe(picture, 3))
            .On("KuWei", new Clip(0.6f).Squash(picture, [1, 1.04f, 1], [1, 0.9f, 0.96f])));
        // The fruit button starts hidden, with neither a face nor a click action. The tree
        // receives it as guoShiButton and has to supply what is missing.
        site.Attach(tree).With(
            Kit.Clickable(null, null).Sized(120, 120).Named("Fruit").At(104, 0).Hidden().Out(out tree.guoShiButton).With(
                Kit.Icon(Icons.Of("Glow"), 180).Twinkling(),
                Kit.Picture(104).Pulsing().Out(out tree.guoShiImage)));
        return tree;
    }

    private static Panel Harvest(ShengMingZhiShu tree)
    {
        // The panel is made before its body because the button in the body needs panel.Hide. The
        // heading and the amount start blank and are filled through the tree's fields.
        Panel panel = new Panel("收获果实", 800, 900).Out(out tree.shouHuoUI);
        return panel.Body(
            Kit.Shine(520).At(0, 140),
            Kit.Picture(300).At(0, 140).Bobbing().Out(out tree.guoShiIconImage),
            Kit.Heading("", 52).At(0, -100).Out(out tree.jiangLiMingCheng),
            Kit.Counter(Icons.Diamond, out tree.jiangLiShuLiangText, 220).At(0, -190),
            Kit.Button("收下", panel.Hide, Tone.Green).At(0, -330));
    }

    private static Panel Benefits(ShengMingZhiShu tree)
    {
        var view = new ShengMingZhiShuUI { shengMingZhiShu = tree };
        // The labels are made once and shared: the view keeps them by index, and the grid below
        // wraps the same objects in the same order.
        view.zengYiXiaoGuoTexts = [.. Enumerable.Range(0, ShengMingZhiShuUI.BenefitCount).Select(_ => Kit.Text("", 30, 420).Left())];
        var shop = new TreeShop(view);
        // The slots are set after the shop exists, since each button's action calls back into it.
        // The slot number is the index into the shop's current offers, so 0 must stay first.
        shop.slots = [Offer(shop, 0, Tone.Green), Offer(shop, 1, Tone.Gold)];

        var panel = new Panel("生命之树", 1020, 1500);
        view.biaoTiText = panel.Title;
        // The hint and the expiry pill have the same size and position, but only the expiry pill
        // is handed to the view, as guoQiTimeGO. The network notice likewise shares the well with
        // the benefit lines.
        return panel.Attach(view).Attach(shop).Body(
            Kit.Framed("Economy/Grove", 936, 426).At(0, 456).With(
                Kit.Icon(tree.shuSprites[0], 400).Breathing().Out(out view.portrait),
                XianShiZiYuan.Counter(Stock.Diamonds, Icons.Diamond, 230).At(-330, 160),
                Kit.MenuButton(Icons.Of("Settings"), "挂机设置", view.OpenSheZhi).At(384, -130)),
            Kit.Box(Faces.Pill, 936, 68).At(0, 190).With(Kit.Text("激活后获得以下增益（所列为黄金之树）", 32, 880).Tinted(Palette.Muted)),
            Kit.Box(Faces.Pill, 936, 68).At(0, 190).Out(out view.guoQiTimeGO)
                .With(Kit.Heading("", 36, 880).Out(out view.guoQiTimeText)),
            Kit.Well(936, 600).At(0, -162).With(
                Kit.Grid(2, 6, view.zengYiXiaoGuoTexts.Select(BenefitLine)),
                Kit.Card(420, 300).Out(out view.lianJieWangLuoGO).With(
                    Kit.Icon(Icons.Of("Cloud"), 180).At(0, 50),
                    Kit.Text("请连接网络！！", 44).At(0, -80))),
            Kit.Row(24, shop.slots.Select(slot => slot.Button)).At(0, -590))
            .With(Settings(view), PromptLayout.Confirmation(out shop.confirmation));
    }

    /// <summary>
    /// Positions count from the centre of the 452 wide line. The icon covers -219 to -189 and the
    /// label -180 to 220, so they don't touch and both stay within 226 on either side.
    /// </summary>
    private static Node BenefitLine(Label line) =>
        new Node().Sized(452, 66).With(Kit.Icon(Icons.Of("Sparkle"), 30).At(-204, 0), line.Sized(400, 44).At(20, 0));

    /// <summary>
    /// Caption and price are blank here because TreeShop.OnUpdate writes them, the price through
    /// the returned label.
    /// </summary>
    private static (Button Button, Label Price) Offer(TreeShop shop, int slot, Tone tone) => (
        Kit.Clickable(Faces.Button(tone), () => shop.Choose(slot)).Sized(456, 200).With(
            Kit.Text("", 44, 400).At(0, 46),
            Kit.Counter(Icons.Diamond, out Label price, 210).At(0, -36)),
        price);

    private static Panel Settings(ShengMingZhiShuUI view)
    {
        // Closing goes through the view's CloseSheZhi. The last button gets no action here and is
        // passed to the closer component as myButton instead.
        Panel panel = new Panel("挂机设置", 860, 880).ClosedBy(view.CloseSheZhi).Out(out view.sheZhiUI);
        var closer = new ShengMingShuSheZhiUI();
        return panel.Attach(closer).Body(Kit.Column(24,
            Kit.Framed("Economy/Night", 720, 306),
            RewardLayout.AutomationToggle(0),
            RewardLayout.AutomationToggle(1),
            Kit.Button("完成", null, Tone.Blue).Out(out closer.myButton)).At(0, -24));
    }
}
