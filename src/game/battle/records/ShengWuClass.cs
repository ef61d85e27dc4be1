namespace Vexmoor.Game.Battle;

/// <summary>A creature of the party: its name, its level and its base ("JB") stats.</summary>
public abstract class ShengWuClass(HeroRow row)
{
    public const int levelMax = 60;

    public string shengWuName = row.shengWuName;

    /// <summary>The creature's own pictures; the six heroes load theirs by skin instead.</summary>
    public Sprite[] shengWuSprite = Array.ConvertAll(row.shengWuSprite, Resources.Sprite);

    public Sprite[] shengWuTouXiang = Array.ConvertAll(row.shengWuTouXiang, Resources.Sprite);

    /// <summary>0 until recruited.</summary>
    public int level;

    public long hpMax_JB = row.hpMax_JB;
    public long damage_JB = row.damage_JB;
    public float damageCD_JB = row.damageCD_JB;
    public long spellDamage_JB = row.spellDamage_JB;
    public float spellCD_JB = row.spellCD_JB;

    /// <summary>The chance to dodge a normal hit.</summary>
    public float duoBi_JB = row.duoBi_JB;

    public float spellDuoBi_JB = row.spellDuoBi_JB;

    public string ShengWuName => shengWuName;
    public Sprite[] ShengWuSprite => shengWuSprite;

    /// <summary>The creature's portraits.</summary>
    public virtual Sprite[] ShengWuTouXiang => shengWuTouXiang;

    public int Level => level;
    public long HpMax_JB => hpMax_JB;
    public long Damage_JB => damage_JB;
    public float DamageCD_JB => damageCD_JB;
    public long SpeelDamage_JB => spellDamage_JB;
    public float SpellCD_JB => spellCD_JB;
    public float DuoBi_JB => duoBi_JB;
    public float SpellDuoBi_JB => spellDuoBi_JB;
}
