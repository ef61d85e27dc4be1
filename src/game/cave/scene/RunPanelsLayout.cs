/*
 * Builds the panels that a run opens between its start and its end, and hands each to the run or
 * to its own component. Closing a panel made by Resuming goes through run.CloseUI, while the leave
 * buttons call run.FanHuiZhuJieMian. The start and game over panels have no close button, so their
 * single button is the only way on.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The panels of a run, from its start to its end.</summary>
internal static class RunPanelsLayout
{
    /// <summary>The name of the layer of the panels, which lie over the map and its texts.</summary>
    internal const string Name = "Panels";

    /// <summary>
    /// The gate and the exit share WayOut and differ only in picture and words; leaving through
    /// either makes the same call.
    /// </summary>
    public static Node Build(MoShiKuUIXianShi run) => Kit.Layer(Name).With(
        Start(run).Out(out run.gameStartUIGO),
        Cleared(out run.lingZhuJiangLiUI),
        ChestLayout.Prompt(out run.baoXiangTiShiUI),
        ChestLayout.RewardPanel(out run.jiangLiBaoXiangUI),
        TowerLayout.Prompt(out run.zengYiTaUI),
        Resuming(CaveShopLayout.Build(), run).Out(out run.nPCShopGO),
        WayOut(run, "紧闭的铁门", "Cavern/Gate", "集齐魔物精华，铁门才会打开。\n现在撤退可以带走已有的收获，\n但本层不算通关。", "撤退")
            .Out(out run.tieMenUIGO),
        WayOut(run, "洞窟出口", "Cavern/Exit", "要离开魔石窟吗？击败领主才算通关。\n没用完的金钥匙和魔镜无法带走。", "离开")
            .Out(out run.nextCengUIGO),
        GameOver(run).Out(out run.gameOverUIGO));

    /// <summary>Makes a panel's close button resume the run.</summary>
    public static Panel Resuming(Panel panel, MoShiKuUIXianShi run) => panel.ClosedBy(() => run.CloseUI(panel));

    /// <summary>
    /// Shows the picture of the first help page, so the table needs at least one. The five minutes
    /// in the text are fixed words, to be kept in step with the run's time limit by hand.
    /// </summary>
    private static Panel Start(MoShiKuUIXianShi run) => CaveDialog.Build(
        "准备出发",
        Kit.Icon(CaveTable.Current.Help[0].Picture, 360),
        CaveDialog.Text("拖动地图，把准星对准魔物和矿石。\n在5分钟内集齐魔物精华，\n再沿矿轨向北，击败领主！"),
        Kit.Button("开始冒险", run.GameStart, Tone.Gold, 420)).WithoutClose();

    private static Panel WayOut(MoShiKuUIXianShi run, string title, string picture, string text, string leave)
    {
        // Made without a handler, because its click must close a panel that can only be built once
        // the button exists; the handler is added below.
        Button stay = Kit.Button("继续冒险", null, Tone.Green);
        Panel panel = CaveDialog.Build(title, Kit.Icon(picture, 340), CaveDialog.Text(text),
            Kit.Button(leave, run.FanHuiZhuJieMian, Tone.Red), stay);
        stay.Clicked += () => run.CloseUI(panel);
        return Resuming(panel, run);
    }

    // It has no close button, which would resume a lost run.
    private static Panel GameOver(MoShiKuUIXianShi run)
    {
        // One MSK_TongJi is both attached to the panel and passed to CaveInfoLayout.Figures, so
        // the component and the rows laid out for it belong together.
        var figures = new MSK_TongJi();
        return new Panel("时间到", 940, 1200).WithoutClose().Attach(figures).Body(
            CaveDialog.Stage(856, 270).At(0, 386).With(
                Kit.Icon(Icons.Of("Clock"), 190).At(-280, 0),
                Kit.Plate(560, 190).At(110, 0).With(Kit.Message("领主还没有被击败……\n带着这些收获，下次再来吧！", 520, 170, 38))),
            CaveInfoLayout.Figures(figures).At(0, -60),
            Kit.Button("离开", run.FanHuiZhuJieMian, Tone.Gold, 420).At(0, -470));
    }

    private static Panel Cleared(out LingZhuLiangLiUI cleared)
    {
        // One card for each reason to earn a key. Each goes to its own field, so the component can
        // handle them separately.
        static Node Key(string reason) => Kit.Card(250, 210)
            .With(Kit.Icon(Icons.Of("GoldKey"), 130).Bobbing(8).At(0, 22), Kit.Text(reason, 32, 226).At(0, -68));

        // Assigned before anything else, since the out parameter is read for the handlers and
        // labels below.
        cleared = new LingZhuLiangLiUI();
        var panel = new Panel("", 900, 1060);
        // The panel is built with an empty title, and its label is handed over for the component
        // to fill. Both ways out call cleared.CloseUI, not run.CloseUI.
        cleared.taiTouText = panel.Title;
        return panel.ClosedBy(cleared.CloseUI).Attach(cleared).Body(
            CaveDialog.Stage(820, 330).At(0, 286).With(Kit.Shine(310), Kit.Icon(Icons.Of("Trophy"), 230)),
            Kit.Row(24,
                Key("击败领主").Out(out cleared.lingZhuYaoShi),
                Key("无人阵亡").Out(out cleared.weiSiYaoShi),
                Key("黄金树").Out(out cleared.huangJinShuYaoShi)).At(0, -10),
            Kit.Well(820, 160).At(0, -220).With(
                Kit.Stat("本次用时", out cleared.timeText, 700).At(0, 32),
                Kit.Stat("最快纪录", out cleared.bestTimeText, 700).At(0, -32)),
            Kit.Button("去开宝箱", cleared.CloseUI, Tone.Gold, 420).At(0, -410));
    }
}
