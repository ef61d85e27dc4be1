/*
 * Keeps a flag, an icon and an age for each status, and for the damaging ones an amount and a next
 * tick. A status starts through Afflict, which asks PanDuanZhongBuff whether it lands and then
 * lets Begin raise flag and icon; only the sheep skips that question. BossIsBuff ages the statuses
 * once a frame and calls the matching Over method, which undoes what the start changed. The charge
 * bars read the same flags to pause, slow down or empty.
 */
namespace Vexmoor.Game.Battle;

// What the party puts on the boss. "b_" is a status's age, "i_" the age of its next tick. Re-applying keeps the age.
public sealed partial class SkarvelsManager
{
    public const float liuXueTime = 10, zhaoHuoTime = 10, bingDongTime = 10, zhongDuTime = 10, zuZhouTime = 10;
    public const float chenMoTime = 10, xianJingTime = 10, yunXuanTime = 0.5f, bianYangTime = 15;
    /// <summary>
    /// Seconds between ticks. The "i_" fields start at one interval, so the first tick is due at
    /// that age and not at once.
    /// </summary>
    private const float SlowTick = 1, FastTick = 0.3f;

    /// <summary>Bleeding, burning, frozen, poisoned, cursed.</summary>
    public bool bossIsLiuXue, bossIsZhaoHuo, bossIsBingDong, bossIsZhongDu, bossIsZuZhou;

    /// <summary>Silenced, trapped, stunned, a sheep.</summary>
    public bool bossIsChenMo, bossIsXianJing, bossIsYunXuan, bossIsBianYang;

    /// <summary>The chance to dodge a status.</summary>
    public float bossJiNengDuoBi;

    internal StatusIcon buffLiuXueIcon = null!, buffZhaoHuoIcon = null!, buffBingDongIcon = null!, buffZhongDuIcon = null!;
    internal StatusIcon buffZuZhouIcon = null!, buffChenMoIcon = null!, buffXianJingIcon = null!, buffYunXuanIcon = null!;
    internal StatusIcon buffBianYangIcon = null!;
    internal AudioClip bossBianYang = null!;
    internal Sprite bossBianYangSprite = null!;
    /// <summary>
    /// Damage of each status, 0 while it is off. A later application that lands replaces the amount
    /// and does not add to it.
    /// </summary>
    internal long liuXueDamage, zhaoHuoDamage, bingDongDamage, zhongDuDamage, zuZhouDamage;
    private float b_LiuXueTime, b_ZhaoHuo, b_BingDong, b_ZhongDu, b_ZuZhou;
    private float i_LiuXue = SlowTick, i_ZhaoHuo = SlowTick, i_BingDong = FastTick, i_ZhongDu = SlowTick, i_ZuZhou = FastTick;
    private float b_ChenMoTime, b_XianJingTime, b_YunXuanTime, b_BianYangTime;

    public bool BossIsLiuXue => bossIsLiuXue;
    public bool BossIsZhaoHuo => bossIsZhaoHuo;
    public bool BossIsBingDong => bossIsBingDong;
    public bool BossIsZhongDu => bossIsZhongDu;
    public bool BossIsZuZhou => bossIsZuZhou;
    public bool BossIsChenMo => bossIsChenMo;
    public bool BossIsXianJing => bossIsXianJing;
    public bool BossIsYunXuan => bossIsYunXuan;
    public bool BossIsBianYang => bossIsBianYang;
    public float BianYangTime => bianYangTime;

    /// <summary>Whether a debuff lands; when it does not, the reason floats up.</summary>
    public bool PanDuanZhongBuff()
    {
        // A roll up to the chance dodges: at 0.2, a roll of 0.15 dodges and 0.3 does not. A
        // trapped boss cannot dodge, but the energy guard still makes it immune.
        bool dodged = Rand.Range(0f, 1f) <= bossJiNengDuoBi && !bossIsXianJing;
        if (dodged || bossIsQuSan)
            Texts.OverBoss(NearBoss(), dodged ? "躲闪" : "免疫", Color.Green);
        return !dodged && !bossIsQuSan;
    }

    public void BossLiuXue(long damage)
    {
        // The damage is stored only if the status lands, so a dodged attempt leaves a running
        // bleeding with its old amount.
        if (Afflict(ref bossIsLiuXue, buffLiuXueIcon))
            liuXueDamage = damage;
    }

    public void BossZhaoHuo(long damage)
    {
        if (Afflict(ref bossIsZhaoHuo, buffZhaoHuoIcon))
            zhaoHuoDamage = damage;
    }

    public void BossBingDong(long damage)
    {
        if (Afflict(ref bossIsBingDong, buffBingDongIcon))
            bingDongDamage = damage;
    }

    public void BossZhongDu(long damage)
    {
        if (Afflict(ref bossIsZhongDu, buffZhongDuIcon))
            zhongDuDamage = damage;
    }

    public void BossZhongZuZhou(long damage)
    {
        if (Afflict(ref bossIsZuZhou, buffZuZhouIcon))
            zuZhouDamage = damage;
    }

    /// <summary>
    /// Silence empties the skill bar and keeps it empty, while the attack goes on charging.
    /// </summary>
    public void BossChenMo() => Afflict(ref bossIsChenMo, buffChenMoIcon);

    /// <summary>
    /// A stun holds both bars where they are, and they go on from there afterwards.
    /// </summary>
    public void BossYunXuan() => Afflict(ref bossIsYunXuan, buffYunXuanIcon);

    public void BossXianJing()
    {
        // A trap that fails to land must not touch the factors below, since no Over call would
        // then reset them.
        if (!Afflict(ref bossIsXianJing, buffXianJingIcon))
            return;
        Player.SetXianJingJiaCheng(2);
        // Charge divides the frame time by these factors: an attack that charges in 2 seconds
        // takes 10, and a skill takes four times as long.
        bossJN_Time_BeiShu = 4;
        bossHit_Time_BeiShu = 5;
    }

    /// <summary>Turns the boss into a sheep; this cannot be dodged.</summary>
    public void BossBianYang()
    {
        // Calls Begin directly and so skips both dodge and immunity. An energy guard still ends
        // the sheep at the next BossIsBuff, as it does the other debuffs.
        Begin(out bossIsBianYang, buffBianYangIcon, Color.Magenta);
        Transform(bossBianYangSprite, bossBianYang, damageFactor: 3);
    }

    public void BossLiuXueIsOver()
    {
        // Besides the flag, the next tick goes back to its first interval, since a new bleeding
        // counts its age from 0; a tick left at a late age would keep it idle until then.
        bossIsLiuXue = buffLiuXueIcon.IsOn = false;
        (liuXueDamage, i_LiuXue) = (0, SlowTick);
    }

    public void BossZhaoHuoOver()
    {
        bossIsZhaoHuo = buffZhaoHuoIcon.IsOn = false;
        (zhaoHuoDamage, i_ZhaoHuo) = (0, SlowTick);
    }

    public void BossBingDongOver()
    {
        bossIsBingDong = buffBingDongIcon.IsOn = false;
        (bingDongDamage, i_BingDong) = (0, FastTick);
    }

    public void BossZhongDuOver()
    {
        bossIsZhongDu = buffZhongDuIcon.IsOn = false;
        (zhongDuDamage, i_ZhongDu) = (0, SlowTick);
    }

    public void BossZuZhouOver()
    {
        bossIsZuZhou = buffZuZhouIcon.IsOn = false;
        (zuZhouDamage, i_ZuZhou) = (0, FastTick);
    }

    public void BossChenMoIsOver() => bossIsChenMo = buffChenMoIcon.IsOn = false;

    public void BossYunXuanIsOver() => bossIsYunXuan = buffYunXuanIcon.IsOn = false;

    public void BossXianJingIsOver()
    {
        bossIsXianJing = buffXianJingIcon.IsOn = false;
        Player.SetXianJingJiaCheng(1);
        // Both factors return to 1, the value they have without a trap; left higher, the charges
        // would stay slow.
        bossJN_Time_BeiShu = bossHit_Time_BeiShu = 1;
    }

    public void BossBianYangIsOver()
    {
        bossIsBianYang = buffBianYangIcon.IsOn = false;
        // Takes the picture from the current boss, and the damage factor returns to 1.
        Transform(boss.ShengWuSprite, bossAttackSound01, damageFactor: 1);
    }

    /// <summary>Runs the timers of the shield and of every status for one frame.</summary>
    public void BossIsBuff()
    {
        // The defences come last, so an energy guard that runs out in this frame still cuts the
        // debuffs short before its flag falls.
        StepShield();
        StepDamageOverTime();
        // The flag is tested first, so a status that is off does not age. Death or the energy
        // guard ends it early.
        if (bossIsChenMo && RunsOut(ref b_ChenMoTime, chenMoTime, buffChenMoIcon, isDead || bossIsQuSan))
            BossChenMoIsOver();
        if (bossIsXianJing && RunsOut(ref b_XianJingTime, xianJingTime, buffXianJingIcon, isDead || bossIsQuSan))
            BossXianJingIsOver();
        if (bossIsYunXuan && RunsOut(ref b_YunXuanTime, yunXuanTime, buffYunXuanIcon, isDead || bossIsQuSan))
            BossYunXuanIsOver();
        if (bossIsBianYang && RunsOut(ref b_BianYangTime, bianYangTime, buffBianYangIcon, isDead || bossIsQuSan))
            BossBianYangIsOver();
        StepDefences();
    }

    /// <summary>Ages a status by this frame; when it is over, its age is back at 0.</summary>
    private static bool RunsOut(ref float age, float duration, StatusIcon icon, bool cutShort)
    {
        bool over = Timers.Elapse(ref age, duration) || cutShort;
        // A status that is cut short stops midway, so its age is cleared here; a silence ended at
        // 4 seconds would otherwise leave the next one only 6.
        if (over)
            age = 0;
        // The share still to run: age 2.5 of 10 gives 0.75. After the reset it is 1, ready for the
        // next start.
        icon.TimeLeft = 1 - age / duration;
        return over;
    }

    private bool Afflict(ref bool flag, StatusIcon icon)
    {
        bool lands = PanDuanZhongBuff();
        // Begin is reached only on success, so a failed attempt leaves the flag of a status that
        // is already running as it was.
        if (lands)
            Begin(out flag, icon, Color.Magenta);
        return lands;
    }

    private void Begin(out bool flag, StatusIcon icon, Color color)
    {
        // Raises flag and icon together and floats the name up, but leaves the age alone; a caller
        // that wants a fresh start, such as Defend, resets it itself.
        flag = icon.IsOn = true;
        Texts.SetWenBenTeXiao(TeXiao_WenBenPool.BossLayer, NearBoss(), icon.Picture, icon.Caption, false, color);
    }

    private void Transform(Sprite shape, AudioClip sound, long damageFactor)
    {
        Music.PlaySingle_Boss_01(sound);
        bossImage.Sprite = shape;
        // The factor is set before the hero stats are refreshed, so that the refresh already finds
        // the new value.
        Player.SetBianYangJiaCheng(damageFactor);
        RefreshHeroStats();
    }
}
