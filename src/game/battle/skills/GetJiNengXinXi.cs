namespace Vexmoor.Game.Battle;

/// <summary>The skill catalogue: the name and description that players read for each skill.</summary>
public sealed partial class GetJiNengXinXi
{
    public static GetJiNengXinXi Instens { get; } = new();

    public string JiNengName(JiNeng j) => SkillTexts(j).Name;

    /// <summary>The skill's description.</summary>
    public string JiNengMiaoShu(JiNeng j) => SkillTexts(j).Description;

    /// <summary>A stone skill's name and description, in that order; both are empty for an unknown skill.</summary>
    public string[] GetMoShiJiNengXinXi(MoShiJiNeng m)
    {
        var (name, description) = StoneSkillTexts(m);
        return [name, description];
    }
}
