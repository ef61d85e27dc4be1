/*
 * Assembles the first screen around a single ChuangJianPlayer. Build creates it, hands it to the
 * account sheets and the other panels, and gathers the nodes they produce into its fields through
 * Out. The player component then drives the screen through those fields, so each one it uses has
 * to be filled here before its OnStart runs. The panels start hidden and are shown step by step:
 * health notice, blocking tip, account sheet, nickname.
 */
namespace Vexmoor.Game.Online;

/// <summary>The look of the first screen: the heroes on a hill at dawn, and below them one sheet for each step.</summary>
public static class FirstScreenLayout
{
    private const string HealthAdvice =
        "抵制不良游戏，拒绝盗版游戏。\n注意自我保护，谨防受骗上当。\n适度游戏益脑，沉迷游戏伤身。\n合理安排时间，享受健康生活。";

    /// <summary>Where each hero's feet are, back row first.</summary>
    private static readonly (int Hero, float X, float Y)[] Party =
        [(1, -425, 190), (5, 425, 190), (2, -265, 180), (3, 265, 180), (4, 95, 164), (0, -95, 164)];

    public static Node Build()
    {
        var first = new ChuangJianPlayer();
        // OpenYongHuUI picks by position: index 0 must be the login sheet and index 1 the
        // registration sheet. The constants Registration = 0 and Login = 1 are not indexes into
        // this array.
        first.yongHuUIs = [AccountLayout.Login(first), AccountLayout.Registration(first)];
        return Kit.Layer("FirstScreen").Attach(first)
            .With(Cast())
            .With(first.yongHuUIs)
            .With(
                HealthNotice().Out(out first.jiangKangYouXi),
                BlockingTip(first).Out(out first.tiShiUI),
                Nickname(first).Out(out first.niChengUI),
                Kit.Button("16+", first.ShiLingTiShi, Tone.Gold, 132, 108).At(-456, 882).Out(out first.ShiLingButtonGO)
                    .With(Kit.Text("适龄提示", 28).At(0, -72)),
                Kit.Text("", 30, 400).At(0, -926).Attach(new BanBenHao()));
    }

    /// <summary>A hidden card in the lower half.</summary>
    internal static Image Sheet(float height) => Kit.Box(Faces.Panel, 960, height).At(0, -372).Hidden().PoppingIn()
        .With(Kit.Box(Faces.Frame with { Radius = 30, OutlineWidth = 3 }, 932, height - 28).Tinted(Palette.Gold.WithAlpha(0.35f)));

    /// <summary>
    /// Order matters, back to front: the creatures go in before the hill that stands in front of
    /// them, and the heroes after it. A hero's node marks its feet, so the shadow sits on it and
    /// the figure is raised by 116. The value given to Breathe runs from 2 for hero 0 to 2.75 for
    /// hero 5, so that no two heroes share it.
    /// </summary>
    private static Node Cast() => Kit.Layer()
        .With(
            Kit.Scenery("Online/Dawn"),
            Kit.Icon("BossSprites/Kragmar_47", 330).At(350, 560).Bobbing(18),
            Kit.Icon("BossSprites/Kragmar_33", 310).At(-360, 550).Bobbing(12),
            Kit.Icon("BossSprites/Kragmar_48", 400).At(0, 540),
            Kit.Scenery("Online/Hill"),
            Kit.Box(Resources.Sprite("Title/Logo"), 736, 230).At(0, 830))
        .With(Party.Select(member => new Node().At(member.X, member.Y).With(
            Kit.Shadow(150),
            Kit.Icon($"HeroSprites/JiaoSe_{member.Hero:00}_00", 260).At(0, 116).Standing()
                .Playing(figure => Motions.Breathe(figure, 2 + 0.15f * member.Hero)))))
        .With(
            Kit.Icon("ChongWuSprites/01_00", 190).At(-250, -760).Breathing(),
            Kit.Icon("ChongWuSprites/02_00", 190).At(250, -770).Breathing());

    private static Node HealthNotice() => Sheet(600).At(0, -270).With(
        Kit.Row(24, Kit.Icon(Icons.Of("Heart"), 80), Kit.Heading("健康游戏忠告", 60, 400), Kit.Icon(Icons.Of("Heart"), 80)).At(0, 196),
        Kit.Rule(780).At(0, 124),
        Kit.Message(HealthAdvice, 840, 340, 50).At(0, -74));

    /// <summary>
    /// The message and the caption start empty because OpenTiShiUI writes both before it shows the
    /// sheet, for a lost network or a required update. The button's action is attached in
    /// ChuangJianPlayer.OnStart and depends on which of the two was reported.
    /// </summary>
    private static Node BlockingTip(ChuangJianPlayer first) => Sheet(660).At(0, -290).With(
        Kit.Icon(Icons.Of("Cloud"), 190).At(0, 206).With(Kit.Icon(Icons.Of("Exclaim"), 84).At(70, -36).Pulsing()),
        Kit.Message("", 820, 230).At(0, 0).Out(out first.tiShiNeiRongText),
        Kit.Button("", null, Tone.Gold, 480, 124).At(0, -206).Out(out first.tiShiButton)
            .Set(button => first.anNiuText = button.Caption));

    /// <summary>
    /// The form keeps the player component to report back to: a refused name plays the tip below,
    /// an accepted one moves the screen on. The trigger name "TanRuTiShi" must match the one that
    /// OpenTiShi_01 fires; until then the tip stays unseen.
    /// </summary>
    private static Node Nickname(ChuangJianPlayer first)
    {
        var form = new SheZhiNiCheng(first);
        return Sheet(1040).With(
            Kit.Text("勇者，请留下你的名字！", 52).At(0, 424),
            NameFormLayout.Build(form, form.SetXingBie, "开始冒险").At(0, -48),
            Kit.Box(Faces.Outlined(Palette.RedDark, 32) with { Outline = Palette.Red }, 840, 100).At(0, -70)
                .With(Kit.Text("", 40, 780).Out(out first.tiShi_Text01))
                .Animated(out first.tiShiAnimator01, (animator, tip) =>
                    animator.Entry(Motions.Unseen(tip)).On("TanRuTiShi", Motions.Notice(tip))));
    }
}
