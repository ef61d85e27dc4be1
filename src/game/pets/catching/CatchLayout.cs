/*
 * Builds the catching scene as one layer and hands its nodes and animators to ChongWuManager and
 * HRController, which play the clips by trigger name. A trigger name here must therefore match the
 * one the controllers use. The pet's suspense and the verdict heart share one list of heartbeats,
 * so sound and both swellings stay in step.
 */
namespace Vexmoor.Game.Pets;

/// <summary>The look of the catching scene: the glade, the wild pet and the verdict.</summary>
public static partial class CatchLayout
{
    private const string Suspense = "Suspense";
    /// <summary>
    /// Seconds within a three-second clip. Beating turns a beat into three keys as fractions of 3:
    /// the one at 0.9 rises from 0.3 to its peak at 0.333 and is back at 0.433. Beats must lie at
    /// least 0.4 seconds apart to keep the keys in order, and a clip that uses them must last 3
    /// seconds.
    /// </summary>
    private static readonly float[] Heartbeats = [0.1f, 0.9f, 1.6f, 2.2f];

    public static Node Build()
    {
        var scene = new ChongWuManager
        {
            chongWuBGM = new AudioChannel { Loop = true },
            chongWuYinXiao = new AudioChannel(),
            chongWuYinYue = [Resources.Clip("Sounds/BGM/Catch")],
            henHao = Resources.Clip("Sounds/Pets/Good"),
            wanMei = Resources.Clip("Sounds/Pets/Perfect"),
            shiBai = Resources.Clip("Sounds/Pets/Miss"),
            shengLi = Resources.Clip("Sounds/Pets/Caught"),
            taoPao = Resources.Clip("Sounds/Pets/Escape"),
            timeDao = Resources.Clip("Sounds/Pets/TimeUp"),
            xinTiao = Resources.Clip("Sounds/Pets/Heartbeat"),
            hRSlider = new HRSlider { zhiZhenImage = [PetKit.Art("PointerDown"), PetKit.Art("Pointer")] },
        };
        // This has to follow the initializer, since TimingGame reads scene.hRSlider, and precede
        // the tree below, since Figure writes to scene.hRController.
        HRController game = scene.hRController = TimingGame(scene);

        // The bar and the verdict start hidden and are handed to the scene, while the instructions
        // are mounted without being hidden.
        return Kit.Layer().Attach(scene.chongWuBGM).Attach(scene.chongWuYinXiao).Attach(scene).With(
            Kit.Scenery("PetProps/Glade"),
            Fireflies(),
            Figure(scene).At(0, 70),
            new Burst(380, 0.5f).At(0, 50).Set(burst => game.TeXiao_01_An = burst.Animator),
            Mood(game).At(290, 250),
            NamePlate(scene).At(0, 760),
            Foliage(scene),
            BarPanel(game).At(0, -640).Hidden().Out(out scene.zhuaBuUI),
            Kit.Text("", 96).At(0, -300).Out(out game.jieGuoText)
                .Animated(out _, (a, word) => a.Entry(Motions.Unseen(word)).On("WenZiDongHua", Motions.Rise(word, 60, 0.8f))),
            Verdict(scene).At(0, -570).Hidden().Out(out scene.jieSuanUI),
            Instructions(scene).Out(out scene.xinShouTiShi));
    }

    /// <summary>
    /// The products and remainders scatter the lights the same way each time: index 1 lands at x
    /// 373 - 420 = -47 and y 251 - 160 = 91. Clip lengths grow from 3 to 6.33 seconds, so the
    /// lights drift out of step.
    /// </summary>
    private static Node Fireflies() => new Node().With(Enumerable.Range(0, 10).Select(index =>
        Kit.Icon(Icons.Of("Glow"), 44).Tinted(Color.Hex(0xfff6a8)).At(index * 373 % 840 - 420, index * 251 % 760 - 160)
            .Playing(fly => new Clip(3 + index * 0.37f)
                .MoveY(fly, [0, 50, 0]).MoveX(fly, [0, 24, -24, 0]).Fade(fly, [0.1f, 1, 0.1f]).Looped())));

    private static Node NamePlate(ChongWuManager scene) => Kit.Plate(700, 116).With(
        Kit.Picture(80).At(-288, 0).Out(out scene.chongWuShuXingImage),
        Kit.Text("", 40).At(-220, 0).Out(out scene.chongWuShuXingText),
        Kit.Text("", 52, 500).At(70, 0).Out(out scene.chongWuNameText));

    private static Image Figure(ChongWuManager scene)
    {
        Image pet = Kit.Picture(500).Standing().Out(out scene.chongWuImage);
        XinTiaoSheng relay = pet.AddComponent(new XinTiaoSheng { chongWuManager = scene });
        Clip suspense = new Clip(3).Scale(pet, Beating(1.05f));
        // The sound is called from the clip itself, at the very seconds where Beating starts a
        // swelling.
        foreach (float second in Heartbeats)
            suspense.At(second, relay.XinTiao);

        // The scene and the timing game hold the same animator, so a trigger from either moves the
        // one pet. The escape clip, ChongWu_SB, has neither Then nor Looped: its last values put
        // the pet 620 to the right and fully faded.
        scene.hRController.chongWuDongHua = scene.chongWuAnimation = pet.AddComponent(new Animator()
            .Entry(Motions.Breathe(pet))
            .On("ChongWu_KaiShi", new Clip(0.9f).Scale(pet, [0.4f, 0.4f, 1, 1], Ease.Back).MoveY(pet, [0, 0, 130, 0]).Then())
            .On("ChongWu_KaiXin", new Clip(0.4f)
                .MoveY(pet, [0, 80, 0], Ease.Out).Squash(pet, [1.1f, 0.95f, 1], [0.9f, 1.08f, 1]).Then())
            .On("ChongWu_NanGuo", Motions.Shake(pet, 24, 0.5f).Squash(pet, [1, 1.06f, 1], [1, 0.86f, 1]).Then())
            .On(Suspense, suspense.Then())
            .On("ChongWu_CG", new Clip(0.9f).MoveY(pet, [0, 120, 0, 120, 0], Ease.Out).Turn(pet, [0, 8, 0, -8, 0]).Looped())
            .On("ChongWu_SB", new Clip(1.3f)
                .MoveX(pet, [0, 0, 620], Ease.In).MoveY(pet, [0, 0, 0, 70, 0, 70, 0])
                .Turn(pet, [0, -8, -8]).Fade(pet, [1, 1, 1, 1, 0])));
        return pet;
    }

    /// <summary>A swelling at each heartbeat of the three seconds of suspense.</summary>
    private static Curve Beating(float scale) => Curve.Keys([.. Heartbeats.SelectMany(second =>
        new[] { (second / 3, 1f), ((second + 0.1f) / 3, scale), ((second + 0.4f) / 3, 1f) })]);

    /// <summary>
    /// The bubble is unseen on entry and shows through BoFangBQ, so the game should set the picture
    /// before it fires that trigger.
    /// </summary>
    private static Node Mood(HRController game) => PetKit.Prop("Bubble", 230, 230)
        .With(Kit.Picture(140).At(4, 16).Out(out game.biaoQingImage))
        .Animated(out game.biaoQingAnimation, (a, bubble) => a
            .Entry(Motions.Unseen(bubble))
            .On("BoFangBQ", Motions.Notice(bubble, 1.1f)));

    private static Node Foliage(ChongWuManager scene)
    {
        // Opening ends at the offsets where closing begins, so one constant serves both clips and
        // the leaves do not jump between them.
        const float Parted = 590;
        Image left = PetKit.Prop("FoliageLeft", 720, 1920).At(-180, 0), right = PetKit.Prop("FoliageRight", 720, 1920).At(180, 0);
        return new Node().With(left, right).Animated(out scene.animator, (a, _) => a
            .On("ShuYe_ZhanKai", new Clip(0.7f).MoveX(left, [0, -Parted]).MoveX(right, [0, Parted]))
            .On("ShuYe_BiHe", new Clip(0.7f).MoveX(left, [-Parted, 0]).MoveX(right, [Parted, 0])));
    }

    private static Node Verdict(ChongWuManager scene)
    {
        Node rays = new Node().With(Kit.Shine(760));
        Image whole = Kit.Icon(Icons.Of("Heart"), 460);
        Image left = PetKit.Prop("HeartLeft", 460, 460).Standing(), right = PetKit.Prop("HeartRight", 460, 460).Standing();
        Node halves = new Node().With(left, right);
        // The text is a child of the heart, so the figure swells along with it.
        Node heart = new Node().With(whole, halves, Kit.Text("", 100).At(0, 14).Out(out scene.jieSuanText));
        var burst = new Burst(460);
        // The whole heart and its halves lie on top of each other. Clips made here keep the halves
        // faded out; ShiBai uses a plain Clip instead and fades the whole heart, so the halves
        // show and tip 18 degrees apart.
        Clip Unbroken(float seconds) => new Clip(seconds).Fade(halves, [0]);

        Node caption = Kit.Plate(320, 76).At(0, -260).With(Kit.Heading("好感度", 42));
        // ZhenDong triggers the pet's suspense at its own second 0, which starts both three-second
        // clips together; the heart swells to 1.18 and the pet to 1.05. The animator is read when
        // the clip plays, not while the tree is built.
        return new Node().With(rays, heart, burst, caption).Animated(out _, (a, _) => a
            .On("KaiShi", Unbroken(0.25f).Fade(rays, [0]).Scale(heart, [0.4f, 1], Ease.Back))
            .On("ZhenDong", Unbroken(3).Fade(rays, [0]).Scale(heart, Beating(1.18f))
                .At(0, () => scene.chongWuAnimation.Trigger(Suspense)))
            .On("ChengGong", Unbroken(0.6f).Fade(rays, [0, 1]).Scale(heart, [1, 1.35f, 1.1f])
                .Flash(whole, [0.9f, 0]).At(0, burst.Play))
            .On("ShiBai", new Clip(0.5f).Fade(rays, [0]).Fade(whole, [0])
                .Turn(left, [0, 18], Ease.Back).Turn(right, [0, -18], Ease.Back).Fade(scene.jieSuanText, [1, 0.6f])));
    }
}
