namespace Vexmoor.Platform;

/// <summary>Shows a sprite, tinted and perhaps partly filled. A drawing keeps its proportions inside the node's size.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    private RasterSlot raster;

    /// <summary>Nothing is drawn while it is null.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share that is drawn, kept between 0 and 1.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Stretches a drawing over the whole size.</summary>
    public bool Stretches { get; set; }

    public bool FlipX
    {
        get => Scale.X < 0;
        set => Scale = Scale with { X = Math.Abs(Scale.X) * (value ? -1 : 1) };
    }

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        if (Sprite is not { } shown || Fill <= 0)
            return;
        Vector2 natural = Stretches ? Vector2.Zero : shown.NaturalSize;
        Vector2 size = natural == Vector2.Zero ? Size : natural * Math.Min(Size.X / natural.X, Size.Y / natural.Y);
        if (Fill < 1)
            painter.PushFill(state.Matrix, size, FillMode, Fill);
        painter.Draw(shown, ref raster, size, state, Color);
        if (Fill < 1)
            painter.PopClip();
    }
}
