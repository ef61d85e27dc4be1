namespace Vexmoor.Game.Core;

/// <summary>Plays an animation whenever its node is shown. A save begins and ends between two frames and would go unseen.</summary>
internal sealed class Afterglow(Animator glow) : Component
{
    public const string Trigger = "Glow";

    protected override void OnEnable() => glow.Trigger(Trigger);
}
