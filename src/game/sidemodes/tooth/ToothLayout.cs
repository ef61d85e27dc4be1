/*
 * Builds the tooth-pulling scene around one BaYaManager. The parts write their labels, nodes and
 * animators into its fields and bind their buttons to its methods, so the manager runs the scene
 * without searching it. Its OnStart already uses the labels, the sound channels and the
 * instructions panel, so these must be filled by then.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The tooth-pulling scene: the tiger in its den, the ladder under it, and the panels.</summary>
public static class ToothLayout
{
    public static Node Build()
    {
        var game = new BaYaManager();
        // Both icons are discarded because this ladder pays in diamonds at every step, which is
        // what they already show.
        Node ladder = MiniGameKit.Ladder("现在结算", "再拔一颗", out game.dangQianText, out game.nestText, out _);
        // BaYaChengGong triggers "JiangLi" on this animator, so it has to be the one that Ladder
        // attached.
        game.jiangLiDongHua = ladder.Component<Animator>();
        return Kit.Layer().Attach(game).With(
            MiniGameKit.Sound("Tooth", out game.BGM, out game.YinXiao),
            Kit.Scenery("MiniGames/Tooth/Den"),
            TigerLayout.Build(game),
            MiniGameKit.TopBar("虎口拔牙", game.QueDingFanHuiTiShi).With(
                Kit.Counter(Icons.Diamond, out game.zuanShiText).At(240, 0),
                Kit.Help(() => game.OpenCloseShuoMing(true)).At(468, 0)),
            MiniGameKit.Tray(372).With(
                ladder.At(0, 68).Out(out game.jiangLiGO),
                Kit.Counter(Icons.Of("Tooth"), out game.yaChiText).At(-216, -96),
                Kit.Button("结算", game.QueDingJieSuanTiShi, Tone.Gold, 340, 120).At(216, -96)),
            Instructions(game).Out(out game.shuoMingUIGO),
            PromptLayout.Confirmation(out game.queRenUI),
            Settlement(game).Out(out game.jieSuanUIGO));
    }

    /// <summary>
    /// The figures are plain text: 12 teeth, 11 good ones and 512 diamonds repeat
    /// BaYaManager.Teeth, GoodTeeth and the last entry of jiangLis, and must be changed with them.
    /// </summary>
    private static Panel Instructions(BaYaManager game) => new Panel("玩法说明", 920, 980).Body(
        MiniGameKit.Rules(
            (Icons.Of("Tooth"), "趁大老虎睡得正香，点击它的牙齿，一颗一颗拔下来。"),
            (Icons.Diamond, "拔得越多钻石越多，拔光11颗好牙可得<color=#ffc83d>512</color>钻石！"),
            (Icons.Of("Exclaim"), "12颗牙里藏着1颗蛀牙。拔到它，老虎就会痛醒，钻石全部泡汤。"),
            (Icons.Of("Bag"), "随时可以点「结算」，见好就收。每天只有一次机会哦！")).At(0, 66),
        Kit.Button("知道了", () => game.OpenCloseShuoMing(false), Tone.Green, 380).At(0, -374));

    /// <summary>
    /// Has no close button, so the way on is the button to the hub. JieSuan fills the labels and
    /// shows the stamp only for a full set of good teeth.
    /// </summary>
    private static Panel Settlement(BaYaManager game) => new Panel("拔牙结算", 920, 1160).WithoutClose().Body(
        MiniGameKit.Triumph(Kit.Icon(Icons.Of("Tooth"), 260).Bobbing()).At(0, 300),
        MiniGameKit.Stamp("完美拔牙", Palette.Red).At(250, 220).Out(out game.wanMeiTiShiGO),
        Kit.Well(820, 176).At(0, 4).With(Kit.Message("", 780, 156, 38).Out(out game.jieSuanTiShiText)),
        MiniGameKit.Result(Icons.Of("Tooth"), "拔下牙齿", out game.baYaCiShuText, 820).At(0, -156),
        MiniGameKit.Result(Icons.Diamond, "获得钻石", out game.huoDeZuanShiShuText, 820).At(0, -264),
        Kit.Button("返回地图", game.FanHuiGuanKaJieMian, Tone.Green, 420, 120).At(0, -444));
}
