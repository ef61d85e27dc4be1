namespace Vexmoor.Platform;

/// <summary>A call that runs once after scaled seconds.</summary>
internal sealed class DelayedCall(Component owner, float seconds, Action action) : Job(owner)
{
    private readonly Wait wait = Wait.Seconds(seconds);

    public Action Action { get; } = action;

    internal override void Advance(FrameClock clock)
    {
        if (!wait.IsOver)
            return;
        Cancel();
        Action();
    }
}
