/*
 * Adds up scaled frame time and passes the eased share of it to a callback.
 */
namespace Vexmoor.Platform;

/// <summary>Reports eased progress from 0 to 1 over scaled seconds.</summary>
internal sealed class Tween(Component owner, float seconds, Ease ease, Action<float> apply, Action? then) : Job(owner)
{
    private float elapsed;

    internal override void Advance(FrameClock clock)
    {
        if (clock.Delta <= 0)
            return;
        elapsed += clock.Delta;
        bool over = elapsed >= seconds;
        if (over)
            Cancel();
        // The last call passes exactly 1, which drops any overshoot and avoids dividing by zero
        // seconds.
        apply(over ? 1 : ease.Apply(elapsed / seconds));
        if (over)
            then?.Invoke();
    }
}
