/*
 * Assembles the tiger from a throat, a chin and a head, with one row of teeth in each jaw, and
 * gives the game the animator that plays the bite. Each tooth carries its own animator and a
 * YaChi, which passes taps to BaYaManager; the manager answers by triggering the pull and later,
 * for the bad tooth, the bite. Trigger names and clip lengths here must fit the manager's.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The sleeping tiger: its twelve teeth, their pull, and its bite.</summary>
internal static class TigerLayout
{
    /// <summary>
    /// Needs an even count: 13 teeth would still give 6 a jaw, and id 12, which the manager could
    /// draw as the bad one, would have no tooth.
    /// </summary>
    private const int PerJaw = BaYaManager.Teeth / 2;

    public static Node Build(BaYaManager game)
    {
        Node throat = Part("Throat", 1000, 700).At(0, -120).Standing();
        Node asleep = Part("Asleep", 640, 220).At(0, -10).With(Snore());
        Node awake = Part("Awake", 640, 220).At(0, -10);
        // The upper jaw is the lower row turned half round, so its ids 6 to 11 run from right to
        // left.
        Node head = new Node("Head").At(0, 430).With(
            Jaw(game, PerJaw).At(0, -350).Turned(180), Part("Head", 1000, 720), asleep, awake);
        Node chin = new Node("Chin").At(0, -410).With(Jaw(game, 0).At(0, 118), Part("Chin", 1000, 300));
        // The bite lasts 0.7 seconds, within the manager's BiteSeconds of 1, so it ends before the
        // settlement opens.
        return new Node("Tiger").With(throat, chin, head).Animated(out game.moWaDongHua, (animator, tiger) => animator
            .Entry(Motions.Unseen(awake))
            .On("BaYaShiBai", new Clip(0.7f)
                .Fade(asleep, [0])
                .MoveY(head, Curve.Keys((0, 0), (0.12f, 50), (0.26f, -290), (0.36f, -260), (0.46f, -280)))
                .Squash(throat, [1], Curve.Keys((0.12f, 1), (0.26f, 0.62f)))
                .MoveX(tiger, Curve.Keys((0.26f, 0), (0.36f, 26), (0.5f, -22), (0.66f, 14), (0.82f, -8), (1, 0)))));
    }

    private static Image Part(string name, float width, float height) =>
        Kit.Box(Resources.Sprite("MiniGames/Tooth/" + name), width, height);

    /// <summary>Six teeth that point up, the outer ones fangs and set a little higher.</summary>
    private static Node Jaw(BaYaManager game, int firstId) => new Node().With(Enumerable.Range(0, PerJaw).Select(place =>
    {
        // Distance from the jaw's middle: place 0 gives -2.5, so a fang at x -320, y 31.25; place
        // 2 gives -0.5, so a molar at x -64, y 1.25.
        float side = place - (PerJaw - 1) / 2f;
        return Tooth(game, firstId + place, Math.Abs(side) > 2 ? "Fang" : "Molar").At(side * 128, side * side * 5);
    }));

    private static Button Tooth(BaYaManager game, int id, string shape)
    {
        Image crown = Part(shape, 124, 220);
        Image pliers = Part("Pliers", 190, 260).At(0, 140);
        Image glint = Kit.Icon(Icons.Of("Sparkle"), 150).At(0, 20);
        // Crown and pliers turn, rise and fade as one; the glint stays outside so that it keeps
        // its place.
        Node held = new Node().With(crown, pliers);
        // The wrenching ends at 0.58, just before the manager's PullSeconds of 0.6 brings the
        // result. Change the two together.
        Clip pull = new Clip(1)
            .Turn(held, Curve.Keys((0.08f, 0), (0.18f, 8), (0.28f, -9), (0.38f, 11), (0.48f, -12), (0.58f, 0), (1, 40)))
            .MoveY(held, Curve.Keys((0.1f, 0), (0.58f, 24), (0.8f, 190), (1, 210)), Ease.Out)
            .MoveY(pliers, Curve.Keys((0, 70), (0.08f, 0)))
            .Fade(held, Curve.Keys((0.8f, 1), (1, 0)))
            .Scale(glint, Curve.Keys((0.58f, 0), (0.7f, 1), (1, 0)));
        // Has no action of its own because YaChi subscribes to Clicked. YaChi casts its node to
        // Button and looks for the Animator on it, so all three must share this node. Greying is
        // off because the pull disables the button while it plays.
        return Kit.Clickable(null, null).Sized(124, 220).Named($"Tooth{id}").With(held, glint)
            .Set(tooth => tooth.GreysWhenDisabled = false)
            .Attach(new Animator().Entry(Motions.Unseen(pliers).Fade(glint, [0])).On("BaYa", pull))
            .Attach(new YaChi { yaChiID = id, baYaManager = game });
    }

    /// <summary>
    /// The letters grow and climb with i, and appear 0.16 of the loop apart, about half a second,
    /// then fade out together.
    /// </summary>
    private static IEnumerable<Node> Snore() =>
    [
        Part("Bubble", 170, 170).At(128, -90).Set(bubble => bubble.Pivot = new Vector2(-76, -20))
            .Playing(bubble => new Clip(3).Scale(bubble, [0.3f, 1, 0.3f]).Looped()),
        .. Enumerable.Range(0, 3).Select(i => Kit.Text("Z", 56 + 22 * i).At(-370 - 44 * i, 110 + 78 * i).Playing(letter =>
            new Clip(3).MoveY(letter, [0, 30]).Looped()
                .Fade(letter, Curve.Keys((0.16f * i, 0), (0.16f * i + 0.2f, 1), (0.8f, 1), (1, 0))))),
    ];
}
