/*
 * Builds the opening story as a stack of full-screen pages, driven by one Animator. Each page's
 * clip shows that page alone, fades the next one in above it and then triggers the clip named
 * after the next index, until the last trigger leaves only the poster and calls the given
 * callback. The trigger "DongHua_TiaoGuo", which ZhuJieMian sends, jumps straight to the poster
 * from any page. The small builders further down compose the pages, and Party also serves the
 * title's poster.
 */
namespace Vexmoor.Game.Core;

/// <summary>The opening story: three illustrated pages that fade into one another, and at last into the title's poster.</summary>
internal static class OpeningLayout
{
    private const float PageSeconds = 3.6f;
    /// <summary>
    /// Part of PageSeconds, not added to it: the next page appears at 3.1 s and is opaque at 3.6 s.
    /// </summary>
    private const float FadeSeconds = 0.5f;

    public static Node Build(Node poster, Action ended)
    {
        string[] lines = StoryTable.Load().Opening;
        // Later pages draw above earlier ones, which lets each fade in over its predecessor. The
        // poster must stay last, as the end of the story.
        Node[] pages = [Peace(), Invasion(), Rally(), poster];

        // A new player is first sent through the age check, and would miss the story behind it.
        Animator story = new Animator { HeldWhile = () => Prompts.QiangZhiTiShi.Active }
            .On("DongHua_TiaoGuo", new Clip(0).At(0, () => ShowOnly(pages, poster)));
        // Every line needs a page after its own to fade into, so with these four pages the table
        // may hold three lines at most.
        for (int i = 0; i < lines.Length; i++)
        {
            pages[i].With(Kit.Plate(980, 190).At(0, 700).With(Kit.Message(lines[i], 900, 160, 46)));
            Clip clip = Page(pages, i);
            story = i == 0 ? story.Entry(clip) : story.On($"Page{i}", clip);
        }

        // The last page's clip triggers this name: with three lines, "Page3". The clip has no
        // length, so the poster is shown and the callback runs at once.
        story.On($"Page{lines.Length}", new Clip(0).At(0, () => ShowOnly(pages, poster)).At(0, ended));
        return Kit.Layer("Story").With(pages).Attach(story);
    }

    /// <summary>The six heroes side by side, the leaders in front.</summary>
    public static Node Party()
    {
        (int Hero, float X, float Y, float Size)[] places =
        [
            (3, -220, 170, 310), (2, 220, 170, 310),
            (5, -400, 20, 330), (4, 400, 20, 330),
            (1, 150, -90, 370), (0, -130, -90, 370),
        ];
        // Places are listed back to front, since later nodes cover earlier ones. The breathing
        // time grows with the hero's number, 2 s for 0 and 2.65 s for 5, which keeps the figures
        // out of step.
        return new Node().With(places.Select(p =>
            Actor($"HeroSprites/JiaoSe_{p.Hero:00}_00", p.Size, p.X, p.Y, 2 + p.Hero * 0.13f)));
    }

    /// <summary>
    /// The fade's keys are fractions of the clip: 1 - 0.5 / 3.6 is about 0.86, the moment at which
    /// the next page is switched on, still transparent.
    /// </summary>
    private static Clip Page(Node[] pages, int index)
    {
        Node next = pages[index + 1];
        return new Clip(PageSeconds)
            .At(0, () => ShowOnly(pages, pages[index]))
            .At(PageSeconds - FadeSeconds, next.Show)
            .Fade(next, Curve.Keys((1 - FadeSeconds / PageSeconds, 0), (1, 1)))
            .Then($"Page{index + 1}");
    }

    /// <summary>
    /// Compares by reference, so the node passed must be one of the pages; any other would hide
    /// them all.
    /// </summary>
    private static void ShowOnly(Node[] pages, Node shown)
    {
        foreach (Node page in pages)
            page.Active = page == shown;
    }

    private static Node Peace() => Kit.Layer().With(
        Kit.Scenery("BeiJingSprites/BeiJing_01"),
        Kit.Icon(Icons.Of("Glow"), 1000).Tinted(Palette.Gold).At(0, 220).Twinkling(),
        Kit.Icon("Map/TreeOfLife", 780).At(0, 170),
        Kit.Icon("Map/Home", 340).At(-370, -80),
        Kit.Icon("Map/PetNest", 300).At(380, -90),
        Kit.Row(24, Enumerable.Range(0, 4).Select(pet =>
            Kit.Icon($"ChongWuSprites/{pet:00}_00", 220).Playing(node => Motions.Bob(node, 44, 0.6f + pet * 0.09f)))).At(0, -380));

    private static Node Invasion() => Kit.Layer().Hidden().With(
        Kit.Scenery("BeiJingSprites/BeiJing_04"),
        Kit.Icon("BossSprites/Kragmar_48", 800).At(0, 170)
            .Playing(king => new Clip(1.6f).Scale(king, [0.4f, 1], Ease.Back).Fade(king, [0, 1, 1])),
        Minions(11, 0, side: -1),
        Minions(19, 33, side: 1));

    /// <summary>
    /// The side, -1 for left or 1 for right, mirrors both the places and the starting offset: -1
    /// puts the pair at x -370 and -170 and brings it in from 700 to the left.
    /// </summary>
    private static Node Minions(int behind, int ahead, int side) => March(new Node().With(
        Actor($"BossSprites/Kragmar_{behind:00}", 330, 370 * side, -290),
        Actor($"BossSprites/Kragmar_{ahead:00}", 300, 170 * side, -380)), 700 * side);

    private static Node Rally() => Kit.Layer().Hidden().With(
        Kit.Scenery("BeiJingSprites/BeiJing_02"),
        Kit.Shine(560).At(0, 330),
        Kit.Icon(Icons.Of("Finger"), 260).At(0, 330).Pulsing(),
        March(Party().At(0, -220), -1100));

    /// <summary>
    /// The group always comes to rest at x 0, so sideways placement belongs in its children.
    /// </summary>
    private static Node March(Node group, float from) => group.Playing(node => new Clip(1.4f).MoveX(node, [from, 0], Ease.Out));

    /// <summary>
    /// Only the figure breathes; the shadow stays still, sized and lowered in proportion to the
    /// figure.
    /// </summary>
    private static Node Actor(string picture, float size, float x, float y, float breath = 2.2f) => new Node().At(x, y).With(
        Kit.Shadow(size * 0.6f).At(0, -size * 0.44f),
        Kit.Icon(picture, size).Standing().Playing(figure => Motions.Breathe(figure, breath)));
}
