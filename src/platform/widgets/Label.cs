using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>A text that shrinks to fit the node's size; a zero side is unbounded. It is laid out only when drawn after a change.</summary>
public sealed class Label(string text = "", float fontSize = 36) : Graphic, ILayout
{
    /// <summary>More than a whole screen shows legibly. Only this much of a text is laid out, so no text can stall a frame.</summary>
    private const int MostLetters = 10_000;

    private TextSprite? sprite;
    private RasterSlot raster;
    private bool growsDown;
    private float? widest;

    public string Text { get; set => Change(ref field, value); } = text;
    public float FontSize { get; set => Change(ref field, value); } = fontSize;
    public Color Outline { get; set => Change(ref field, value); }
    public Align Align { get; set => Change(ref field, value); } = Align.Middle;
    public Align VerticalAlign { get; set; } = Align.Middle;
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Extra width of every space, as a share of the font size.</summary>
    public float WordSpacing { get; set => Change(ref field, value); }

    /// <summary>Whether colour tags are read. Off for text from a player or a server's board.</summary>
    public bool Rich { get; set => Change(ref field, value); } = true;

    public override Color Color
    {
        get => base.Color;
        set
        {
            if (value.WithAlpha(1) != base.Color.WithAlpha(1))
                sprite = null;
            base.Color = value;
        }
    }

    /// <summary>The colour that the letters are filled with, which is lighter than <see cref="Color"/> for a deep colour with an outline.</summary>
    public Color FillColor => Outline.A > 0 ? Pen.Legible(Color).WithAlpha(Color.A) : Color;

    /// <summary>The text as it reads on the screen.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;

    /// <summary>The font size and the number of lines that the text is drawn with, once it has shrunk to fit.</summary>
    public (float FontSize, int Lines) LaidOut
    {
        get
        {
            TextLayout layout = Measure().Layout;
            return (layout.FontSize, layout.LineCount);
        }
    }

    /// <summary>The rectangle that the letters take: its centre, from the node's, and its size.</summary>
    public (Vector2 Centre, Vector2 Size) Ink
    {
        get
        {
            Vector2 textSize = Measure().Layout.Size;
            return (TextCentre(textSize), textSize);
        }
    }

    public Label Left() => this.Set(label => label.Align = Align.Start);

    public Label Right() => this.Set(label => label.Align = Align.End);

    public Label Top() => this.Set(label => label.VerticalAlign = Align.Start);

    public Label Wrapped() => this.Set(label => label.Wraps = true);

    /// <summary>Draws the text as typed, without reading tags.</summary>
    public Label Plain() => this.Set(label => label.Rich = false);

    /// <summary>Wraps at the node's width and takes whatever height the text needs, for use in a column or scroll view.</summary>
    public Label AutoHeight()
    {
        growsDown = true;
        Invalidate();
        return Wrapped();
    }

    /// <summary>Like <see cref="AutoHeight"/>, and no wider than the text: the node's present width becomes the limit.</summary>
    public Label AutoSize()
    {
        widest = Size.X;
        return AutoHeight();
    }

    void ILayout.Arrange()
    {
        Vector2 textSize = Measure().Layout.Size;
        Size = widest is null ? Size with { Y = textSize.Y } : textSize;
    }

    protected override void OnResized()
    {
        if (sprite is null || sprite.Text.Box != Box)
            Invalidate();
    }

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        if (Text.Length == 0)
            return;
        TextSprite shown = Measure();
        Vector2 textSize = shown.Layout.Size;
        DrawState placed = state;
        placed.Matrix = Matrix3x2.CreateTranslation(TextCentre(textSize)) * state.Matrix;
        painter.Draw(shown, ref raster, textSize + new Vector2(2 * shown.Margin), placed, Color.White.WithAlpha(Color.A));
    }

    private Vector2 TextCentre(Vector2 textSize)
    {
        Vector2 slack = (Size - textSize) / 2;
        return new Vector2(slack.X * ((int)Align - 1), slack.Y * (1 - (int)VerticalAlign));
    }

    private Vector2 Box => growsDown ? new Vector2(widest ?? Size.X, 0) : Size;

    private TextSprite Measure() => sprite ??= new TextSprite(new StyledText(
        Graphemes.Cut(Text, MostLetters), FontSize, Color.WithAlpha(1), Outline, Box, Align, Wraps, Rich, WordSpacing));

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        sprite = null;
        if (growsDown)
            Runtime.Current.Layouts.Add(this);
    }
}
