namespace Vexmoor.Game.Gear;

/// <summary>A stone skill in the artifact table. The three numbers are steps per level.</summary>
public sealed class StoneSkillRow
{
    public MoShiJiNeng jiNeng;
    public string jiNengName = "";

    /// <summary>The description up to the effect's number.</summary>
    public string jiNengMiaoShu = "";

    /// <summary>The description after the effect's number.</summary>
    public string jiNengMiaoShu_Wei = "";

    public int tiShengBeiShu;
    public long needMoShi;
    public int needZuanShi;
}
