/*
 * Builds the claw machine's room around the bin: the cabinet, the start button, the tray of menu
 * buttons and the panels they open. The WaWaJiManager is attached to the layer and receives the
 * panels, the button and the labels in its fields. Menu buttons call its Open methods with true,
 * and the shop and the exit question call back into it as well.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The claw machine's cabinet, console and panels.</summary>
internal static class ClawLayout
{
    /// <summary>
    /// Indexed by the number of the DollKind, so the order must match the enum: Luck is 9 and finds
    /// "欧气". A kind without an entry here would throw while the instructions are built.
    /// </summary>
    private static readonly string[] DollPrizes =
        ["钻石", "钥匙", "饲料", "木材", "矿石", "经验", "宠物", "进化石", "宝石碎片", "欧气", "非气", "魔物碎片", "宝石"];

    /// <summary>
    /// The back button opens the exit question instead of leaving, whereas the wheel button just
    /// slides to the other room and lets a running grab go on. The bin is raised by 100, so its
    /// divider top is at 110 and its floor at -390; the chute glass, from 126 down to -414 and from
    /// -453 to -183 across, covers the chute.
    /// </summary>
    public static Node Build(WaWaJiManager machine, Action showWheel) => Kit.Layer("ClawMachine").Clipped().Attach(machine).With(
        Kit.Scenery("Arcade/Cabinet"),
        ClawBinLayout.Build(machine).At(0, 100),
        Kit.Box(Resources.Sprite("Arcade/ChuteGlass"), 270, 540).At(-318, -144).With(Kit.Heading("出口", 48).At(-6, -130)),
        Kit.Heading("抓娃娃", 84).At(0, 716),
        Kit.Heading("", 72, 230).At(-310, -580).Out(out machine.timeText),
        MachineButton(machine).At(70, -574),
        Kit.Icon("Arcade/Doll_02", 180).Breathing().At(384, -570),
        ArcadeLayout.TopBar("娃娃机", () => machine.OpenTuiChu(true)),
        MiniGameKit.Tray(190).With(Kit.Row(14,
            Kit.MenuButton(Icons.Coin, "购买", () => machine.OpenShangDian(true)),
            Kit.MenuButton(Icons.Of("Help"), "说明", () => machine.OpenShuoMing(true)),
            Kit.MenuButton(Icons.Wood, "资源", () => machine.OpenZiYuan(true)),
            Kit.MenuButton(Icons.Of("Sword"), "装备", () => machine.OpenZhuangBei(true)),
            Kit.MenuButton(Icons.Of("Bag"), "宝石袋", () => machine.OpenBaoShiUI(true)),
            Kit.Button(Resources.Sprite("Arcade/Wheel"), "幸运转盘", showWheel, Tone.Violet, 330)).At(0, -10)),
        Stocks().Out(out machine.ziYuanUIGO),
        Instructions().Out(out machine.shuoMingUIGO),
        ArcadeLayout.Shop("娃娃币", WaWaJiManager.CoinPack, machine.ShopWaWaBi01, machine.ShopWaWaBi02)
            .Out(out machine.shangDianUIGO),
        ArcadeLayout.ExitQuestion(machine.TuiChu).Out(out machine.tuiChuUIGO),
        EquipmentLayout.Build().Out(out machine.zhuangBeiUIGO),
        GemBagLayout.Build().Out(out machine.baoShiUIGO));

    /// <summary>
    /// Has no action of its own; the machine holds the button and locks it while the claw sinks.
    /// The caption and the coin price are separate nodes, so that the price can be changed or
    /// hidden without the caption.
    /// </summary>
    private static Button MachineButton(WaWaJiManager machine) =>
        Kit.Clickable(Faces.Button(Tone.Gold) with { Radius = 80, LipHeight = 20 }, null).Sized(380, 176)
            .Out(out machine.button).With(
                Kit.Row(14,
                    Kit.Text("启动", 72, 160).Out(out machine.buttonText),
                    new Node().Sized(110, 64).Out(out machine.anNiuWaWaBi).With(
                        Kit.Icon(Icons.Coin, 68).At(-22, 0),
                        Kit.Text($"{WaWaJiManager.waWaJiaGe}", 54).At(36, 0).Out(out machine.buttonWaWaBiText))).At(0, 10));

    /// <summary>
    /// The price and the time limit are taken from the machine's constants, so the rules follow
    /// when those change. The legend below has a cell for each DollKind in a grid of five columns.
    /// </summary>
    private static Panel Instructions() => new Panel("娃娃机说明", 920, 1280).Body(
        MiniGameKit.Rules(
            (Icons.Coin, $"投入{WaWaJiManager.waWaJiaGe}枚娃娃币，爪子就会左右移动。"),
            (Icons.Of("Clock"), $"对准娃娃按下“抓”。{WaWaJiManager.zhuaTime}秒内不按，爪子会自己落下。"),
            (Icons.Of("Gift"), "掉进出口的娃娃都归你。稀有的娃娃压在最下面！")).At(0, 310),
        Kit.Well(820, 620).At(0, -266).With(Kit.Grid(5, 8, Enum.GetValues<DollKind>().Select(DollLegend))));

    /// <summary>
    /// Picture and caption both come from the kind's number, which keeps them paired.
    /// </summary>
    private static Node DollLegend(DollKind kind) => new Node().Sized(150, 190).With(
        Kit.Icon(ClawBinLayout.DollPicture(kind), 146).At(0, 22),
        Kit.Text(DollPrizes[(int)kind], 30, 150).At(0, -70));

    /// <summary>
    /// Evolution stones, gem shards and gems can be won too but have no line here.
    /// </summary>
    private static Panel Stocks() => new Panel("我的资源", 880, 1180).Body(Kit.Column(10,
        StockLine(Stock.Diamonds, Icons.Diamond, "钻石"),
        StockLine(Stock.Keys, Icons.Key, "钥匙"),
        StockLine(Stock.Food, Icons.Food, "宠物饲料"),
        StockLine(Stock.Wood, Icons.Wood, "木材"),
        StockLine(Stock.Ore, Icons.Ore, "矿石"),
        StockLine(Stock.Experience, Icons.Experience, "经验"),
        StockLine(Stock.Pets, Icons.Of("Paw"), "宠物"),
        StockLine(Stock.Luck, Prizes.LuckIcon, "欧气"),
        StockLine(Stock.BadLuck, Prizes.BadLuckIcon, "非气"),
        StockLine(Stock.MonsterShards, Icons.MonsterShard, "魔物碎片")).At(0, -14));

    private static Node StockLine(Stock stock, Sprite icon, string caption)
    {
        // Created before the line because MiniGameKit.Result stores the new label in its text
        // field. The label can be coloured only after that, and attaching the counter to the line
        // makes it live with the panel.
        var counter = new XianShiZiYuan { ID = (int)stock };
        Node line = MiniGameKit.Result(icon, caption, out counter.text, 780).Attach(counter);
        counter.text.Color = Color.White;
        return line;
    }
}
