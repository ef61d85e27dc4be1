namespace Vexmoor.Platform;

/// <summary>A node that places its active children by their sizes and is as large as they need.</summary>
/// <remarks>A size set by the layout is a minimum: the children then sit in it as <see cref="Align"/> says.</remarks>
public abstract class Arrangement : Node, ILayout
{
    private Vector2 minimum;
    private bool arranging;
    private RasterSlot raster;

    /// <summary>A background that grows with the children.</summary>
    public Sprite? Face { get; init; }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; init; }

    /// <summary>The gap around all the children.</summary>
    public float Padding { get; init; }

    /// <summary>Where the children sit along a row or column that is longer than they need.</summary>
    public Align Align { get; init; } = Align.Middle;

    void ILayout.Arrange()
    {
        arranging = true;
        Arrange([.. Children.Where(child => child.Active)]);
        arranging = false;
    }

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        if (Face is not null)
            painter.Draw(Face, ref raster, Size, state, Color.White);
    }

    protected abstract void Arrange(List<Node> entries);

    protected void FitAround(Vector2 content) => Size = Vector2.Max(minimum, content + new Vector2(2 * Padding));

    /// <summary>Puts the entries one after another in a direction, centred across it.</summary>
    protected void LineUp(List<Node> entries, Vector2 direction)
    {
        Vector2 along = Vector2.Abs(direction);
        float length = entries.Sum(entry => Vector2.Dot(entry.Size, along)) + Spacing * Math.Max(0, entries.Count - 1);
        Vector2 largest = entries.Aggregate(Vector2.Zero, (size, entry) => Vector2.Max(size, entry.Size));
        FitAround(Vector2.Max(largest, along * length));
        float slack = Vector2.Dot(Size, along) - 2 * Padding - length;
        float edge = -length / 2 + slack * ((int)Align - 1) / 2;
        foreach (Node entry in entries)
        {
            float extent = Vector2.Dot(entry.Size, along);
            entry.Position = direction * (edge + extent / 2);
            edge += extent + Spacing;
        }
    }

    protected override void OnChildrenChanged() => Runtime.Current.Layouts.Add(this);

    protected override void OnResized()
    {
        if (arranging)
            return;
        minimum = Size;
        OnChildrenChanged();
    }
}
