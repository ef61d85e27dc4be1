namespace Vexmoor.Game.Battle;

/// <summary>One entry of heroes.json. <see cref="Heros"/> explains the values.</summary>
public sealed class HeroRow
{
    public int heroId;
    public string shengWuName = "";
    public string miaoShu = "";
    public long hpMax_JB;
    public long damage_JB;
    public long upCost;
    public float damageCD_JB;
    public long spellDamage_JB;
    public float spellCD_JB;
    public float heroBaoJi_JB;
    public float duoBi_JB;
    public float spellDuoBi_JB;
    public long needExp_JiBen;
    public int needZuanShi;
    public JiNeng[] jiNeng = [];

    /// <summary>Resource paths: a hero's picture for each skin, or the one picture of a creature that wears none.</summary>
    public string[] shengWuSprite = [];

    public string[] shengWuTouXiang = [];
}
