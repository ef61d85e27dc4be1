namespace Vexmoor.Game.SideModes;

/// <summary>The prize kinds that a slot can hold: from the first value up to but excluding the second.</summary>
public sealed record PeiZhi_GeZi(params int[] ID_R)
{
    public int Draw() => Rand.Range(ID_R[0], ID_R[1]);
}
