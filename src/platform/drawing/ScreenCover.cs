namespace Vexmoor.Platform;

/// <summary>Promises that its node paints the whole canvas opaquely, so that nothing under it is drawn while it is shown.</summary>
public sealed class ScreenCover : Component
{
    protected internal override void OnEnable() => Run.Register(this);
}
