namespace Vexmoor.Game.Battle;

/// <summary>The step that the battle's many timers share.</summary>
internal static class Timers
{
    /// <summary>Adds the frame's scaled time; on reaching the length the timer goes back to 0 and the answer is true.</summary>
    public static bool Elapse(ref float timer, float length)
    {
        timer += Time.Delta;
        if (timer < length)
            return false;
        timer = 0;
        return true;
    }
}
