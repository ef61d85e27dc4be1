namespace Vexmoor.Game.Look;

/// <summary>
/// A window over a dimmed backdrop, with a title and a close button, that pops in when shown. It starts hidden.
/// Its body is measured from the frame's centre; the title covers the top 60 units.
/// </summary>
public sealed class Panel : Node
{
    private readonly Node banner;

    /// <param name="onClose">Runs after the close button has hidden the panel.</param>
    public Panel(string title, float width = 960, float height = 1400, Action? onClose = null) : base(title)
    {
        Size = Viewport.CanvasSize;
        Active = false;
        Title = Kit.Text(title, 46, 500).At(0, 5);
        banner = Kit.Box(Faces.Button(Tone.Violet) with { Radius = 34 }, 560, 108).With(Title);
        CloseButton = Kit.Close(Hide).Set(button => button.Clicked += onClose);
        Frame = new Image(Faces.Panel).With(Trim, Content, banner, CloseButton).PoppingIn();
        this.With(Kit.Backdrop(), Frame).Resize(width, height);
    }

    public Image Frame { get; }
    public Label Title { get; }
    public Button CloseButton { get; }

    /// <summary>The parent of the body, as large as the frame.</summary>
    public Node Content { get; } = new("Content");

    private Image Trim { get; } = new(Faces.Frame with { Radius = 30, OutlineWidth = 3, Outline = Palette.Gold.WithAlpha(0.35f) });

    /// <summary>Puts nodes inside the frame. (<c>With</c> puts them above it, which suits a dialog of the panel.)</summary>
    public Panel Body(params IEnumerable<Node> children) => this.Set(_ => Content.With(children));

    /// <summary>For a dialog that must be answered.</summary>
    public Panel WithoutClose() => this.Set(_ => CloseButton.Hide());

    /// <summary>For a large, busy panel: the scene behind it is neither seen nor drawn.</summary>
    public Panel Opaque() => this.Set(_ => ((Image)Children[0]).Attach(new ScreenCover()).Color = Palette.Well);

    /// <summary>For a panel whose component does its own closing: the close button then only runs this.</summary>
    public Panel ClosedBy(Action close)
    {
        CloseButton.ClearClicked();
        CloseButton.Clicked += close;
        return this;
    }

    public void Resize(float width, float height)
    {
        Content.Size = Frame.Size = new Vector2(width, height);
        Trim.Sized(width - 28, height - 28);
        banner.At(0, height / 2 - 4);
        CloseButton.At(Math.Min(width / 2 - 28, 484), height / 2 - 16);
    }
}
