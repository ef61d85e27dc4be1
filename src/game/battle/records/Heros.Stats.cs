namespace Vexmoor.Game.Battle;

// Nothing here is cached, so gear, pets and boosts count from the moment they change. The elemental has no such stats.
public sealed partial class Heros
{
    private const int ArcherId = (int)PlayerDataModel.Heros.GongShou + 1;
    private const int PassiveSkillArtifactLevel = 5;

    /// <summary>HP without any bonus.</summary>
    public long HeroHpMax => level * hpMax_JB * upCost;

    public long HpMax => (HeroHpMax + GearHp) * SkinFactor + (long)Roster.chongWuHpUp;

    /// <summary>The attack with every bonus and the battle's current boosts.</summary>
    public long Damage => DamageMath.Product(
        DamageMath.Sum(DamageMath.Product(ArmedDamage, SkinFactor, Artifact.ShenQiDamageUp), PetsDamage),
        Boost(PlayerDataModel.lianJiJiaCheng), Boost(PlayerDataModel.xianJingJiaCheng), PlayerDataModel.bianYangJiaCheng);

    /// <summary>The hero's share of the combat power.</summary>
    public ulong HeroZDL
    {
        get
        {
            if (level <= 0)
                return 0;

            var strength = SkinFactor * ((ArmedDamage + GearHp) / 2) * Artifact.ShenQiDamageUp + PetsDamage;
            var perSecond = strength / damageCD_JB;
            return perSecond < 0f ? (ulong)(long)perSecond : (ulong)perSecond;
        }
    }

    /// <summary>Seconds between attacks.</summary>
    public float DamageCD => zhanHouJiaCheng * (damageCD_JB * (1f - Artifact.ShenQiDamageCdUp) * (1f - (Pet?.SpeedUp ?? 0f)));

    /// <summary>Seconds to fill the rage gauge.</summary>
    public float SpellCD => spellCD_JB * (1f - Artifact.ShenQiSpellCdUp) * (1f - (Pet?.SpellSpeedUp ?? 0f));

    /// <summary>The chance of a critical hit.</summary>
    public float BaoJi => heroBaoJi_JB * (1f + Artifact.ShenQiBaoJiUp) * (1f + (Pet?.BaoJiUp ?? 0f));

    /// <summary>The chance to dodge a normal hit.</summary>
    public float DuoBi => duoBi_JB * (1f + Artifact.ShenQiDuoBiUp) * (1f + (Pet?.DuoBiUp ?? 0f));

    /// <summary>The chance to dodge a spell.</summary>
    public float SpellDuoBi => spellDuoBi_JB * (1f + Artifact.ShenQiSpellDuoBiUp) * (1f + (Pet?.SpellDuoBiUp ?? 0f));

    private static ChongWuClass? Pet => Roster.xieDaiChongWu;
    private static long PetsDamage => (long)Roster.chongWuDamageUp;

    private ShenQi Artifact => ZhuangBeiPool.Instens.shenQi[heroId - 1];
    private long SkinFactor => ZhuangBeiPool.Instens.HeroPiFuJiaCheng(heroId);
    private long GearHp => ZhuangBeiPool.Instens.HeroZhuangBeiHpUp(heroId);
    private long ArmedDamage => level * damage_JB * upCost + ZhuangBeiPool.Instens.HeroZhuangBeiDamageUp(heroId);

    // The archer's passive skill doubles a combo or trap multiplier that is in force.
    private long Boost(long multiplier)
    {
        if (multiplier < 2)
            return 1;

        return heroId == ArcherId && Artifact.shenQiLevel >= PassiveSkillArtifactLevel ? multiplier * 2 : multiplier;
    }
}
