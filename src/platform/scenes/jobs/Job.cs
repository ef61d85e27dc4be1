namespace Vexmoor.Platform;

/// <summary>Work that goes on over frames: a delayed call, a task or a tween. It ends with its owner.</summary>
public abstract class Job(Component owner)
{
    private bool finished;

    public bool IsRunning => !finished && !Owner.IsDestroyed;

    internal Component Owner { get; } = owner;
    internal long StartFrame { get; } = Time.Frame;

    public void Cancel() => finished = true;

    internal abstract void Advance(FrameClock clock);
}
