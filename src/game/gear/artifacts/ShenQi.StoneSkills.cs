namespace Vexmoor.Game.Gear;

// The stone-skill slots.
public sealed partial class ShenQi
{
    /// <summary>The choice of a slot in which nothing was learned yet.</summary>
    public const int NoChoice = -1;

    /// <summary>The stone-skill slots.</summary>
    public readonly MoShiJiNengArrays[] mSJiNeng =
        [.. row.slots.Select((slot, index) => new MoShiJiNengArrays(slot, row.shenQiId - 1, index))];

    /// <summary>For each slot, the position of the chosen skill.</summary>
    public readonly int[] jiNengXuanZe = [.. row.slots.Select(_ => NoChoice)];

    public MoShiJiNengArrays[] MSJiNeng => mSJiNeng;
    public int[] JiNengXuanZe => jiNengXuanZe;

    /// <summary>Records skill <paramref name="b"/> as the choice of slot <paramref name="a"/>.</summary>
    public void XuanZeJiNeng(int a, int b)
    {
        jiNengXuanZe[a] = b;
        Record.MoShiJiNengs[a].MoShiJNXuanZe = b;
    }

    /// <summary>The chosen skill of the first slot, which must have one.</summary>
    public MSJiNeng GetMoShiJiNeng() => mSJiNeng[0][jiNengXuanZe[0]];

    /// <summary>Gives the chosen skill of each slot its saved level, and every other skill level 0.</summary>
    public void LoadOrChongZhi()
    {
        foreach (MSJiNeng skill in mSJiNeng.SelectMany(slot => slot.Array))
        {
            if (skill.jiNengID == jiNengXuanZe[skill.jinJieID])
                skill.Load();
            else
                skill.ChongZhiLevel();
        }
    }
}
