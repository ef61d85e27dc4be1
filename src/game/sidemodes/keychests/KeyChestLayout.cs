/*
 * Builds the key chest panel and opens or closes it from its landmark on the map. Build creates
 * the BaoZangManager and its chests first, then fills their fields through out parameters as the
 * nodes are made. Here the nodes only get their places; BaoZangManager.Load decides which shelves
 * and hints show, and BaoXiangXuanZe how each chest looks. A click on a chest selects it, the open
 * button pays for it, and the reward panel appears on top.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The treasure room with its three shelves of chests.</summary>
public static class KeyChestLayout
{
    /// <summary>Each shelf stays within the key cap of the tree tier that offers it.</summary>
    private static readonly int[] KeysNeeded = [10, 15, 20, 20, 25, 30, 30, 35, 40];

    public static void Mount(HubScene hub)
    {
        Panel panel = hub.AddPanel(Build());
        hub.Landmark(Landmark.KeyChests).Clicked += () => hub.Controller.OpenCloseUI(panel);
    }

    private static Panel Build()
    {
        var room = new BaoZangManager();
        // The id is the position in KeysNeeded, and it also indexes suoYouBaoZang and the player's
        // chest arrays, so the order matters and the lengths must agree.
        room.suoYouBaoZang = [.. KeysNeeded.Select((keys, id) => new BaoXiangXuanZe { baoXiangID = id, needYaoShi = keys })];
        // Chests, tree hints and open button share one node, which Load hides when the network
        // time is unknown. The offline hint stays outside it, because it shows exactly then.
        return new Panel("神秘的宝藏", 1000, 1620).Attach(room).Body(
            Kit.Box(Resources.Sprite("BaoXiang/Room"), 920, 1160).At(0, 44),
            XianShiZiYuan.Counter(Stock.Keys, Icons.Key, 300).At(-290, 686),
            XianShiZiYuan.Counter(Stock.Diamonds, Icons.Diamond, 300).At(50, 686),
            Kit.Help(room.OpenJieShao).At(400, 686),
            new Node().Out(out room.zhuJieMianGO).With(room.suoYouBaoZang.Select(chest => Chest(room, chest))).With(
                Hint("Lock", "激活生命之树后开放").At(0, ShelfY(1)).Out(out room.treeHint),
                Hint("Lock", "激活黄金树后开放").At(0, ShelfY(2)).Out(out room.goldenTreeHint),
                OpenButton(room).At(0, -696)),
            Hint("Cloud", "连接网络后才能开宝箱").At(0, ShelfY(1)).Out(out room.offlineHint),
            Kit.Text("", 38, 880).At(0, -582).Out(out room.tiShiText))
            .With(Reward(room).Out(out room.baoXiangNeiRongGO));
    }

    /// <summary>
    /// From the top down, the shelves stand at 364, 34 and -296.
    /// </summary>
    private static float ShelfY(int shelf) => 364 - 330 * shelf;

    private static Node Chest(BaoZangManager room, BaoXiangXuanZe chest)
    {
        // Chest 7, for example, gives shelf 2 and place 1, so it stands in the middle of the
        // lowest shelf at (0, -296).
        var (shelf, place) = Math.DivRem(chest.baoXiangID, BaoZangManager.ChestsPerShelf);
        chest.baoZangManager = room;
        // No click handler is passed, since BaoXiangXuanZe.OnEnable clears the button's handlers
        // and adds its own. An opened chest is disabled, and without greying its picture keeps its
        // colours.
        return Kit.Clickable(null, null).Sized(260, 280).Named($"Chest{chest.baoXiangID}").At(276 * (place - 1), ShelfY(shelf))
            .Set(button => button.GreysWhenDisabled = false).Out(out chest.myButton).Attach(chest).With(
                Kit.Shine(330).Hidden().Out(out chest.shanGuangTeXiaoGO),
                Kit.Box(Faces.Frame with { Fill = Palette.Gold.WithAlpha(0.2f), Outline = Palette.Gold }, 264, 296).At(0, -20)
                    .Twinkling().Hidden().Out(out chest.xuanZeKuangGO),
                Kit.Picture(240).At(0, 10).Out(out chest.baoXiangImage),
                Kit.Counter(Icons.Key, out Label keys, 144).At(0, -128).Out(out chest.priceTag)
                    .Set(_ => keys.Text = $"{chest.needYaoShi}"));
    }

    private static Node Hint(string symbol, string text) => Kit.Plate(600, 120).With(
        Kit.Icon(Icons.Of(symbol), 80).At(-230, 0),
        Kit.Text(text, 38, 440).At(44, 0));

    /// <summary>
    /// Stays hidden until a chest is selected. The caption moves left to make room for the price:
    /// it spans -256 to 64, the key counter 90 to 250.
    /// </summary>
    private static Button OpenButton(BaoZangManager room) =>
        Kit.Button("", null, Tone.Green, 580, 120).Hidden().Out(out room.kaiQiButton)
            .Set(button => button.Caption.Sized(320, 90).At(-96, 5).Out(out room.anNiuWenBenText))
            .With(Kit.Counter(Icons.Key, out room.yaoShuText, 160).At(170, 5));

    /// <summary>
    /// Verdict never gives both kinds of token, so at most three of the four cards are active: 3 *
    /// 200 + 2 * 24 = 648 wide. All four would need 872, more than the panel's 860.
    /// </summary>
    private static Panel Reward(BaoZangManager room) => new Panel("宝箱奖励", 860, 1140).ClosedBy(room.CloseBaoXiangNeiRong).Body(
        MiniGameKit.Triumph(Kit.Picture(340).Out(out room.openedChest), 460).At(0, 280),
        Kit.Row(24,
            Gain(Icons.Diamond, out room.huoDeZuanShiText),
            Gain(Icons.Food, out room.SiLiaoText),
            Gain(Prizes.LuckIcon, out room.OuQiText).Out(out room.OuQiGO),
            Gain(Prizes.BadLuckIcon, out room.FeiQiText).Out(out room.FeiQiGO)).At(0, -50),
        Kit.Well(760, 190).At(0, -276).With(Kit.Message("", 700, 166, 36).Out(out room.tiaoPiText)),
        Kit.Button("收下", room.CloseBaoXiangNeiRong, Tone.Gold, 360).At(0, -458));

    private static Node Gain(Sprite icon, out Label amount) => Kit.Card(200, 210).With(
        Kit.Icon(icon, 116).At(0, 32),
        Kit.Heading("", 48, 180).At(0, -62).Out(out amount));
}
