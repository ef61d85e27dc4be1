namespace Vexmoor.Game.SideModes;

/// <summary>The pieces that the mini-games' scenes share: the frame, sound, instructions and the settlement's parts.</summary>
public static class MiniGameKit
{
    /// <summary>The height of the top bar's centre line.</summary>
    public const float BarY = 884;

    /// <summary>
    /// The bar across the top, with the title and, given an action, the back button at the left. Add counters and
    /// buttons to it: x from 60 to 520 is free.
    /// </summary>
    public static Node TopBar(string title, Action? back)
    {
        Node bar = new Node("TopBar").At(0, BarY).With(
            Kit.Box(Faces.Panel, 1160, 220).At(0, 36).Solid(),
            Kit.Heading(title, 52, 380).Left().At(back is null ? -310 : -204, 0));
        return back is null ? bar : bar.With(Kit.SymbolButton("ArrowLeft", back).Named("Back").At(-468, 0));
    }

    /// <summary>The dark tray across the bottom of the screen; its children are placed from the centre of what shows.</summary>
    public static Node Tray(float height) => new Node("Tray").At(0, (height - Viewport.CanvasSize.Y) / 2).With(
        Kit.Box(Faces.Panel, 1160, height + 80).At(0, -40).Solid(),
        Kit.Rule(1020).At(0, height / 2 - 18));

    /// <summary>The channels of a controller that calls <see cref="MiniGame.StartSound"/>.</summary>
    /// <param name="track">A name in Sounds/BGM.</param>
    public static Node Sound(string track, out AudioChannel music, out AudioChannel effects) =>
        new Node("Sound").Attach(music = Track(track)).Attach(effects = new AudioChannel());

    /// <summary>A hidden object that loops a track of Sounds/BGM while it is shown.</summary>
    public static Node MusicObject(string track)
    {
        AudioChannel music = Track(track);
        return new Node("Music").Hidden().Attach(music).Attach(new PlayWhenShown(music));
    }

    /// <summary>A sound of Sounds/Games.</summary>
    public static AudioClip Effect(string name) => Resources.Clip("Sounds/Games/" + name);

    /// <summary>A list of rules, each a card with a picture and a sentence or two.</summary>
    public static Column Rules(params IEnumerable<(Sprite Picture, string Text)> rules) => Kit.Column(12, rules.Select(rule =>
        Kit.Card(820, 156).With(
            Kit.Icon(rule.Picture, 120).At(-330, 0),
            Kit.Message(rule.Text, 630, 136, 34).Left().At(70, 0))));

    /// <summary>The centrepiece of a settlement: a picture on turning rays, among sparkles.</summary>
    public static Node Triumph(Node picture, float size = 420) => new Node().With(
        Kit.Shine(size),
        picture,
        Kit.Sparkle(size * 0.16f).At(-size * 0.5f, size * 0.2f),
        Kit.Sparkle(size * 0.11f).At(size * 0.46f, size * 0.3f),
        Kit.Sparkle(size * 0.14f).At(size * 0.54f, -size * 0.16f));

    /// <summary>One line of a settlement: an icon, what it counts, and the figure.</summary>
    public static Image Result(Sprite icon, string caption, out Label figure, float width = 720) => Kit.Card(width, 96).With(
        Kit.Icon(icon, 72).At(56 - width / 2, 0),
        Kit.Text(caption, 34, width / 2 - 60).Left().At(74 - width / 4, 0),
        Kit.Heading("", 42, width / 2 - 72).Right().At(width / 4 + 8, 0).Out(out figure));

    /// <summary>A large gauge that hangs in the scene, such as a countdown.</summary>
    public static Image Plaque(Sprite icon, string text, out Label figure, float width = 280) =>
        Kit.Box(Faces.Pill with { Outline = Palette.Gold }, width, 112).With(
            Kit.Icon(icon, 112).At(48 - width / 2, 0),
            Kit.Text(text, 68, width - 140).At(40, 0).Out(out figure));

    /// <summary>A slanted verdict that slams down when shown.</summary>
    public static Image Stamp(string verdict, Color color) =>
        Kit.Box(Faces.Outlined(color, 24, 8) with { Outline = Palette.Gold }, 320, 112).Turned(8)
            .With(Kit.Text(verdict, 56, 280))
            .Playing(stamp => new Clip(0.25f).Scale(stamp, [2.2f, 1], Ease.Back).Fade(stamp, [0.2f, 1, 1]));

    /// <summary>A prize ladder: the step reached and the next one. Its animator answers the trigger "JiangLi".</summary>
    public static Node Ladder(string nowCaption, string nextCaption, out Label now, out Label next, out Image[] icons)
    {
        icons = [Kit.Icon(Icons.Diamond, 76), Kit.Icon(Icons.Diamond, 76)];
        Node reached = Step(nowCaption, icons[0], Palette.Gold, out now).At(-216, 0);
        Node coming = Step(nextCaption, icons[1], Palette.Ink, out next).At(216, 0);
        Clip climb = new Clip(0.3f).MoveX(reached, [200, 0], Ease.Back).Scale(coming, [0.4f, 1], Ease.Back);
        return new Node("Ladder").Sized(780, 148).With(Kit.Icon(Icons.Of("ArrowRight"), 60), coming, reached)
            .Attach(new Animator().On("JiangLi", climb));
    }

    private static Image Step(string caption, Image icon, Color rim, out Label amount) =>
        Kit.Box(Faces.Card with { Outline = rim }, 340, 148).With(
            Kit.Text(caption, 30, 300).Tinted(Palette.Muted).At(0, 44),
            icon.At(-84, -22),
            Kit.Heading("", 60, 170).At(48, -20).Out(out amount));

    private static AudioChannel Track(string name) => new() { Clip = Resources.Clip("Sounds/BGM/" + name), Loop = true };

    private sealed class PlayWhenShown(AudioChannel channel) : Component
    {
        protected override void OnEnable() => channel.Play();
    }
}
