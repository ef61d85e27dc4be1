namespace Vexmoor.Game.Core;

/// <summary>Saved best clear times of one boss.</summary>
public sealed class KragmarDate
{
    public float[] SuTongTimes = []; // seconds by difficulty; 1e9 until the first clear
}
