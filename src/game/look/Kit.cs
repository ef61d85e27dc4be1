namespace Vexmoor.Game.Look;

/// <summary>The pieces that layouts are made of: here texts, pictures and containers.</summary>
public static partial class Kit
{
    /// <summary>A node as large as the canvas, to group the parts of a screen.</summary>
    public static Node Layer(string name = "") => new(name) { Size = Viewport.CanvasSize };

    /// <summary>One outlined line that shrinks to fit the width; without a width it is unbounded.</summary>
    public static Label Text(string text = "", float fontSize = 36, float width = 0) =>
        new Label(text, fontSize) { Outline = Palette.Ink }.Sized(width, fontSize * 1.3f);

    /// <summary>A gold heading.</summary>
    public static Label Heading(string text = "", float fontSize = 42, float width = 0) => Text(text, fontSize, width).Tinted(Palette.Gold);

    /// <summary>Wrapped text from the top left of a box, shrinking when the box is too small.</summary>
    public static Label Paragraph(string text, float width, float height, float fontSize = 34) =>
        Message(text, width, height, fontSize).Left().Top();

    /// <summary>Wrapped text in the middle of a box.</summary>
    public static Label Message(string text, float width, float height, float fontSize = 40) =>
        Text(text, fontSize).Sized(width, height).Wrapped();

    /// <summary>A drawing fitted into a square.</summary>
    public static Image Icon(Sprite? sprite, float size) => new Image(sprite).Sized(size, size);

    /// <summary>The drawing at a resource path, fitted into a square.</summary>
    public static Image Icon(string path, float size) => Icon(Resources.Sprite(path), size);

    /// <summary>An empty square, whose drawing the component sets.</summary>
    public static Image Picture(float size) => new Image().Sized(size, size);

    /// <summary>The scenery at a resource path, over the whole canvas.</summary>
    public static Image Scenery(string path) => new(Resources.Sprite(path)) { Size = Viewport.CanvasSize, Stretches = true };

    public static Image Box(Sprite face, float width, float height) => new Image(face).Sized(width, height);

    /// <inheritdoc cref="Faces.Well"/>
    public static Image Well(float width, float height) => Box(Faces.Well, width, height);

    /// <inheritdoc cref="Faces.Card"/>
    public static Image Card(float width, float height) => Box(Faces.Card, width, height);

    /// <inheritdoc cref="Faces.Plate"/>
    public static Image Plate(float width, float height) => Box(Faces.Plate, width, height);

    /// <summary>Dims the whole canvas and swallows clicks.</summary>
    public static Image Backdrop(float opacity = 0.72f) =>
        new Image(Sprite.Flat) { Size = Viewport.CanvasSize, Color = Palette.Well.WithAlpha(opacity) }.Solid();

    /// <summary>A thin gold line between sections.</summary>
    public static Image Rule(float width) => Box(Faces.Round, width, 5).Tinted(Palette.Gold.WithAlpha(0.7f));

    /// <summary>The soft shadow under a standing figure.</summary>
    public static Image Shadow(float width) =>
        Icon(Faces.Round, width).Tinted(Palette.Ink.WithAlpha(0.25f)).Set(disc => disc.Scale = new Vector2(1, 0.22f));

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static Image Shine(float size) => Icon(Icons.Of("Rays"), size).Tinted(Palette.Gold).Spinning();

    /// <summary>The pulsing red mark for something new.</summary>
    public static Image RedDot() => Icon(Faces.Outlined(Palette.Red, 999, 5), 38).Pulsing();

    public static Row Row(float spacing, params IEnumerable<Node> children) => new Row { Spacing = spacing }.With(children);

    public static Column Column(float spacing, params IEnumerable<Node> children) => new Column { Spacing = spacing }.With(children);

    public static Grid Grid(int columns, float spacing, params IEnumerable<Node> children) =>
        new Grid(columns) { Spacing = spacing }.With(children);

    /// <summary>A well that scrolls its content, usually a column or a grid.</summary>
    public static Image List(float width, float height, Node content) =>
        Well(width, height).With(new ScrollView(content).Sized(width - 24, height - 24));

    /// <summary>A well that scrolls a long text.</summary>
    public static Image Article(float width, float height, out Label text, float fontSize = 34) =>
        List(width, height, new Column { Padding = 12 }.With(Text("", fontSize, width - 72).Left().AutoHeight().Out(out text)));
}
