namespace Vexmoor.Game.Battle;

// The boss's own defence (FangYu) and energy guard (QuSan), and the armour break (PoFang) that answers a defence.
public sealed partial class SkarvelsManager
{
    public const float fangyuTime = 30, poFangTime = 10, quSanTime = 30;
    private const long Defence = 10, AbsoluteDefence = 50;

    /// <summary>Defending, its defence broken, dispelling.</summary>
    public bool bossIsFangYu, bossIsPoFang, bossIsQuSan;

    /// <summary>What the heroes' attacks and skills are divided by.</summary>
    public long fangYuJiaCheng = 1;

    internal StatusIcon buffFangYuIcon = null!, buffJDFangYuIcon = null!, buffPoFangIcon = null!, buffQuSan = null!;
    private float b_FangYuTime, b_PoFang, b_QuSane;

    public bool BossIsFangYu => bossIsFangYu;
    public bool BossIsPoFang => bossIsPoFang;
    public bool BossIsQuSan => bossIsQuSan;
    public long FangYuJiaCheng => fangYuJiaCheng;

    private StatusIcon DefenceIcon => fangYuJiaCheng == AbsoluteDefence ? buffJDFangYuIcon : buffFangYuIcon;

    public void BossFangYu() => Defend(Defence, "防御失败");

    /// <summary>Raises the absolute defence.</summary>
    public void BossJDFangYu() => Defend(AbsoluteDefence, "绝对防御失败");

    /// <summary>Ends every debuff and keeps new ones off.</summary>
    public void BossQuSan() => Begin(out bossIsQuSan, buffQuSan, Color.Magenta);

    /// <summary>Breaks a defence that is up, and keeps the boss from raising another for a while.</summary>
    public void BossPoFang()
    {
        if (!PanDuanZhongBuff())
            return;
        if (!bossIsFangYu)
        {
            Texts.OverBoss(NearBoss(), "无效", Color.Green);
            return;
        }

        Begin(out bossIsPoFang, buffPoFangIcon, Color.Magenta);
        BossFangYuOver();
    }

    public void BossFangYuOver()
    {
        bossIsFangYu = buffFangYuIcon.IsOn = buffJDFangYuIcon.IsOn = false;
        fangYuJiaCheng = 1;
    }

    public void BossPoFangOver() => bossIsPoFang = buffPoFangIcon.IsOn = false;

    public void BossQuSanOver() => bossIsQuSan = buffQuSan.IsOn = false;

    private void Defend(long factor, string failure)
    {
        if (bossIsPoFang)
        {
            Texts.OverBoss(NearBoss(), failure, Color.Magenta);
            return;
        }

        BossFangYuOver();
        fangYuJiaCheng = factor;
        b_FangYuTime = 0;
        Begin(out bossIsFangYu, DefenceIcon, Color.Green);
    }

    private void StepDefences()
    {
        if (bossIsFangYu && RunsOut(ref b_FangYuTime, fangyuTime, DefenceIcon, isDead))
            BossFangYuOver();
        if (bossIsPoFang && RunsOut(ref b_PoFang, poFangTime, buffPoFangIcon, cutShort: false))
            BossPoFangOver();
        if (bossIsQuSan && RunsOut(ref b_QuSane, quSanTime, buffQuSan, isDead))
            BossQuSanOver();
    }
}
