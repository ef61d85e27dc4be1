/*
 * Adds up frame time until a randomly drawn pause is over, then has the speech bubble play a
 * random line and draws the next pause.
 */
namespace Vexmoor.Game.Gear;

/// <summary>A figure that says a random line now and then.</summary>
public sealed class BaoShiNPCClass : Component
{
    internal Sprite? touXiangSprite;
    internal string NPCName = "";
    internal string[] duiBaiNeiRong = [];
    internal FangXiang fangXiang;
    internal BaoShiDuiBaiClass baoShiDuiBaiClass = null!;

    /// <summary>The shortest and the longest pause, in seconds.</summary>
    internal float[] dengDaiTimeMinMax = [];

    private float dengDaiTime, waited;

    public void DuiBai()
    {
        baoShiDuiBaiClass.PlayDuiBai(fangXiang, touXiangSprite, $"{NPCName}:\n{Rand.Cosmetic.Pick(duiBaiNeiRong)}");
        DrawPause();
    }

    protected override void OnStart() => DrawPause();

    protected override void OnUpdate()
    {
        waited += Time.Delta;
        if (waited < dengDaiTime)
            return;
        DuiBai();
        // The overshoot is dropped: when a 6-second pause ends at 6.02, the next count still
        // begins at 0.
        waited = 0;
    }

    /// <summary>
    /// Both entries must be set before OnStart, as indexing the default empty array throws.
    /// </summary>
    private void DrawPause() => dengDaiTime = Rand.Cosmetic.Range(dengDaiTimeMinMax[0], dengDaiTimeMinMax[1]);
}
