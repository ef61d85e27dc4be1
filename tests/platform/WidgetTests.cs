/*
 * Drives nodes, lists, dropdowns, text fields, images and labels through a Stage much as a player
 * would, with strokes, typing, keys and the wheel. Callbacks append to the shared events list, and
 * the assertions compare its content and order. xUnit creates a new instance for each test case,
 * so the list starts empty every time. Watched builds the nodes whose pointer events are logged.
 */
using SkiaSharp;

namespace Vexmoor.Tests.Platform;

public sealed class WidgetTests
{
    private readonly List<string> events = [];

    [Fact]
    public void TheTopmostTargetTakesThePointerWhereItIsDrawnAndKeepsTheRelease()
    {
        using var stage = new Stage();
        stage.Add(Watched("under").Sized(1000, 1000));
        Node top = stage.Add(Watched("top").Sized(100, 100));
        // Only the pose moves the node, so a press that reaches it at 300 shows that hit testing
        // follows what is drawn. The larger node lies beneath it there.
        top.Pose.Offset = new Vector2(300, 0);

        stage.Stroke(new Vector2(300, 0), Vector2.Zero);

        // The release goes to the node that took the press, although the pointer is over the other
        // one by then. Neither gets a click, since press and release happened over different
        // nodes.
        Assert.Equal("top.enter top.press top.exit under.enter top.release", string.Join(' ', events));
    }

    [Fact]
    public void ATargetIsFoundWhereverItsBranchIsMovedAndNotWhereItWas()
    {
        // The hit test skips branches without targets, so each move must carry the branch's targets along.
        using var stage = new Stage();
        Node left = stage.Add(new Node().At(-300, 0)), right = stage.Add(new Node().At(300, 0));
        Node branch = new Node().With(new Node().With(new Node("button").Sized(100, 100).Solid()));
        Node late = new Node("late").Sized(100, 100);
        var at = (Vector2 point) => stage.Input.HitTest(point)?.Name;

        left.Add(branch);
        Assert.Equal("button", at(new Vector2(-300, 0)));
        right.Add(branch);
        Assert.Equal(("button", null), (at(new Vector2(300, 0)), at(new Vector2(-300, 0))));
        // This node turns solid only after it was added, so a branch must also notice a target
        // that appears in it later.
        left.Add(late).Solid();
        Assert.Equal("late", at(new Vector2(-300, 0)));
        branch.Destroy();
        // Destroy is given a frame before the check, while the moves above must show in the hit
        // test at once.
        stage.Step();
        Assert.Equal((null, "late"), (at(new Vector2(300, 0)), at(new Vector2(-300, 0))));
    }

    [Fact]
    public void ASecondClickQueuedInAStallDoesNotReachTheSceneThatTheFirstHasLeft()
    {
        using var stage = new Stage();
        stage.Runtime.Scenes.Register("Next", () => new Node());
        stage.Add(Watched("door").Sized(100, 100).OnClick(() => Scenes.Load("Next")));
        stage.Input.Move(Vector2.Zero);
        // Both clicks are made before a frame runs. The first one loads the next scene, so the
        // second must not find the door any more.
        for (int i = 0; i < 2; i++)
        {
            stage.Input.Press();
            stage.Input.Release();
        }

        stage.Step(0.1f);
        Assert.Single(events, "door.click");
    }

    [Fact]
    public void AHoldEndsAtTheNextPressWhenItsReleaseWasLostAndAtASceneLoad()
    {
        using var stage = new Stage();
        stage.Runtime.Scenes.Register("Next", () => new Node());
        Node kept = new Node().Sized(100, 100).Solid();
        // Kept across scene loads, so that the same node can still be examined after the second
        // interruption.
        Scenes.Keep(kept);
        // No release follows the press made in the loop. In the first pass a new press elsewhere
        // has to end the hold, in the second the scene load has to.
        foreach (Action interrupt in (Action[])[() => stage.Stroke(new Vector2(300, 0)), () => Scenes.Load("Next")])
        {
            stage.Input.Move(Vector2.Zero);
            stage.Input.Press();
            stage.Step();
            Assert.True(kept.Pointer.IsPressed);
            interrupt();
            stage.Step();
            Assert.False(kept.Pointer.IsPressed);
        }
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingItsRows()
    {
        using var stage = new Stage();
        Column rows = Kit.Column(0, Enumerable.Range(0, 20).Select(i => Kit.Button("", () => events.Add($"{i}"), height: 100)));
        ScrollView list = stage.Add(new ScrollView(rows).Sized(300, 400));

        stage.Stroke(new Vector2(0, 150));
        stage.Stroke(new Vector2(0, -150), new Vector2(0, 150));
        // Twenty rows of 100 in a window of 400 leave 1600 to scroll. The drag itself covers 300,
        // and the range allows for more.
        Assert.InRange(list.Offset, 300, 1600);
        // Far enough to reach the end at offset 1600, where the point at -150 lies 1950 below the
        // top of the rows, in row 19. The last stroke, at 300, is above the list's upper edge at
        // 200, so the row scrolled to that place must not be clicked.
        stage.Input.Wheel(-100);
        stage.Stroke(new Vector2(0, -150));
        stage.Stroke(new Vector2(0, 300));

        Assert.Equal(["0", "19"], events);
    }

    [Fact]
    public void ADropdownNotifiesOnlyOnARealChange()
    {
        using var stage = new Stage();
        Dropdown choice = stage.Add(Kit.Dropdown(["普通", "精英"]));
        choice.Changed += value => events.Add($"{value}");

        // The dropdown starts at 0, so this must stay silent, as must the last assignment, because
        // the stroke at -190 has by then picked entry 1 from the opened list. One event remains.
        choice.Value = 0;
        stage.Stroke(Vector2.Zero);
        stage.Stroke(new Vector2(0, -190));
        choice.Value = 1;

        Assert.Equal(["1"], events);
        Assert.Equal("精英", choice.Caption.Text);
    }

    [Fact]
    public void ACoveredFieldTakesNoEnterAndAHiddenDropdownLeavesNoList()
    {
        using var stage = new Stage();
        stage.Add(Kit.Field("名字")).Submitted += () => stage.Add(Kit.Backdrop().Tagged("Dialog"));
        Dropdown choice = stage.Add(Kit.Dropdown(["普通", "精英"]).At(0, 400));
        stage.Stroke(choice.Position);
        // The stroke before has opened the list; hiding its dropdown must take the list away with
        // it.
        choice.Hide();
        stage.Step();
        Assert.Null(Scenes.FindByName("DropdownList"));

        stage.Stroke(Vector2.Zero);
        // Both presses come before the next frame. The first submits the field and covers it with
        // a backdrop, so the second must not submit again and add another dialog.
        stage.Input.KeyDown(Key.Enter);
        stage.Input.KeyDown(Key.Enter);
        stage.Step();
        Assert.Single(Scenes.FindByTag("Dialog"));
    }

    [Fact]
    public void FieldsEditSelectPasteAndPassTheFocusButNeverGiveAPasswordAway()
    {
        using var stage = new Stage();
        TextField name = stage.Add(Kit.Field("名字")), secret = stage.Add(Kit.Field("密码").At(0, -200));
        (secret.IsPassword, secret.MaxLength) = (true, 3);
        secret.Submitted += () => events.Add(secret.Text);

        stage.Stroke(Vector2.Zero);
        // An unfinished composition, which the typed text replaces: no letter of it may remain in
        // the name.
        stage.Input.Compose("yong");
        stage.Input.Type("勇者😀abc");
        // Shift and Left twice select bc, and Cut moves it to the clipboard. Left then steps
        // before the a, and Backspace removes the whole emoji, which leaves 勇者a. Tab moves to the
        // password, where two pastes would make bcbc, cut to bcb by the limit of 3. Copy must do
        // nothing there, so the clipboard still holds bc, and Enter submits bcb.
        foreach (var (key, shift) in ((Key, bool)[])[(Key.Left, true), (Key.Left, true), (Key.Cut, false), (Key.Left, false),
            (Key.Backspace, false), (Key.Tab, false), (Key.Paste, false), (Key.Paste, false), (Key.SelectAll, false),
            (Key.Copy, false), (Key.Enter, false)])
        {
            stage.Input.KeyDown(key, shift);
        }

        stage.Step();

        Assert.Equal("勇者a", name.Text);
        Assert.Equal(["bcb"], events);
        Assert.Equal("bc", stage.Runtime.Options.Host.Clipboard);
        Assert.DoesNotContain(secret.Descendants().OfType<Label>(), label => label.Text.Contains('b'));
    }

    [Fact]
    public void ImagesAreTintedFilledAndFlipped()
    {
        using var stage = new Stage();
        Image image = stage.Add(Kit.Box(new BoxSprite(Color.White, 8), 400, 400).Tinted(Color.Red).Set(box => box.Fill = 0.25f));
        // Samples the upper left, upper right and lower right of the box, which spans -200 to 200.
        // A fill of 0.25 covers x from -200 to -100, so only the first point is red; flipped, it
        // covers 100 to 200 and both right-hand points. The radial quarter covers the upper right
        // alone.
        bool[] Red() => [.. new[] { (-150, 150), (150, 150), (150, -150) }.Select(p => stage.ColorAt(p.Item1, p.Item2) == SKColors.Red)];

        Assert.Equal([true, false, false], Red());
        image.FlipX = true;
        Assert.Equal([false, true, true], Red());
        (image.FlipX, image.FillMode) = (false, FillMode.Radial);
        Assert.Equal([false, true, false], Red());
    }

    [Theory]
    [InlineData("<color=#ff0000>一二三</color>四", true, 1)]
    [InlineData("一二三四五六七", true, 2)]
    [InlineData("一\n二\n三", true, 3)]
    [InlineData("<color=#ff0000>一</color>", false, 3)]
    public void LabelsWrapAndReadTagsOnlyWhenRich(string text, bool rich, int lines)
    {
        using var stage = new Stage();
        Label label = stage.Add(new Label(text, 40) { Rich = rich }.Sized(250, 0).AutoHeight());
        stage.Step();

        // Dividing by 50 turns the height at text size 40 into whole lines. A width of 250 holds
        // six characters of 40, so seven need two lines, while tags shown as plain text fill
        // three.
        Assert.Equal(lines, (int)(label.Size.Y / 50));
    }

    [Fact]
    public void AHugeTextIsLaidOutOnlyAsFarAsAnyLabelCouldShow()
    {
        using var stage = new Stage();
        Label label = stage.Add(new Label(new string('一', 1 << 20), 40).Sized(250, 0).AutoHeight());
        stage.Step();

        // All of it would be nine million units high, and take seconds to lay out.
        Assert.InRange(label.Size.Y, 1, 100_000);
    }

    [Theory]
    [InlineData("\ud83d\ude00")]
    [InlineData("e\u0301")]
    public void AHugeTextIsCutBetweenWholeCharacters(string straddling)
    {
        // The character's first unit is the last that is laid out; half of it would show as a box or a bare letter.
        string shown = new('一', 9_999);
        using var stage = new Stage();
        Label cut = stage.Add(new Label(shown + straddling + shown, 40));
        Label whole = stage.Add(new Label(shown, 40));

        // Equal ink shows that neither a part of the straddling character nor anything after it
        // was drawn.
        Assert.Equal(whole.Ink.Size, cut.Ink.Size);
    }

    /// <summary>
    /// Bodies that are no usable picture must give null and not throw, and so must an SVG whose
    /// doctype declares an external entity.
    /// </summary>
    [Theory]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><rect width='8' height='8'/></svg>", true)]
    [InlineData("<!DOCTYPE svg [<!ENTITY x SYSTEM 'file:///etc/passwd'>]><svg viewBox='0 0 8 8'>&x;</svg>", false)]
    [InlineData("<html>404</html>", false)]
    [InlineData("", false)]
    public void OnlyRealPicturesDecode(string body, bool decodes) =>
        Assert.Equal(decodes, Sprite.Decode(System.Text.Encoding.UTF8.GetBytes(body)) is not null);

    /// <summary>
    /// Logs each event as the node's name and the event, the form the assertions spell out. Callers
    /// add the size that the pointer needs to meet it.
    /// </summary>
    private Node Watched(string name) => new Node().Set(node =>
    {
        node.Pointer.Entered += () => events.Add($"{name}.enter");
        node.Pointer.Exited += () => events.Add($"{name}.exit");
        node.Pointer.Pressed += () => events.Add($"{name}.press");
        node.Pointer.Released += () => events.Add($"{name}.release");
        node.Pointer.Clicked += () => events.Add($"{name}.click");
    });
}
