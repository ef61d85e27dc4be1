namespace Vexmoor.Game.Gear;

/// <summary>A stone-skill slot in the artifact table. The battle reads its skills by position.</summary>
public sealed class StoneSlotRow
{
    public int jieSuoTiaoJian;
    public StoneSkillRow[] skills = [];
}
