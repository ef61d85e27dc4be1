/*
 * Builds the timing bar and the instructions shown over it, both from Track, Zone and Needle, so
 * that the lesson looks like the game. TimingGame creates the controller first; BarPanel then
 * attaches it and fills in its labels and bar. The instructions lead into the game through Begin.
 */
namespace Vexmoor.Game.Pets;

// The timing bar, and the instructions that explain it with its own pieces.
public static partial class CatchLayout
{
    private static readonly Color Fondness = Color.Hex(0xff7fa8);

    /// <summary>
    /// Takes the slider from the scene, so scene.hRSlider must be set before this runs. The three
    /// hearts made here are the very nodes that BarPanel lays out in its row.
    /// </summary>
    private static HRController TimingGame(ChongWuManager scene) => new()
    {
        chongWuManager = scene,
        slider = scene.hRSlider,
        hotRect = new HRHotRect(),
        chongWuXin_Sprite = [PetKit.Art("HeartEmpty"), Icons.Of("Heart")],
        chongWuXin_Image = [Heart(), Heart(), Heart()],
        biaoQing_Xi = [PetKit.Art("MoodSmile"), PetKit.Art("MoodWink")],
        biaoQing_Le = [PetKit.Art("MoodLove"), PetKit.Art("MoodLaugh")],
        biaoQing_Ai = [PetKit.Art("MoodTears")],
        biaoQing_Lu = [PetKit.Art("MoodAngry")],
    };

    private static Node BarPanel(HRController game) => Kit.Box(Faces.Panel, 1000, 500).Attach(game).PoppingIn().With(
        Kit.Row(12, game.chongWuXin_Image).At(-310, 176),
        Kit.Icon(Icons.Of("Clock"), 88).At(300, 176),
        Kit.Text("", 64).At(400, 176).Out(out game.time_Text),
        Kit.Heading("好感度", 38).At(-390, 80),
        Kit.Bar(760, 60, Fondness, out game.chengGongJiLv_Tiao, out game.chengGongJiLvText).At(74, 80),
        Track(880, Zone(220).Attach(game.hotRect), Needle().Attach(game.slider)).At(0, -80),
        Kit.Text("指针进入彩色区域时，点击屏幕任意位置", 34).Tinted(Palette.Muted).At(0, -192));

    private static Image Heart() => Kit.Icon(Icons.Of("Heart"), 88).Animated(out _, (a, heart) => a
        .On("TX_XinSui", Motions.Shake(heart, 10, 0.5f).Scale(heart, [1.7f, 1], Ease.Out).Flash(heart, [1, 0])));

    /// <summary>
    /// The frame is 36 longer than the track, 18 at either end. Zone and needle share one inner
    /// node, so their x positions are measured from the same origin.
    /// </summary>
    private static Node Track(float length, Node zone, Node needle) =>
        Kit.Box(Faces.Well with { Outline = Palette.GoldDark, OutlineWidth = 6 }, length + 36, 108)
            .With(new Node().Sized(length, 84).With(zone, needle));

    private static Image Needle() => PetKit.Prop("Pointer", 72, 180).At(0, 26);

    /// <summary>
    /// The inner bands are sized by the shares in HRHotRect, so a change there shows in the game
    /// and in the instructions alike.
    /// </summary>
    private static Node Zone(float width) => Band(width, Palette.GreenDark).With(
        Band(width * HRHotRect.GreatShare, Palette.Green),
        Band(width * HRHotRect.PerfectShare, Palette.Gold));

    private static Image Band(float width, Color color) => Kit.Box(new BoxSprite(color, 8) { Gloss = 0.25f }, width, 84);

    /// <summary>
    /// The rules on these pages are plain text: three hearts, 30 seconds and the 50% threshold must
    /// be edited by hand when the game changes. The pages start hidden and are held by the pager as
    /// well as mounted on the card, so the pager's arrows act on the mounted nodes.
    /// </summary>
    private static Panel Instructions(ChongWuManager scene)
    {
        var pager = new ChongWuJiaoXue
        {
            neiRong =
            [
                Page("指针进入彩色区域时点击屏幕，\n越靠近中间的金色，好感度涨得越多。",
                    Track(660, Zone(240), Needle().Playing(Sweeping))),
                Page("点偏了会降低好感度，并失去一颗心。\n三颗心用完或30秒结束，抓捕就停止。",
                    Kit.Row(24, Kit.Icon(Icons.Of("Heart"), 130), Kit.Icon(Icons.Of("Heart"), 130),
                        PetKit.Prop("HeartEmpty", 130, 130), PetKit.Prop("MoodTears", 130, 130))),
                Page("好感度超过50%才有机会抓到，\n达到100%就一定成功！",
                    Kit.Row(24, Kit.Bar(480, 68, Fondness, out _).With(Kit.Text("100%", 40)), PetKit.Prop("MoodLove", 130, 130))),
            ],
        };

        // The panel has no close button, so this is the exit wired here: it closes the
        // instructions before it calls Realy on the scene.
        void Begin()
        {
            scene.CloseJiaoXue();
            scene.Realy();
        }

        return new Panel("抓捕方法", 920, 860).WithoutClose().Attach(pager).Body(
            Kit.Card(832, 440).At(0, 120).With(pager.neiRong),
            Kit.SymbolButton("ArrowLeft", pager.RemoveYeMian).At(-170, -170),
            Kit.Text("", 40).At(0, -166).Out(out pager.dangQianText),
            Kit.SymbolButton("ArrowRight", pager.AddYeMian).At(170, -170),
            Kit.Button("开始抓捕", Begin, Tone.Gold, 460, 124).At(0, -316));
    }

    /// <summary>
    /// The needle runs 330 to either side because the sample track is 660 long; change the two
    /// together. It ends where it starts, so the loop does not jump.
    /// </summary>
    private static Clip Sweeping(Node needle) => new Clip(2.8f).MoveX(needle, [-330, 330, -330], Ease.Linear).Looped();

    private static Node Page(string text, Node picture) =>
        new Node().Hidden().With(picture.At(0, 70), Kit.Message(text, 780, 150, 38).At(0, -116));
}
