/*
 * Deals the boss's damage over time and two special damages, the knight's shield reflection and
 * the mage's water burst. StepDamageOverTime goes through five statuses, asks TickIsDue whether a
 * tick falls in this frame and then lets RunsOut decide whether the status ends. A tick, like the
 * two specials, first asks ShieldVanishes, then takes HP through Drain, shows the number and
 * credits the amount to one of Player's counters.
 */
namespace Vexmoor.Game.Battle;

// Damage that is no hit: it lowers the HP, but leaves the bar, the next bar and the death to the next hit.
public sealed partial class SkarvelsManager
{
    internal BattleEffect buffLiuXueTeXiao = null!, buffDunFanTeXiao = null!, baoZhaTeXiao = null!;

    public void LiuXueShangHai() => Player.AddHero01ShuChu(Tick(liuXueDamage, buffLiuXueIcon));

    /// <summary>
    /// ZhaoHuo and BingDong credit the same counter, so their shares cannot be told apart there. A
    /// tick that the shield took credits 0.
    /// </summary>
    public void ZhaoHuoShangHai() => Player.AddChongWu01ShuChu(Tick(zhaoHuoDamage, buffZhaoHuoIcon));

    public void BingDongShangHai() => Player.AddChongWu01ShuChu(Tick(bingDongDamage, buffBingDongIcon));

    public void ZhongDuShangHai() => Player.AddHero03ShuChu(Tick(zhongDuDamage, buffZhongDuIcon));

    public void ZuZhouShangHai() => Player.AddHero02ShuChu(Tick(zuZhouDamage, buffZuZhouIcon));

    /// <summary>A hero's holy shield strikes back with the knight's attack.</summary>
    public void BossDunFan()
    {
        if (ShieldVanishes())
            return;
        // Hero numbers start at 1 and these collections at 0, hence the - 1 here and below.
        int k = ZhuangBeiPool.Instens.shenQi[HeroManager.Knight - 1].mSJiNeng[0].Array[0].TiShengBeiShu;
        long attack = HeroPool.Instens.suoYouHero[HeroManager.Knight - 1].Damage;
        // Adds k tenths of the attack, cut to a whole number, except that a k of 1 adds nothing.
        // With an attack of 1000 and k = 5, 20000 + 500 = 20500 go into Drain.
        long bonus = k == 1 ? 0 : (long)(k * 0.1f * attack);
        long damage = Drain(DamageMath.Sum(DamageMath.Product(attack, 20), bonus));
        Player.AddHero05ShuChu(damage);
        buffDunFanTeXiao.PlayAt(Node.Position, "TX_DunFan");
        Texts.OverBoss(AboveBoss(), "盾反", damage, Color.Yellow, source: this);
    }

    /// <summary>One explosion of the mage's water burst.</summary>
    public void BossBaoZhaShangHai(long damage, long multiplier)
    {
        if (ShieldVanishes())
            return;
        // The parameter is reused for what Drain returns, so the counter and the text get the
        // damage dealt, not the damage asked for.
        damage = Drain(DamageMath.Product(damage, multiplier));
        Player.AddHero06ShuChu(damage);
        baoZhaTeXiao.PlayAt(Node.Position, "TX_BaoZha");
        Texts.OverBoss(NearBoss(), "水爆", damage, Color.Cyan, multiplier > 1, this);
    }

    /// <summary>Whether the age that a status reaches in this frame brings its next tick.</summary>
    private static bool TickIsDue(float age, ref float nextTick, float interval)
    {
        if (age + Time.Delta < nextTick)
            return false;
        // Steps on from the due time, not from the age, so a late frame does not push later ticks
        // back: with an interval of 1, a tick due at 1 and met at 1.03 sets the next to 2. However
        // long the frame, it brings one tick at most.
        nextTick += interval;
        return true;
    }

    private void StepDamageOverTime()
    {
        bool cutShort = isDead || bossIsQuSan;
        // The tick comes before RunsOut, so one that is due in the status's last frame still
        // lands. The other four statuses keep the same order.
        if (bossIsLiuXue && TickIsDue(b_LiuXueTime, ref i_LiuXue, SlowTick))
            LiuXueShangHai();
        if (bossIsLiuXue && RunsOut(ref b_LiuXueTime, liuXueTime, buffLiuXueIcon, cutShort))
            BossLiuXueIsOver();

        if (bossIsZhaoHuo && TickIsDue(b_ZhaoHuo, ref i_ZhaoHuo, SlowTick))
            ZhaoHuoShangHai();
        if (bossIsZhaoHuo && RunsOut(ref b_ZhaoHuo, zhaoHuoTime, buffZhaoHuoIcon, cutShort))
            BossZhaoHuoOver();

        if (bossIsBingDong && TickIsDue(b_BingDong, ref i_BingDong, FastTick))
            BingDongShangHai();
        if (bossIsBingDong && RunsOut(ref b_BingDong, bingDongTime, buffBingDongIcon, cutShort))
            BossBingDongOver();

        if (bossIsZhongDu && TickIsDue(b_ZhongDu, ref i_ZhongDu, SlowTick))
            ZhongDuShangHai();
        if (bossIsZhongDu && RunsOut(ref b_ZhongDu, zhongDuTime, buffZhongDuIcon, cutShort))
            BossZhongDuOver();

        if (bossIsZuZhou && TickIsDue(b_ZuZhou, ref i_ZuZhou, FastTick))
            ZuZhouShangHai();
        if (bossIsZuZhou && RunsOut(ref b_ZuZhou, zuZhouTime, buffZuZhouIcon, cutShort))
            BossZuZhouOver();
    }

    /// <summary>One tick of a status; returns what it dealt.</summary>
    private long Tick(long tickDamage, StatusIcon status)
    {
        if (ShieldVanishes())
            return 0;
        long damage = Drain(tickDamage);
        // The five statuses share this one object; the caption and the source tell their texts
        // apart.
        buffLiuXueTeXiao.PlayAt(Node.Position, "TX_ZhiLiao");
        Texts.OverBoss(AboveBoss(), status.Caption, damage, Color.Magenta, source: status);
        return damage;
    }

    private long Drain(long damage)
    {
        // The guard comes first, then AgainstBoss. The result is not capped at the HP left: with
        // 300 HP in the bar, 500 damage empties it, yet 500 goes to AddJingYan and back to the
        // caller.
        damage = DamageMath.AgainstBoss(ThroughGuard(damage));
        BossRemoveHP(damage);
        Player.AddJingYan(damage);
        return damage;
    }

    private bool ShieldVanishes()
    {
        // The shield takes one whole tick, reflection or explosion, however large, and is spent by
        // it. Callers must ask before Drain and deal nothing on true.
        if (!isShengDun)
            return false;
        ShengDunXiaoShi();
        return true;
    }
}
