namespace Vexmoor.Game.Gear;

/// <summary>One entry of the artifact table. The fractions are gains per artifact level.</summary>
public sealed class ArtifactRow
{
    public int shenQiId;
    public string shenQiName = "";
    public float shenQiDamageCdUp_JB;
    public float shenQiSpellCdUp_JB;
    public float shenQiBaoJiUp_JB;
    public float shenQiDuoBiUp_JB;
    public float shenQiSpellDuoBiUp_JB;
    public JiNeng shenQiJiNeng;
    public ArtifactSkillIcon[] skillIcons = [];
    public StoneSlotRow[] slots = [];
}
