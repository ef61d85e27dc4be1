/*
 * Builds the egg panel and hands the parts that change to the components that drive them. Build
 * fills the fields of a ChongWuDanManager, and Egg does the same for its one Dan. The manager then
 * switches between offline note, main content and button, while Dan plays the clips through the
 * triggers DaiJi, ZaKai and YiKai, whose names must match on both sides.
 */
namespace Vexmoor.Game.Pets;

/// <summary>The look of the egg panel.</summary>
public static class EggLayout
{
    /// <summary>
    /// The shell's clip and the pet's clip both run this long and start in the same ZaDan call;
    /// with different lengths the pet would miss the moment the shell breaks.
    /// </summary>
    private const float HatchSeconds = 1.5f;

    /// <summary>The share of the hatching after which the shell gives way.</summary>
    private const float Crack = 0.4f;

    public static Panel Build()
    {
        // Made first because the Out calls below write into its fields. The smash button gets no
        // handler here, since the manager's OnStart adds OpenDan.
        var panel = new ChongWuDanManager();
        return new Panel("同伴蛋", 960, 1320).Attach(panel).Body(
            new Node().Out(out panel.offlineNote).With(
                PetKit.Vista("Nursery", 872, 880,
                    PetKit.Prop("NestBack", 640, 300).At(0, -270),
                    Kit.Icon(Icons.Of("Cloud"), 480).At(0, -130).Bobbing(),
                    PetKit.Prop("NestFront", 640, 300).At(0, -270)).At(0, 130),
                PetKit.Remark("联网后才能看到今天的蛋", 700).At(0, -470)),
            new Node().Out(out panel.zhuJieMianGO).With(
                PetKit.Vista("Nursery", 872, 880, Egg(panel).At(0, -70)).At(0, 130),
                Kit.Clickable(Faces.Button(Tone.Gold), null).Sized(480, 132).At(0, -520).Out(out panel.zaDanButton).With(
                    Kit.Text("砸蛋", 50).At(-110, 6),
                    Kit.Counter(Icons.Diamond, out panel.zuanShiText, 190).At(110, 6)),
                PetKit.Remark("今天的蛋已经砸开了，明天再来吧", 700).At(0, -520).Out(out panel.openedNote)),
            Kit.Text("每天一颗蛋，里面藏着一位随机的同伴", 36, 860).Tinted(Palette.Muted)
                .At(0, -380).Out(out panel.tiShiText),
            Kit.Help(panel.OpenJieShaoUI).At(-376, 508));
    }

    private static Node Egg(ChongWuDanManager panel)
    {
        var egg = new Dan();
        Image whole = Shell("Egg").Standing(), top = Shell("EggTop"), bottom = Shell("EggBottom");
        Image hammer = PetKit.Prop("Hammer", 280, 280).At(250, 250).Set(tool => tool.Pivot = new Vector2(90, -110));
        Node rays = new Node().At(0, 110).With(Kit.Shine(720));
        var burst = new Burst(400);
        // Whole shell and halves are all listed so that SetColor tints them alike; a part left out
        // would change colour at the crack.
        egg.danImage = [whole, top, bottom];
        panel.dan = [egg];

        Clip Shells(float seconds, Curve closed, Curve open) =>
            new Clip(seconds).Fade(whole, closed, Ease.Step).Fade(top, open, Ease.Step).Fade(bottom, open, Ease.Step);
        // The top lands on the rim of the nest, where the frame still shows all of it.
        Clip TopFalls(Clip clip, float from, float to) => clip
            .MoveX(top, Curve.Keys((from, 0), (to, -220)), Ease.Linear)
            .MoveY(top, Curve.Keys((from, 0), ((from + to) / 2, 170), (to, -150)))
            .Turn(top, Curve.Keys((from, 0), (to, 25)))
            .Scale(top, Curve.Keys((from, 1), (to, 0.7f)));

        Clip waiting = Shells(2.6f, [1], [0]).Fade(rays, [0]).MoveY(hammer, [0, 16, 0])
            .Turn(whole, Curve.Keys((0.6f, 0), (0.68f, 5), (0.78f, -5), (0.88f, 3), (1, 0))).Looped();
        // Key times are shares of the clip, whereas At takes seconds: the crack at 0.4 of 1.5
        // seconds sets off the burst at 0.6 seconds, and the top falls from then until 0.8, or 1.2
        // seconds.
        Clip smash = TopFalls(Shells(HatchSeconds, Curve.Keys((0, 1), (Crack, 0)), Curve.Keys((0, 0), (Crack, 1))), Crack, 0.8f)
            .Turn(hammer, Curve.Keys((0, 0), (0.08f, -25), (0.14f, 45), (0.3f, -40), (Crack, 55), (0.55f, 0)), Ease.In)
            .Fade(hammer, Curve.Keys((0.45f, 1), (0.55f, 0)))
            .Squash(whole, Curve.Keys((0.13f, 1), (0.16f, 1.1f), (0.26f, 1)), Curve.Keys((0.13f, 1), (0.16f, 0.88f), (0.26f, 1)))
            .Fade(rays, Curve.Keys((Crack, 0), (0.6f, 1)))
            .At(Crack * HatchSeconds, burst.Play);
        // Shares TopFalls with the smash, so that an egg opened earlier rests just as the smash
        // leaves it: top at (-220, -150), turned by 25 and scaled to 0.7.
        Clip opened = TopFalls(Shells(0, [0], [1]), 0, 1).Fade(hammer, [0]).Fade(rays, [0]);

        // The nudge turns the parent because the waiting clip already turns the shell itself. The
        // halves stay outside, so a tap on a smashed egg rocks only the faded whole shell.
        Node rocking = new Node().Sized(400, 480).Standing().With(whole)
            .Animated(out Animator nudge, (a, node) => a.On("Nudge", new Clip(0.4f).Turn(node, [0, 7, -6, 3, 0])));
        return new Node().Attach(egg)
            .Animated(out egg.animator, (a, _) => a.On("DaiJi", waiting).On("ZaKai", smash).On("YiKai", opened))
            .With(
                rays,
                PetKit.Prop("NestBack", 640, 300).At(0, -200),
                rocking,
                Hatchling(egg).At(0, 96),
                bottom,
                PetKit.Prop("NestFront", 640, 300).At(0, -200),
                top,
                hammer,
                burst.At(0, 60),
                Kit.Clickable(null, () => nudge.Trigger("Nudge")).Sized(360, 440).Named("Egg").Out(out panel.dianJiButton));
    }

    private static Image Shell(string name) => PetKit.Prop(name, 400, 480);

    /// <summary>
    /// Unseen until Dan has set the sprite and triggers this second animator's own ZaKai. Loading
    /// an egg that is already open triggers YiKai on the shell alone.
    /// </summary>
    private static Image Hatchling(Dan egg) => Kit.Picture(420).Standing().Out(out egg.chongWuImage).Animated(out _, (a, pet) => a
        .Entry(Motions.Unseen(pet))
        .On("ZaKai", new Clip(HatchSeconds)
            .Fade(pet, Curve.Keys((0, 0), (Crack, 1)), Ease.Step)
            .Scale(pet, Curve.Keys((Crack, 0.3f), (0.65f, 1)), Ease.Back)
            .MoveY(pet, Curve.Keys((Crack, -80), (0.65f, 90), (0.9f, 0)))
            .Flash(pet, Curve.Keys((0.5f, 1), (0.8f, 0)))
            .Then("Idle"))
        .On("Idle", Motions.Breathe(pet)));
}
