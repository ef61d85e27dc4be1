using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>
/// An image that can be clicked. It and its children brighten under the pointer, sink when pressed and grey when disabled.
/// </summary>
public class Button : Image
{
    public Button(Sprite? face = null) : base(face) => Pointer.Clicked += Press;

    public event Action? Clicked;

    /// <summary>A disabled button still swallows the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button whose owner paints the disabled look itself.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>The first label under the button, which must have one.</summary>
    public Label Caption => field ??= Descendants().OfType<Label>().First();

    public void ClearClicked() => Clicked = null;

    protected internal override void Style(ref DrawState state)
    {
        if (!Interactable)
            state.Dimmed |= GreysWhenDisabled;
        else if (Pointer.IsPressed && Pointer.IsHovered)
            state.Matrix = Matrix3x2.CreateScale(1 - Math.Min(0.06f, 12 / Math.Max(1, Size.X))) * state.Matrix;
        else if (Pointer.IsHovered)
            state.Flash = Math.Max(state.Flash, 0.06f);
    }

    private void Press()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
