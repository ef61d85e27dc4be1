/*
 * Builds the arcade scene, with the prize wheel and the claw machine as two rooms side by side
 * under one ArcadeSwitch, and offers both games a common top bar, coin shop and exit question.
 * Each room receives the switch's method that shows the other room. The shop and the exit question
 * only report the player's choice through the actions they are given; the games do the buying and
 * leaving.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The scene of the two coin games, and the pieces that both use.</summary>
public static class ArcadeLayout
{
    public static Node Build()
    {
        // Made before the rooms, whose buttons need its methods. Its four nodes are filled in
        // below, and its OnCreate places them all, so none may be left out.
        var rooms = new ArcadeSwitch();
        var wheel = new DaZhuanPanManager();
        var claw = new WaWaJiManager();
        // The music hangs beside the rooms and not inside them: the switch merely moves and fades
        // a room, which keeps running, but turns the sound nodes on and off halfway through the
        // slide.
        return Kit.Layer().Attach(rooms).With(
            WheelLayout.Build(wheel, rooms.ShowClaw).Out(out rooms.wheelRoom),
            ClawLayout.Build(claw, rooms.ShowWheel).Out(out rooms.clawRoom),
            new Node().Out(out rooms.wheelSound).With(MiniGameKit.MusicObject("Wheel").Out(out wheel.BGMGO)),
            new Node().Out(out rooms.clawSound).With(MiniGameKit.MusicObject("Claw").Out(out claw.BGMGO)));
    }

    internal static Node TopBar(string title, Action back) => MiniGameKit.TopBar(title, back).With(
        XianShiZiYuan.Counter(Stock.Coins, Icons.Coin, 220).At(110, 0),
        XianShiZiYuan.Counter(Stock.Diamonds, Icons.Diamond, 270).At(384, 0));

    /// <summary>Sells one pack of coins, or ten. Each action is given its price.</summary>
    internal static Panel Shop(string coinName, int pack, Action<int> buyPack, Action<int> buyTen) =>
        new Panel($"{coinName}商店", 900, 860).Body(
            XianShiZiYuan.Counter(Stock.Coins, Icons.Coin, 280).At(-204, 296),
            XianShiZiYuan.Counter(Stock.Diamonds, Icons.Diamond, 280).At(204, 296),
            Offer("Arcade/CoinsFew", $"{coinName}×{pack}", CoinGame.PriceOfPack(pack), buyPack).At(-204, -72),
            Offer("Arcade/CoinsMany", $"{coinName}×{pack * 10}", CoinGame.PriceOfTenPacks(pack), buyTen).At(204, -72).With(
                Kit.Tag("九折", Palette.Red, 132, 60).At(116, 260)));

    /// <summary>Every visit uses up the day, so leaving asks first.</summary>
    internal static Panel ExitQuestion(Action leave)
    {
        Panel panel = PromptLayout.Confirmation(out QueRenUI question, "离开");
        question.SetTiShiUI("每天只能进入一次，确定现在离开吗？\n没用完的币会留到下次。", "确定", "再玩一会", leave.Invoke);
        return panel;
    }

    /// <summary>
    /// The same price is printed on the button and passed to the action, so the two cannot differ.
    /// For a pack of 5 coins that is 5 × 10 = 50 diamonds, and for ten packs 9 × 50 = 450.
    /// </summary>
    private static Node Offer(string picture, string caption, int price, Action<int> buy) => Kit.Card(384, 612).With(
        MiniGameKit.Triumph(Kit.Icon(picture, 260), 310).At(0, 110),
        Kit.Heading(caption, 44, 350).At(0, -100),
        Kit.Button(Icons.Diamond, $"{price}", () => buy(price), Tone.Green).Named(caption).At(0, -216));
}
