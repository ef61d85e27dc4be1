namespace Vexmoor.Platform;

/// <summary>A window on taller (or wider) content, moved by dragging and by the wheel. Short content rests at the top.</summary>
public sealed class ScrollView : Node, ILayout
{
    private const float WheelStep = 160;
    private const float Friction = 5;
    private readonly Vector2 axis;
    private float knownOverflow;
    private bool placed;
    private float speed;
    private float draggedThisFrame;

    public ScrollView(Node content, bool horizontal = false)
    {
        axis = horizontal ? -Vector2.UnitX : Vector2.UnitY;
        ClipsChildren = true;
        Content = Add(content);
        AddComponent(new Coasting(this));
        Pointer.Wheeled += notches => (Offset, speed) = (Offset - notches * WheelStep, 0);
        Pointer.Pressed += () => speed = 0;
        Pointer.Dragged += Drag;
    }

    /// <summary>What scrolls. Code may also set its position; it is brought back within bounds on the next frame.</summary>
    public Node Content { get; }

    public bool ShowsBar { get; set; } = true;

    /// <summary>How far it has scrolled from the top (or left) end.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Position, axis) + knownOverflow / 2;
        set => Content.Position = axis * (Math.Clamp(value, 0, Math.Max(0, knownOverflow)) - knownOverflow / 2);
    }

    private float Overflow => Vector2.Dot(Content.Size - Size, Vector2.Abs(axis));

    /// <summary>Scrolls so that a node of the content is as near the middle as it can be.</summary>
    public void Reveal(Node node)
    {
        Runtime.Current.Layouts.Flush();
        (Offset, speed) = (Offset - Vector2.Dot(ToLocal(node.CanvasPosition), axis), 0);
    }

    void ILayout.Arrange()
    {
        // A position that was set before the first arrangement is kept; otherwise the start of the content stays put.
        bool preset = !placed && Content.Position != Vector2.Zero;
        float offset = preset ? Vector2.Dot(Content.Position, axis) + Overflow / 2 : Offset;
        (placed, knownOverflow) = (true, Overflow);
        Offset = offset;
    }

    protected override void OnChildrenChanged() => Runtime.Current.Layouts.Add(this);

    protected override void OnResized() => OnChildrenChanged();

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        if (!ShowsBar || knownOverflow <= 1 || axis.X != 0)
            return;
        float length = Math.Max(60, Size.Y * Size.Y / Content.Size.Y - 24);
        var top = new Vector2(Size.X / 2 + 2, Size.Y / 2 - 12 - (Size.Y - 24 - length) * Offset / knownOverflow);
        painter.DrawLine(top, top - new Vector2(0, length), 8, state, Color.White.WithAlpha(0.35f));
    }

    private void Drag(Vector2 delta)
    {
        float distance = Vector2.Dot(delta, axis);
        Offset += distance;
        draggedThisFrame += distance;
    }

    private void Coast()
    {
        if (Pointer.IsDragged && Time.RealDelta > 0)
            speed = float.Lerp(speed, draggedThisFrame / Time.RealDelta, 0.4f);
        else
            speed = Math.Abs(speed) < 20 ? 0 : speed * MathF.Exp(-Friction * Time.RealDelta);
        draggedThisFrame = 0;
        Offset += Pointer.IsDragged ? 0 : speed * Time.RealDelta;
    }

    private sealed class Coasting(ScrollView view) : Component
    {
        protected internal override void OnUpdate() => view.Coast();
    }
}
