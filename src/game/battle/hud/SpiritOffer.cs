namespace Vexmoor.Game.Battle;

/// <summary>The panel on which the spirit offers a reward for an advert. Left alone, it closes after a countdown.</summary>
internal sealed class SpiritOffer : Component
{
    private const int Seconds = 10;

    internal Label refuseText = null!;
    private float openFor;

    protected override void OnEnable() => openFor = 0;

    protected override void OnUpdate()
    {
        if (Timers.Elapse(ref openFor, Seconds))
            Node.Hide();
        refuseText.Display(Seconds - (int)openFor, static left => $"结束（{left})");
    }
}
