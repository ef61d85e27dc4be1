namespace Vexmoor.Tools;

// What a player's eyes see.
public sealed partial class Journey
{
    /// <summary>The labels that are shown and not faded out, whether or not a panel lies over them.</summary>
    public IEnumerable<Label> Labels =>
        ShownNodes.OfType<Label>().Where(label => label.Text != "" && label.Ancestors().All(node => node.Alpha * node.Pose.Alpha > 0));

    private IEnumerable<Node> ShownNodes => Runtime.Scenes.Root.Descendants(shownOnly: true);

    /// <summary>Whether a label contains the text.</summary>
    public bool Shows(string text) => Labels.Any(label => label.PlainText.Contains(text));

    /// <summary>The topmost label that reads exactly so, for a look at its colour.</summary>
    public Label Label(string text) => Labels.LastOrDefault(label => label.PlainText == text)
        ?? throw Failure($"No label reads \"{text}\".");

    /// <summary>Fails unless each text is contained in a label, now or within a few frames.</summary>
    public Journey Expect(params string[] texts) => texts.Aggregate(this, (journey, text) => journey.WaitFor(text, 0.2f));

    public Journey ExpectNo(string text) => Shows(text) ? throw Failure($"\"{text}\" should not be shown.") : this;

    public Journey WaitFor(string text, float seconds = 10) => Until(() => Shows(text), seconds, $"\"{text}\"");

    /// <summary>The shown components of a type, in draw order, to aim at their widgets.</summary>
    public List<T> All<T>() where T : class => [.. ShownNodes.Select(node => node.FindComponent<T>()).OfType<T>()];

    /// <summary>The first shown component of a type.</summary>
    public T The<T>() where T : class => All<T>().FirstOrDefault() ?? throw Failure($"No {typeof(T).Name} is shown.");

    /// <summary>The first shown node of a name.</summary>
    public Node Named(string name) => ShownNodes.FirstOrDefault(node => node.Name == name) ?? throw Failure($"No \"{name}\" is shown.");

    /// <summary>The shown controls, reachable or not, in draw order.</summary>
    public IEnumerable<Node> Controls => ShownNodes.Where(node => node is Button or Slider or TextField && CanvasBox.Seen(node) is not null);

    /// <summary>The controls that the pointer can reach now.</summary>
    public IEnumerable<Node> ReachableControls => Controls.Where(node => node.TakesPointer && ExposedPoint(node) is not null);

    /// <summary>The shown counters and bars.</summary>
    public IEnumerable<Node> Readouts => ShownNodes.Where(node => node.Tag == Kit.ReadoutTag && CanvasBox.Seen(node) is not null);

    /// <summary>The average colour drawn behind a node, where the node itself is left out.</summary>
    public Color Behind(Node node)
    {
        const int Width = 1080, Height = 1920;
        CanvasBox box = CanvasBox.Of(node);
        node.Hide();
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Width, Height));
        using (var renderer = new Renderer())
            renderer.Draw(Runtime, surface.Canvas, Width, Height);
        node.Show();
        using SkiaSharp.SKImage image = surface.Snapshot();
        using SkiaSharp.SKBitmap pixels = SkiaSharp.SKBitmap.FromImage(image);
        var sum = System.Numerics.Vector3.Zero;
        int count = 0;
        for (int y = (int)(Height / 2 - box.Max.Y); y < Height / 2 - box.Min.Y; y++)
        {
            for (int x = (int)(box.Min.X + Width / 2); x < box.Max.X + Width / 2; x++, count++)
            {
                SkiaSharp.SKColor pixel = pixels.GetPixel(x, y);
                sum += new System.Numerics.Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
            }
        }

        sum /= count;
        return new Color(sum.X, sum.Y, sum.Z);
    }

    /// <summary>Puts a screen that no scene places above the current scene, below its prompts.</summary>
    public Journey Place(Node screen)
    {
        Runtime.Scenes.Stage.Children[0].Children[0].Add(screen).Show();
        return Step();
    }

    private InvalidOperationException Failure(string what) =>
        new($"{what}\nScene {Scene} shows: {string.Join(" | ", Labels.Select(label => label.PlainText.ReplaceLineEndings("\\n")))}");
}
