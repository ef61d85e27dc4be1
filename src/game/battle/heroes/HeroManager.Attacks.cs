/*
 * Turns a full attack gauge into one unit's normal attack. HitBoss works out the attack value and
 * hands it to the method for the unit's id, which plays the swing, rolls for a critical hit and
 * ends in a blow, a heal or a cleanse. Blows on the boss go through Strike, which applies the
 * critical factor and the boss's defences, then has Deal book the damage. The roll is kept in
 * isBaoJi, so it must be made before Strike reads it. Confusion redirects an attack through
 * StrikesTeammate, or makes the priest heal the boss.
 */
namespace Vexmoor.Game.Battle;

// The normal attack of each unit; "gongJiLi" is its attack value.
public sealed partial class HeroManager
{
    /// <summary>The outcome of the last critical roll.</summary>
    public bool isBaoJi;

    internal BattleEffect TX_PuTong = null!;
    /// <summary>
    /// Scratch list that PickUnit refills on each call, so its contents mean nothing between calls.
    /// </summary>
    private readonly List<HeroManager> candidates = [];

    /// <summary>
    /// Depends on the latest roll: 1 after a plain one, otherwise baoJiBeiShu, which is 3 until the
    /// dragon-tiger fist raises it.
    /// </summary>
    private long CriticalFactor => isBaoJi ? baoJiBeiShu : 1;

    /// <summary>What invincibility adds to a hit once the knight's stone skill is learned.</summary>
    private long InvincibleBonus => heroIsWuDi_Bool && StoneSkill(Knight, 0).TiShengBeiShu is var stone and not 1
        ? (long)(stone * 0.01f * HeroPool.Instens.suoYouHero[Knight - 1].Damage)
        : 0;

    /// <summary>The attack gauge is full.</summary>
    public void HitBoss()
    {
        if (heroID == Mage)
            AddNuQi();
        // The mage's artifact lets any attacker's own charges count: 3 charges multiply the attack
        // by 4, and none leave it at 1.
        long charges = Artifact(Mage).shenQiLevel >= PassiveLevel ? nuQiDianShu + 1 : 1;
        // The invincibility bonus is added after the charges have multiplied, so they do not
        // enlarge it. The archer's volley takes no attack value and gets neither.
        long gongJiLi = DamageMath.Sum(DamageMath.Product(heroDamage, charges), InvincibleBonus);
        switch (heroID)
        {
            case Warrior: Hero01Hit(gongJiLi); break;
            case Priest: Hero02Hit(gongJiLi); break;
            case Archer: Hero03Hit(); break;
            case Fighter: Hero04Hit(gongJiLi); break;
            case Knight: Hero05Hit(gongJiLi); break;
            case Mage: Hero06Hit(gongJiLi); break;
            case Heros.ElementalId: ShuiYuanSuHit(gongJiLi); break;
        }
    }

    /// <summary>The warrior strikes; with her passive the boss bleeds.</summary>
    public void Hero01Hit(long gongJiLi)
    {
        Music.PlaySingle_Hit_01(sounds.hitSound);
        SwingAndStrike(gongJiLi);
        // A bleed already running is not restarted. A confused warrior causes none, even when she
        // is alone and her blow still lands on the boss.
        if (!heroIsHunLuan_Bool && shenQiLevel >= PassiveLevel && !skarvelsManager.bossIsLiuXue)
            skarvelsManager.BossLiuXue(DamageMath.Product(gongJiLi, StoneSkill(Warrior, 0).TiShengBeiShu, 2));
    }

    /// <summary>Heals the most hurt hero; when all are well, cleanses one or strikes feebly.</summary>
    public void Hero02Hit(long gongJiLi)
    {
        Swing();
        RollCritical();
        if (heroIsHunLuan_Bool)
        {
            // Confused, the priest heals the boss by her plain attack, without charges or bonus,
            // and returns before the curse can be rolled.
            skarvelsManager.AddHP(heroDamage);
            return;
        }

        if (MostHurtHero() is { } patient)
        {
            patient.HeroAddHP(gongJiLi);
            if (shenQiLevel >= PassiveLevel && patient.heroIsDebuff)
                patient.AllBufJieChu();
        }
        else if (Artifact(Priest).shenQiLevel >= PassiveLevel && PickUnit(static (unit, _) => unit.heroIsDebuff) is { } afflicted)
        {
            afflicted.AllBufJieChu();
        }
        else
        {
            Music.PlaySingle_Hit_02(sounds.hitSound);
            Strike(gongJiLi / 5);
        }

        // Reached after a heal, a cleanse or a strike alike, so the curse does not depend on
        // hitting the boss.
        MSJiNeng curse = StoneSkill(Priest, 0);
        if (!skarvelsManager.bossIsZuZhou && TakesEffect(curse, 0.03f))
            skarvelsManager.BossZhongZuZhou(DamageMath.Product(gongJiLi, curse.jiNengLevel, 15));
    }

    /// <summary>The archer's volley.</summary>
    public void Hero03Hit()
    {
        Swing();
        if (StrikesTeammate())
            return;
        GongJianHit();
        // Counting the arrow already shot, a plain volley has two and one with the passive four.
        // Confusion is tested first, so a confused archer with no teammate to hit shoots two
        // whatever her artifact's level.
        ReadOnlySpan<float> delays = heroIsHunLuan_Bool ? [0.2f] : shenQiLevel >= PassiveLevel ? [0.1f, 0.2f, 0.3f] : [0.1f];
        foreach (float seconds in delays)
            Delay(seconds, GongJianHit);
    }

    /// <summary>One arrow.</summary>
    public void GongJianHit()
    {
        // Rolled per arrow, so one volley can mix plain and critical hits.
        RollCritical();
        Music.PlaySingle_Hit_03(sounds.hitSound);
        Strike(heroDamage);
        MSJiNeng thorns = StoneSkill(Archer, 0);
        if (!skarvelsManager.bossIsZhongDu && TakesEffect(thorns, 0.01f))
            skarvelsManager.BossZhongDu(DamageMath.Product(heroDamage, thorns.jiNengLevel, 20));
    }

    /// <summary>The fighter strikes; with her passive she stuns the boss.</summary>
    public void Hero04Hit(long gongJiLi)
    {
        Music.PlaySingle_Hit_04(sounds.hitSound);
        SwingAndStrike(gongJiLi, alwaysCritical: heroIsLongHuQuan_Bool);
        if (shenQiLevel >= PassiveLevel && !skarvelsManager.bossIsYunXuan)
            skarvelsManager.BossYunXuan();
    }

    /// <summary>Shields a hero and strikes; confused among teammates, she shields the boss instead.</summary>
    public void Hero05Hit(long gongJiLi)
    {
        Swing();
        Music.PlaySingle_Hit_05(sounds.hitSound);
        RollCritical();
        // If no hero lacks a shield, PickUnit returns null and none is given. A confused knight
        // who is alone shields herself, and her blow then still goes to the boss.
        if (!heroIsHunLuan_Bool)
            PickUnit(static (unit, _) => !unit.isShengDun && unit.Node.Tag == "Hero")?.AddShengDun();
        else if (skarvelsManager.herosList.Count > 1)
            skarvelsManager.AddShengDun();
        else
            AddShengDun();
        if (!StrikesTeammate())
            Strike(gongJiLi);
    }

    /// <summary>The mage strikes.</summary>
    public void Hero06Hit(long gongJiLi)
    {
        Music.PlaySingle_Hit_06(sounds.hitSound);
        SwingAndStrike(gongJiLi);
    }

    /// <summary>The water elemental's strike.</summary>
    public void ShuiYuanSuHit(long gongJiLi)
    {
        Music.PlaySingle_Hit_01(sounds.hitSound);
        SwingAndStrike(gongJiLi);
    }

    /// <summary>
    /// An unlearned skill, at level 0, never takes effect. Otherwise the chance is the skill's
    /// value times the chance per point: a value of 10 at 0.03 gives 0.3.
    /// </summary>
    private static bool TakesEffect(MSJiNeng stoneSkill, float chancePerPoint) =>
        stoneSkill.jiNengLevel > 0 && Rand.Range(0f, 1f) <= stoneSkill.TiShengBeiShu * chancePerPoint;

    private void Swing()
    {
        animator.Trigger("GongJi");
        Music.RandomizeSfx_PlayerHit(sounds.playSound_Hit);
    }

    /// <summary>
    /// The chance is a share of 1: at 0.25, rolls up to 250 out of 1000 are critical.
    /// </summary>
    private void RollCritical() => isBaoJi = heroBaoJi * 1000 >= Rand.Range(0, 1000);

    private void SwingAndStrike(long gongJiLi, bool alwaysCritical = false)
    {
        Swing();
        if (alwaysCritical)
            isBaoJi = true;
        else
            RollCritical();
        if (!StrikesTeammate())
            Strike(gongJiLi);
    }

    /// <summary>A confused unit that is not alone hits a teammate, and as hard as the boss would.</summary>
    private bool StrikesTeammate()
    {
        if (!heroIsHunLuan_Bool || PickUnit(static (unit, self) => unit != self) is not { } teammate)
            return false;
        // The blow goes through BossHitHero, so the teammate can still dodge it, be invincible or
        // lose a shield to it.
        teammate.BossHitHero("", DamageMath.AgainstParty(skarvelsManager.bossDamage));
        return true;
    }

    /// <summary>
    /// Multiplies by the critical factor before the defences, whereas HeroJiNeng does so after
    /// them. The picture and the number start from the same scattered point, so they stay together.
    /// </summary>
    private void Strike(long gongJiLi)
    {
        long damage = ThroughDefences(DamageMath.Product(gongJiLi, CriticalFactor));
        Deal(damage);
        Vector2 point = skarvelsManager.Node.Position + Scatter.Square(200);
        TX_PuTong.PlayAt(point, "TX_PuTong");
        Texts.OverBoss(point + Scatter.Above(100, 300), damage, Color.White, isBaoJi, this);
        skarvelsManager.HeroHitBoss();
    }

    private long ThroughDefences(long damage) =>
        DamageMath.AgainstBoss(damage / skarvelsManager.fangYuJiaCheng / skarvelsManager.DiYuJiaCheng);

    /// <summary>
    /// Books the final damage three times: off the boss's HP, as experience, and in the hero's own
    /// output total. The water elemental has no case, so its damage joins the mage's total.
    /// </summary>
    private void Deal(long damage)
    {
        skarvelsManager.BossRemoveHP(damage);
        Player.AddJingYan(damage);
        switch (heroID)
        {
            case Warrior: Player.AddHero01ShuChu(damage); break;
            case Priest: Player.AddHero02ShuChu(damage); break;
            case Archer: Player.AddHero03ShuChu(damage); break;
            case Fighter: Player.AddHero04ShuChu(damage); break;
            case Knight: Player.AddHero05ShuChu(damage); break;
            default: Player.AddHero06ShuChu(damage); break;
        }
    }

    /// <summary>The living hero with the lowest share of HP, unless all are above 99 %.</summary>
    private HeroManager? MostHurtHero()
    {
        HeroManager? patient = null;
        float lowest = 1;
        foreach (HeroManager unit in skarvelsManager.units)
        {
            // A fallen unit has a ratio of 0 and is passed over, so the priest never heals the
            // dead.
            float ratio = (float)unit.heroHP / unit.heroHPMax;
            if (ratio > 0 && ratio < lowest)
                (patient, lowest) = (unit, ratio);
        }

        // With everyone at full HP, lowest stays 1 and the result is null. A lowest ratio of 0.995
        // also gives null, while 0.6 returns that unit.
        return lowest > 0.99f ? null : patient;
    }

    /// <summary>A random unit of the fight that passes the test, which is also given this unit.</summary>
    private HeroManager? PickUnit(Func<HeroManager, HeroManager, bool> qualifies)
    {
        candidates.Clear();
        foreach (HeroManager unit in skarvelsManager.herosList)
        {
            if (qualifies(unit, this))
                candidates.Add(unit);
        }

        return candidates.Count > 0 ? Rand.Pick(candidates) : null;
    }
}
