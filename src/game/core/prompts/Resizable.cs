namespace Vexmoor.Game.Core;

/// <summary>A rectangle whose size the rules choose; the layout then places the parts to suit.</summary>
internal sealed class Resizable(Sprite? face, Action<Vector2> place) : Image(face)
{
    protected override void OnResized() => place(Size);
}
