namespace Vexmoor.Platform;

/// <summary>A handle that is dragged along the node's width.</summary>
public sealed class Slider : Node
{
    private readonly Image fill;
    private readonly Node handle;

    /// <summary>The layout also places the fill and the handle under the slider.</summary>
    public Slider(Image fill, Node handle)
    {
        (this.fill, this.handle) = (fill, handle);
        Pointer.Pressed += Follow;
        Pointer.Dragged += _ => Follow();
    }

    /// <summary>Raised on a real change, by dragging or from code.</summary>
    public event Action<float>? Changed;

    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>From 0 to <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, 0, Max);
            OnResized();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    private float Travel => Size.X - handle.Size.X;

    protected override void OnResized()
    {
        fill.Fill = Value / Max;
        handle.Position = handle.Position with { X = (fill.Fill - 0.5f) * Travel };
    }

    private void Follow() => Value = (ToLocal(Input.PointerPosition).X / Travel + 0.5f) * Max;
}
