namespace Vexmoor.Game.SideModes;

/// <summary>The amounts of a prize kind: from the first value up to but excluding the second.</summary>
public sealed record PeiZhi_ShuLiang(params int[] ShuLiang_R)
{
    public int Draw() => Rand.Range(ShuLiang_R[0], ShuLiang_R[1]);
}
