namespace Vexmoor.Platform;

/// <summary>Takes a host's raw input and, at the start of the next frame, hands it to the widgets that it hits.</summary>
public sealed partial class InputRouter
{
    private const float DragThreshold = 20;
    private readonly Runtime runtime;
    private readonly Queue<Action> queued = new();
    private Node? hovered;
    private Node? pressed;
    private Node? dragged;
    private Vector2 pressedAt;

    internal InputRouter(Runtime runtime) => this.runtime = runtime;

    internal Vector2 Position { get; private set; } = Viewport.CanvasSize;
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }

    public void Move(Vector2 canvasPoint) => queued.Enqueue(() => OnMove(canvasPoint));

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => queued.Enqueue(() => Position = IsHeld ? Position : Viewport.CanvasSize);

    public void Press() => queued.Enqueue(OnPress);

    public void Release() => queued.Enqueue(OnRelease);

    public void Wheel(float notches) =>
        queued.Enqueue(() => hovered?.Ancestors().FirstOrDefault(n => n.TakesPointer && n.Pointer.TakesWheel)?.Pointer.Wheel(notches));

    /// <summary>The node that would take the pointer at a point of the canvas.</summary>
    public Node? HitTest(Vector2 point) =>
        Math.Abs(point.X) <= Viewport.CanvasSize.X / 2 && Math.Abs(point.Y) <= Viewport.CanvasSize.Y / 2
            ? runtime.Scenes.Root.HitTest(point)
            : null;

    internal void Dispatch()
    {
        WentDown = WentUp = BackWentDown = BackWentUp = false;
        DropHiddenFocus();

        // One click a frame: a second one, queued during a stall, must meet what the first has led to (a button
        // that an update has disabled, a destroyed object, another scene) or it would buy or enter twice.
        while (!WentUp && queued.TryDequeue(out Action? input))
        {
            Runtime.Guard(input);
            // A handler may have opened a panel that the next input in this frame must find ready.
            runtime.Lifecycle.RunStarts();
            runtime.Layouts.Flush();
            DropHiddenFocus();
        }

        UpdateHover();
    }

    /// <summary>Forgets the widgets of a scene that has ended.</summary>
    internal void Reset()
    {
        // What survives the load is let go of properly, or it would stay pressed or lit for good.
        hovered = hovered is { IsDestroyed: false } ? hovered : null;
        pressed = pressed is { IsDestroyed: false } ? pressed : null;
        LetGo();
        Focus(null);
    }

    private void OnMove(Vector2 point)
    {
        Vector2 from = Position;
        Position = point;
        UpdateHover();
        if (dragged is null && pressed is not null && Vector2.Distance(point, pressedAt) > DragThreshold)
        {
            dragged = pressed.Ancestors().FirstOrDefault(node => node.TakesPointer && node.Pointer.TakesDrags);
            dragged?.Pointer.IsDragged = true;
            from = pressedAt;
            if (dragged is not null && dragged != pressed)
                ReleasePressed();
        }

        if (dragged is { Shown: true })
            dragged.Pointer.Drag(point - from);
    }

    private void OnPress()
    {
        // The host loses a release now and then, when the system takes the pointer away in mid-press.
        LetGo();
        UpdateHover();
        (IsHeld, WentDown, pressed, pressedAt) = (true, true, hovered, Position);
        if (pressed != Focused)
            Focus(null);
        pressed?.Pointer.SetPressed(true);
    }

    private void OnRelease()
    {
        UpdateHover();
        Node? clicked = dragged is null && pressed == hovered ? pressed : null;
        (IsHeld, WentUp) = (false, true);
        LetGo();
        clicked?.Pointer.Click();
    }

    private void LetGo()
    {
        dragged?.Pointer.IsDragged = false;
        dragged = null;
        ReleasePressed();
    }

    private void ReleasePressed()
    {
        Node? released = pressed;
        pressed = null;
        released?.Pointer.SetPressed(false);
    }

    private void UpdateHover()
    {
        Node? left = hovered, entered = HitTest(Position);
        if (entered == left)
            return;
        hovered = entered;
        left?.Pointer.SetHovered(false);
        entered?.Pointer.SetHovered(true);
    }
}
