namespace Vexmoor.Game.SideModes;

/// <summary>Slides between the arcade's two rooms.</summary>
/// <remarks>The one out of sight keeps running, so a spin or a grab is never cut short.</remarks>
public sealed class ArcadeSwitch : Component
{
    private const float SlideSeconds = 0.25f;

    internal Node wheelRoom = null!, clawRoom = null!, wheelSound = null!, clawSound = null!;

    /// <summary>0 at the wheel, 1 at the claw.</summary>
    private float shift;
    private Job? slide;

    public void ShowWheel() => SlideTo(0);

    public void ShowClaw() => SlideTo(1);

    protected override void OnCreate() => Place(0);

    private void SlideTo(float target)
    {
        slide?.Cancel();
        slide = Tween(shift, target, SlideSeconds, Place);
    }

    private void Place(float value)
    {
        shift = value;
        float width = Viewport.CanvasSize.X;
        wheelRoom.At(-shift * width, 0).Faded(shift < 1 ? 1 : 0);
        clawRoom.At((1 - shift) * width, 0).Faded(shift > 0 ? 1 : 0);
        wheelSound.Active = shift < 0.5f;
        clawSound.Active = !wheelSound.Active;
    }
}
