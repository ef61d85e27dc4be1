/*
 * Assembles the hair-pulling scene and wires its controls into two components. Build creates the
 * TouManager first, and its fields are filled through out parameters while the tree is built. At
 * run time the start button calls TouManager.GameStart, each hair that comes out triggers the gain
 * animation, and BaMaoJieSuanUI keeps copying the totals into the settlement panel.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The hair-pulling scene: an ogre in the barber's chair, the countdown and the panels.</summary>
public static class HairLayout
{
    public static Node Build()
    {
        // It must share the ogre's node, because TouManager.OnStart fetches the head's Animator
        // from its own node.
        var game = new TouManager();
        return Kit.Layer().With(
            MiniGameKit.Sound("Hair", out game.BGM, out game.yinXiao),
            Kit.Scenery("MiniGames/Hair/Barbershop"),
            OgreLayout.Build().Attach(game),
            MiniGameKit.TopBar("太岁头上拔毛", null).With(Kit.Counter(Icons.Diamond, out game.zuanShiText).At(360, 0)),
            MiniGameKit.Plaque(Icons.Of("Clock"), "60", out game.timeText).At(0, 716),
            Gain(game).At(340, 640),
            Start(game).Out(out game.youXiKaiShiUI),
            Settlement().Out(out game.jieSuanUI));
    }

    /// <summary>
    /// TouManager.AddBaChengGong finds the label by the name Text and fires HuoDeZuanShi, so both
    /// names must match its strings.
    /// </summary>
    private static Node Gain(TouManager game) => new Node("HuoDeZuanShi")
        .With(Kit.Icon(Icons.Diamond, 110).At(-70, 0), Kit.Heading("", 80).Named("Text").At(70, 0))
        .Animated(out game.huoDeZuanShiDongHua, (animator, gain) => animator
            .Entry(Motions.Unseen(gain))
            .On("HuoDeZuanShi", Motions.Rise(gain, 110)));

    /// <summary>
    /// The rules repeat as plain text what the code keeps elsewhere: 10 and 20 diamonds in
    /// TouFaClass, 60 seconds and 20 hairs in TouManager. Change them together.
    /// </summary>
    private static Panel Start(TouManager game) => new Panel("玩法说明", 920, 980).WithoutClose().Body(
        MiniGameKit.Rules(
            (Icons.Of("Finger"), "按住头发别松手，直到连根拔起。"),
            (Resources.Sprite("MiniGames/Hair/Tuft"), "普通头发值10钻石，<color=#ffc83d>金色头发</color>值20钻石。"),
            (Icons.Of("Exclaim"), "结实的头发会先断掉一截，继续按住就能拔出来。"),
            (Icons.Of("Clock"), "限时60秒，一共20根，能拔多少拔多少！")).At(0, 66),
        Kit.Button("开始", game.GameStart, Tone.Gold, 380).At(0, -374));

    private static Panel Settlement()
    {
        var result = new BaMaoJieSuanUI();
        return new Panel("拔毛结算", 920, 1100).WithoutClose().Attach(result).Body(
            MiniGameKit.Triumph(Kit.Icon("MiniGames/Hair/Tuft", 300).Bobbing()).At(0, 260),
            Kit.Column(12,
                MiniGameKit.Result(Icons.Of("Finger"), "拔毛次数", out result.baMaoCiShuText, 820),
                MiniGameKit.Result(Resources.Sprite("MiniGames/Hair/Tuft"), "连根拔起", out result.baMaoChengGongText, 820),
                MiniGameKit.Result(Icons.Diamond, "获得钻石", out result.huoDeZuanShiText, 820)).At(0, -140),
            Kit.Button("返回地图", null, Tone.Green, 420, 120).At(0, -420).Out(out result.fanHuiButton));
    }
}
