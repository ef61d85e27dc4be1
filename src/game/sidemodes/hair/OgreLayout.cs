/*
 * Builds the ogre with its hairs, and defines the animations that play during the game. Build
 * stacks four faces on one spot and attaches their animator to the root node, where TouManager
 * looks for it. Roots spreads the hairs along the arcs, and Hair joins an animator, a TouFaClass
 * and an OnButtonPressed on one clickable node. TouManager and TouFaClass fire triggers by name,
 * so the names here must match theirs.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The ogre's head: its four faces, and the hairs that fan out over its scalp.</summary>
internal static class OgreLayout
{
    private const float HairHeight = 180;

    /// <summary>The arcs that the roots stand on; the angle is that between two neighbours.</summary>
    private static readonly (float CentreY, float Radius, int Count, float Degrees)[] Arcs =
        [(-130, 456, 9, 13), (-190, 330, 7, 18), (-420, 350, 4, 16)];

    public static Node Build()
    {
        Node[] faces = [.. ((string[])["Calm", "Wince", "Ouch", "Cry"]).Select(mood => Kit.Box(Art(mood), 720, 520).At(0, -420))];
        var (calm, wince, ouch, cry) = (faces[0], faces[1], faces[2], faces[3]);
        // Each clip sets all four faces, so the one shown before cannot stay visible underneath.
        Clip Showing(Node face, float seconds) =>
            faces.Aggregate(new Clip(seconds), (clip, each) => clip.Fade(each, [each == face ? 1 : 0]));

        // A hair held when the game ends can still be released afterwards, so the crying face
        // ignores the other triggers.
        Animator moods = new Animator()
            .Entry(Showing(calm, 3).MoveY(calm, [0, 8, 0]).Looped())
            .On("Tou_Ba", Showing(wince, 0.14f).MoveX(wince, [0, 4, -4, 0]).MoveY(wince, [16]).Looped())
            .On("Tou_BaDuan", Showing(ouch, 0.5f).MoveY(ouch, [16, -14, 6, 0, 0]).Then())
            .On("Tou_SongKai", Showing(ouch, 0.4f).Scale(ouch, [1.08f, 1, 1]).Then())
            .On("Tou_JieSuan", Showing(cry, 0.4f).MoveY(cry, [0, 10, 0]).Looped().Ignoring("Tou_Ba", "Tou_BaDuan", "Tou_SongKai"));
        return new Node("Ogre").Attach(moods).With(Kit.Box(Art("Ogre"), 1080, 1320).At(0, -300)).With(faces).With(Roots());
    }

    private static Sprite Art(string name) => Resources.Sprite("MiniGames/Hair/" + name);

    /// <summary>
    /// The arc counts, 9 + 7 + 4, must add up to TouManager.touFaMax: with fewer hairs only the
    /// clock could end a game, with more it would end early. Angles are centred on the top. In the
    /// first arc, place 0 gets (0 - 4) * 13 = -52 degrees and lands near (-359, 151), and place 4
    /// lands at (0, 326).
    /// </summary>
    private static IEnumerable<Node> Roots() =>
        from arc in Arcs
        from place in Enumerable.Range(0, arc.Count)
        let degrees = (place - (arc.Count - 1) / 2f) * arc.Degrees
        let slope = MathF.SinCos(float.DegreesToRadians(degrees))
        select new Node().At(arc.Radius * slope.Sin, arc.CentreY + arc.Radius * slope.Cos).Turned(-degrees)
            .With(Kit.Box(Art("Pore"), 56, 28), Hair().At(0, HairHeight / 2));

    /// <summary>Only the strand inside moves and shortens, so that a hair never slips from under the pointer.</summary>
    private static Node Hair()
    {
        var hair = new TouFaClass
        {
            touFaSprites_01 = [Art("Whole_0"), Art("Whole_1"), Art("Whole_2")],
            touFaSprites_02 = [Art("Snapped_0"), Art("Snapped_1")],
            touFaSprites_03 = [Art("Stub")],
        };
        hair.onButtonPressed = new OnButtonPressed { touFaClass = hair };
        // The strand's origin is the root, on the lower edge of the clickable box, so squashing it
        // stretches the hair away from a root that stays still.
        Node strand = new Node().At(0, -HairHeight / 2).With(new Image().Out(out hair.image));
        Node burst = Kit.Icon(Icons.Of("Sparkle"), 200);
        hair.animator = Moves(strand, burst);
        return Kit.Clickable(null, null).Sized(92, HairHeight).Named("Hair").With(strand, burst)
            .Attach(hair.animator).Attach(hair).Attach(hair.onButtonPressed);
    }

    private static Animator Moves(Node strand, Node burst)
    {
        float sway = Rand.Cosmetic.Range(2f, 3.4f);
        // The sign alternates while the size grows by 1/8 per key, up to 4 from key 32 on.
        Curve tremble = Curve.Even([.. Enumerable.Range(0, 80).Select(i => (i % 2 * 2 - 1) * Math.Min(4, i / 8f))]);
        Curve stretch = Curve.Keys((0, 1), (0.04f, 1.25f), (0.5f, 1.8f), (1, 2.1f));
        Clip Quiet(float seconds) => new Clip(seconds).Fade(burst, [0]);
        // A snap leads back into the pull, because the hair is still held and TouFaClass has
        // restarted its timer.
        Clip Snapping() => new Clip(0.25f)
            .Squash(strand, [1.3f, 1], [0.6f, 1], Ease.Back).Scale(burst, [0.2f, 0.7f, 0]).Then("TouFa_BaQi");

        // The pull runs 4 seconds because a snapped hair may need a hold of up to 4. The final
        // burst lasts as long as VanishSeconds, after which the node is hidden, and a pointer
        // leaving the hair must not cut it short.
        return new Animator()
            .Entry(Quiet(sway).Turn(strand, [-4, 4, -4]).Looped())
            .On("TouFa_BaQi", Quiet(4).Turn(strand, tremble)
                .Squash(strand, Curve.Keys((0, 1), (0.5f, 0.6f)), stretch, Ease.Linear))
            .On("TouFa_TanHui", Quiet(0.4f).Squash(strand, [0.8f, 1.2f, 0.9f, 1], [1.3f, 0.7f, 1.15f, 1]).Then())
            .On("TouFa_Duan_01", Snapping())
            .On("TouFa_Duan_02", Snapping())
            .On("TouFa_Duan_00", new Clip(0.2f).Scale(burst, [0.4f, 1.3f], Ease.Out).Turn(burst, [0, 60]).MoveY(burst, [-60, 80])
                .Ignoring("TouFa_BaQi", "TouFa_TanHui"));
    }
}
