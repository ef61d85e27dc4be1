namespace Vexmoor.Game.Battle;

/// <summary>The golden finger: it taps the boss for as long as the fight goes on.</summary>
public sealed class JiQiTapBuff(SkarvelsManager skarvelsManager) : Component
{
    internal Label timeText = null!;

    /// <summary>The seconds that it has run, and the time of its next tap.</summary>
    private double min, max = 0.3;

    protected override void OnStart() => timeText.Text = "金手指";

    protected override void OnUpdate()
    {
        if (Player.isGameOver || skarvelsManager.isDead)
            return;

        // In single precision a frame would no longer register after some days of idling.
        min += Time.Delta;
        if (max > min)
            return;
        max += 0.2;
        skarvelsManager.JiQiSkarvelsTap();
    }
}
