/*
 * Switches four protective or strengthening states of a unit on and off and times them out.
 * Berserk, fist and invincibility each have a setter that clears the timer and changes flag and
 * icon together, so casting one again restarts its duration. The shield has no icon and ends in
 * one of two ways: broken by a blow or status, or run out. StepBuffs advances the timers and calls
 * the matching end method.
 */
namespace Vexmoor.Game.Battle;

// Berserk (KuangBao), the dragon-tiger fist (LongHuQuan), invincibility (WuDi) and the holy shield (ShengDun).
public sealed partial class HeroManager
{
    private const long PlainCriticalFactor = 3;

    public bool heroIsKuangBao_Bool, heroIsLongHuQuan_Bool, heroIsWuDi_Bool, isShengDun;

    /// <summary>What a critical hit is multiplied by.</summary>
    public long baoJiBeiShu = PlainCriticalFactor;

    internal StatusIcon icon_KuangBao_GO = null!, icon_LongHuQuan_GO = null!, icon_WuDi_GO = null!;
    internal BattleEffect ShengDunGO = null!;
    private float kuangBaoTime, b_LongHuQuanTime, wuDiTime, i_SD, shengDunTime;

    public void HeroKuangBao() => SetBerserk(true);

    public void HeroKuangBaoOver() => SetBerserk(false);

    /// <summary>
    /// With a stone value of 2, critical hits multiply by 60 instead of 3 until the fist ends.
    /// </summary>
    public void HeroLongHuQuan() => SetFist(true, 30L * StoneSkill(Fighter, 0).TiShengBeiShu);

    public void HeroLongHuQuanOver() => SetFist(false, PlainCriticalFactor);

    public void HeroWuDi() => SetInvincible(true);

    public void HeroWuDiOver() => SetInvincible(false);

    public void AddShengDun()
    {
        ShengDunGO.Trigger("ChuXian");
        isShengDun = true;
    }

    /// <summary>The shield takes a blow or a status; with the knight's passive it strikes back.</summary>
    public void ShengDunPoSun()
    {
        // Cleared here because a broken shield has not used up its time, and the next one would
        // otherwise expire early.
        i_SD = 0;
        ShengDunGO.Trigger("PoSun");
        isShengDun = false;
        if (Artifact(Knight).shenQiLevel < PassiveLevel)
        {
            Say("抵挡", Color.Green);
            return;
        }

        skarvelsManager.BossDunFan();
        Say("盾反", Color.Yellow);
    }

    /// <summary>The shield runs out.</summary>
    public void ShengDunXiaoShi()
    {
        ShengDunGO.Trigger("XiaoShi");
        isShengDun = false;
    }

    private void SetBerserk(bool on)
    {
        kuangBaoTime = 0;
        heroIsKuangBao_Bool = icon_KuangBao_GO.IsOn = on;
        hero.SetZhanHou(on ? 0.5f : 1);
        // Comes after SetZhanHou so that it runs with the new value.
        GetHeroShuXing();
    }

    private void SetFist(bool on, long criticalFactor)
    {
        baoJiBeiShu = criticalFactor;
        b_LongHuQuanTime = 0;
        heroIsLongHuQuan_Bool = icon_LongHuQuan_GO.IsOn = on;
    }

    private void SetInvincible(bool on)
    {
        wuDiTime = 0;
        // While this flag is set, BossHitHero drops blows before it looks at the shield, so the
        // shield is not spent.
        heroIsWuDi_Bool = icon_WuDi_GO.IsOn = on;
    }

    /// <summary>
    /// The flag is tested first in each condition, so a timer advances only while its state is on.
    /// </summary>
    private void StepBuffs()
    {
        if (heroIsKuangBao_Bool && Timers.Elapse(ref kuangBaoTime, 10))
            HeroKuangBaoOver();
        if (heroIsLongHuQuan_Bool && Timers.Elapse(ref b_LongHuQuanTime, 20))
            HeroLongHuQuanOver();
        if (heroIsWuDi_Bool && Timers.Elapse(ref wuDiTime, 15))
            HeroWuDiOver();
        if (isShengDun && Timers.Elapse(ref i_SD, shengDunTime))
            ShengDunXiaoShi();
    }
}
