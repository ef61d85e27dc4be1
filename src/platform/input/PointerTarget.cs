namespace Vexmoor.Platform;

/// <summary>What the pointer does to one node.</summary>
public sealed class PointerTarget
{
    public event Action? Pressed;

    /// <summary>Goes to the pressed node, wherever the pointer is by then.</summary>
    public event Action? Released;

    /// <summary>Pressed and released on the node, without a drag in between.</summary>
    public event Action? Clicked;

    /// <summary>Raised whether or not the pointer is held, as is <see cref="Exited"/>.</summary>
    public event Action? Entered;

    public event Action? Exited;

    /// <summary>The distance moved on the canvas. A drag goes to the nearest node, from the pressed one up, that listens.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Notches turned, positive away from the player; goes to the nearest node that listens.</summary>
    public event Action<float>? Wheeled;

    /// <summary>While false the pointer passes through the node, though not through its children.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool IsDragged { get; internal set; }

    internal bool TakesDrags => Dragged is not null;
    internal bool TakesWheel => Wheeled is not null;

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        Raise(hovered ? Entered : Exited);
    }

    internal void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        Raise(pressed ? Pressed : Released);
    }

    internal void Click() => Raise(Clicked);

    internal void Drag(Vector2 delta) => Runtime.Guard((Dragged, delta), static drag => drag.Dragged?.Invoke(drag.delta));

    internal void Wheel(float notches) => Runtime.Guard(() => Wheeled?.Invoke(notches));

    private static void Raise(Action? handlers)
    {
        if (handlers is not null)
            Runtime.Guard(handlers);
    }
}
