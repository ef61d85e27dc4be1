/*
 * Builds the node tree of the prize wheel and hands its changing parts to the components that
 * drive them. Build makes the pop-up panels first, then the scene, in which Disc creates the slot
 * components and passes them through Light and Slot to have their fields filled. DaZhuanPanManager
 * receives the slots, the hub buttons and the refill label in the same way. Prize ids index the
 * names and icons, and Orbit spreads lights, slots and bulbs around the centre.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The prize wheel's fairground stage.</summary>
internal static class WheelLayout
{
    private const int Bulbs = 24;
    private const float SlotOrbit = 296, BulbOrbit = 462;
    /// <summary>
    /// Indexed by prize id, so the order must match both WheelPrize and PrizeIcons.
    /// </summary>
    private static readonly string[] PrizeNames = ["木材", "矿石", "宝石碎片", "钻石", "宝石", "进化石", "非气", "欧气"];

    private static Sprite[] PrizeIcons =>
    [
        Icons.Wood, Icons.Ore, Icons.GemShard, Icons.Diamond,
        Prizes.GemIcon, Prizes.StoneIcon, Prizes.BadLuckIcon, Prizes.LuckIcon,
    ];

    public static Node Build(DaZhuanPanManager wheel, Action showClaw)
    {
        // The panels are made before the tree because the button callbacks below capture them.
        Panel shop = ArcadeLayout.Shop("转转币", DaZhuanPanManager.CoinPack, wheel.ShopWaWaBi01, wheel.ShopWaWaBi02);
        Panel statistics = Statistics();
        Panel exit = ArcadeLayout.ExitQuestion(wheel.TuiChu);
        return Kit.Layer("Wheel").Clipped().Attach(wheel).With(
            Kit.Scenery("Arcade/Fairground"),
            Disc(wheel).At(0, 130),
            Kit.Icon("Arcade/Doll_06", 220).Breathing().At(-410, -610),
            Kit.Icon("Arcade/CoinsMany", 220).At(410, -610),
            Kit.Plate(500, 72).At(0, -630).With(Kit.Text($"每转一次消耗{wheel.NeedZhuanBi}枚转转币", 34)),
            ArcadeLayout.TopBar("幸运转盘", () => wheel.OpenCloseUI(exit)),
            MiniGameKit.Tray(190).With(Kit.Row(24,
                Kit.Button(Icons.Coin, "购买", () => wheel.OpenCloseUI(shop), Tone.Green, 320),
                Kit.Button(Icons.Of("Chart"), "统计", () => wheel.OpenCloseUI(statistics), Tone.Blue, 320),
                Kit.Button(Resources.Sprite("Arcade/Doll_00"), "娃娃机", showClaw, Tone.Violet, 320)).At(0, -10)),
            shop,
            statistics,
            exit);
    }

    private static Node Disc(DaZhuanPanManager wheel)
    {
        // The spread creates the components once, so Light and Slot fill the same objects; a lazy
        // query would make new ones on each pass.
        wheel.ZhuanPanGes = [.. Enumerable.Range(0, DaZhuanPanManager.Slots).Select(id => new ZhuanPanGe { geZiID = id })];
        return Kit.Icon("Arcade/Wheel", 1020)
            .With(wheel.ZhuanPanGes.Select(Light))
            .With(Enumerable.Range(0, Bulbs).Select(Bulb))
            .With(wheel.ZhuanPanGes.Select(Slot))
            .With(
                HubButton(Tone.Red).Named("Spin").Out(out wheel.StartButton).With(
                    Kit.Text("开始", 68).At(0, 38),
                    Kit.Icon(Icons.Coin, 56).At(-34, -42),
                    Kit.Heading($"×{wheel.NeedZhuanBi}", 42).At(34, -42)),
                HubButton(Tone.Green).Named("Refill").Out(out wheel.GengXinButton).With(
                    Kit.Message("", 220, 150, 46).At(0, 14).Out(out wheel.GengXinCiShuText)));
    }

    /// <summary>
    /// Both hub buttons start hidden at the same spot without a click action; the wheel gets hold
    /// of them through its out fields.
    /// </summary>
    private static Button HubButton(Tone tone) =>
        Kit.Clickable(Faces.Button(tone) with { Radius = 999, Gloss = 0 }, null).Sized(264, 264).PoppingIn().Hidden();

    private static Node Light(ZhuanPanGe slot) => Kit.Icon("Arcade/WheelLight", 380).Hidden().Out(out slot.GuangXiaoGO)
        .Turned(-360f * slot.geZiID / DaZhuanPanManager.Slots)
        .Set(light => light.Position = Orbit(270, slot.geZiID, DaZhuanPanManager.Slots));

    private static Node Slot(ZhuanPanGe slot)
    {
        // SetYangShi indexes this by prize id, and the default empty array would throw.
        slot.Sprites = PrizeIcons;
        // FangDa ends at scale 1.2, where ChengGong begins, so a win grows on without a jump.
        // ChuShiHua lasts 0 seconds and therefore applies its last key, scale 1, at once.
        return new Node { Position = Orbit(SlotOrbit, slot.geZiID, DaZhuanPanManager.Slots) }.Attach(slot)
            .With(
                Kit.Picture(124).At(0, 22).Out(out slot.IconImage),
                Kit.Text("", 38, 180).At(0, -60).Out(out slot.ShuLiangText))
            .Animated(out slot.DongHua, (animator, prize) => animator
                .On("QieHuan", new Clip(0.5f).Squash(prize, [0, 1, 0.1f, 1], [0.6f, 1]))
                .On("FangDa", new Clip(0.04f).Scale(prize, [1.1f, 1.2f]))
                .On("ChuShiHua", new Clip(0).Scale(prize, [1]).NoRestart())
                .On("ChengGong", new Clip(0.8f).Scale(prize, [1.2f, 1.5f, 1.1f, 1.4f, 1.2f]).Flash(prize, [0.8f, 0, 0.6f, 0])));
    }

    /// <summary>
    /// With Step, even bulbs are lit for the first half second and odd ones for the second. First
    /// and last keys agree, so the loop has no seam.
    /// </summary>
    private static Node Bulb(int index) => Kit.Icon("Arcade/Bulb", 72)
        .Set(bulb => bulb.Position = Orbit(BulbOrbit, index, Bulbs))
        .Playing(bulb => new Clip(1).Fade(bulb, index % 2 == 0 ? [1, 0, 1] : [0, 1, 0], Ease.Step).Looped());

    /// <summary>One of several places on a circle, clockwise from the top.</summary>
    private static Vector2 Orbit(float radius, int index, int count)
    {
        // Sine gives x and cosine y, so index 0 is at the top; bulb 6 of 24 is a quarter turn on,
        // at (462, 0).
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return new Vector2(sin, cos) * radius;
    }

    private static Panel Statistics() => new Panel("本次收获", 840, 1020).Body(
        Kit.Column(12, PrizeIcons.Select((icon, kind) =>
        {
            // OnEnable writes the total into the label, so the label is assigned before the
            // component is attached.
            var total = new TongJiWenBen { ID = kind };
            return MiniGameKit.Result(icon, PrizeNames[kind], out total.text).Attach(total);
        })).At(0, -20));
}
