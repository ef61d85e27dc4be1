namespace Vexmoor.Game.Look;

// Things to click. A button without a caption is named, so that a journey can aim at it.
public static partial class Kit
{
    /// <summary>A raised button with a caption. Pass no action when the component binds it itself.</summary>
    public static Button Button(string caption, Action? onClick, Tone tone = Tone.Blue, float width = 300, float height = 108) =>
        Clickable(Faces.Button(tone), onClick).Sized(width, height)
            .With(Text(caption, Math.Min(42, height * 0.4f)).Sized(width - 36, height - 24).Named("Text").At(0, 5));

    /// <summary>A raised button with an icon before its caption, as for a price.</summary>
    public static Button Button(
        Sprite icon, string caption, Action? onClick, Tone tone = Tone.Blue, float width = 300, float height = 108)
    {
        Button button = Button(caption, onClick, tone, width, height);
        float side = Math.Min(68, height * 0.6f);
        button.Caption.Sized(width - side - 48, height - 24).At(side / 2, 5);
        return button.With(Icon(icon, side).Named("Icon").At((side - width) / 2 + 20, 5));
    }

    /// <summary>A square raised button that shows one of <see cref="Icons.Of"/> and is named after it.</summary>
    public static Button SymbolButton(string symbol, Action? onClick, Tone tone = Tone.Blue, float size = 96) =>
        Clickable(Faces.Button(tone), onClick).Sized(size, size).Named(symbol).With(Icon(Icons.Of(symbol), size * 0.6f).At(0, 5));

    /// <summary>A menu entry: an icon on a dark tile with its caption across the bottom.</summary>
    public static Button MenuButton(Sprite icon, string caption, Action? onClick, float size = 120) =>
        Clickable(Faces.Button(Tone.Dark), onClick).Sized(size, size).With(
            Icon(icon, size * 0.72f).Named("Icon").At(0, size * 0.1f),
            Text(caption, 28, size + 16).Named("Text").At(0, 14 - size / 2));

    /// <summary>Any picture or face as a button; give it a size.</summary>
    public static Button Clickable(Sprite? face, Action? onClick) => new Button(face).Set(button => button.Clicked += onClick);

    public static Button Close(Action? onClick) => SymbolButton("Close", onClick, Tone.Red);

    public static Button Help(Action? onClick) => SymbolButton("Help", onClick, Tone.Violet, 88);

    /// <summary>A tick box with a caption to its right; the whole width takes the click.</summary>
    public static Toggle Toggle(string caption, float width = 320)
    {
        Image tick = Icon(Icons.Of("Check"), 64);
        return new Toggle(tick).Sized(width, 88).With(
            Box(Faces.Well with { Radius = 16, Outline = Palette.Muted }, 64, 64).At(44 - width / 2, 0).With(tick),
            Text(caption, 34, width - 96).Left().At(48, 0));
    }

    public static Slider Slider(float width)
    {
        Node bar = Bar(width, 36, Palette.Gold, out Image fill);
        Image handle = Icon(Faces.Button(Tone.Gold) with { Radius = 999, LipHeight = 8 }, 68);
        return new Slider(fill, handle).With(bar, handle).Sized(width, 88);
    }

    public static Dropdown Dropdown(IReadOnlyList<string> options, Tone tone = Tone.Blue, float width = 300) =>
        new Dropdown(Faces.Button(tone), options, option => Button(option, null, Tone.Dark, width, 92)) { ListFace = Faces.Well }
            .Sized(width, 96).With(
                Text(options[0], 36, width - 96).At(-20, 5),
                Icon(Icons.Of("Chevron"), 40).Turned(180).At(width / 2 - 44, 5));

    /// <summary>An input named after its hint.</summary>
    public static TextField Field(string hint, float width = 640) =>
        new TextField(Faces.Well with { Outline = Palette.CardTop }, hint, 38).Sized(width, 96).Named(hint);
}
