namespace Vexmoor.Game.Battle;

// The ways in which taps, the pet and the heroes reach the boss's HP, and the holy shield (ShengDun) that can stop them.
public sealed partial class SkarvelsManager
{
    /// <summary>Seconds between the taps of a held pointer.</summary>
    public const float anXiaTimeMax = 0.3f;

    /// <summary>The pointer is held on the boss.</summary>
    public bool isAnXia;

    public bool isShengDun;

    internal float shengDunTime;
    internal Animator hitAnimator = null!, lianJiDongHua = null!;
    internal BattleEffect TX_DianJi = null!, TX_DianJi_ZiDong = null!, TX_DianJi_JiQi = null!, TX_ChongWuHit = null!;
    internal BattleEffect TX_ZhiLiao = null!, TX_ShengDun = null!;
    internal AudioClip[] clickSounds = [];
    private float anXiaTime, i_ShengDun;

    private static TeXiao_WenBenPool Texts => TeXiao_WenBenPool.Instans;

    private long TapDamage => DamageMath.AgainstBoss(ThroughGuard(Player.TapDamage));

    /// <summary>A player's tap, unless the boss is dead.</summary>
    public void OnClick()
    {
        if (!isDead)
            SkarvelsTap();
    }

    /// <summary>One tap of the player's, at the pointer.</summary>
    public void SkarvelsTap()
    {
        Player.AddTopCiShu();
        Vector2 point = Input.PointerPosition + Scatter.Square(100);
        if (Touch())
            LandTap(TX_DianJi, point);
    }

    /// <summary>One tap of the spirit's boost.</summary>
    public void AISkarvelsTap()
    {
        if (Touch())
            LandTap(TX_DianJi_ZiDong, Scatter.Around(0, 100, 200));
    }

    /// <summary>One tap of the golden finger.</summary>
    public void JiQiSkarvelsTap()
    {
        if (Touch())
            LandTap(TX_DianJi_JiQi, Scatter.Around(0, 100, 200));
    }

    /// <summary>The carried pet's hit, whose damage has already been through the element rule.</summary>
    public void ChongWuHit(long damage)
    {
        if (!Touch())
            return;
        damage = ThroughGuard(damage);
        Land(TX_ChongWuHit, "TX_Hit", Scatter.Around(0, 100, 200), damage, source: TX_ChongWuHit);
        Player.AddChongWu01ShuChu(damage);
    }

    /// <summary>The offline strike: it passes the shield and pays nothing.</summary>
    public void LiXianYiJi(long damage)
    {
        PlayTouch();
        damage = ThroughGuard(damage);
        Vector2 point = Scatter.Around(0, 100, 200);
        TX_ChongWuHit.PlayAt(point, "TX_Hit");
        Texts.OverBoss(point + new Vector2(0, 100), "离线一击", damage, Color.Magenta);
        BossRemoveHP(damage);
        Settle();
    }

    /// <summary>Follows every hero's hit, whose damage is already off the HP.</summary>
    public void HeroHitBoss()
    {
        if (isDead || ShieldBreaks())
            return;
        hitAnimator.Trigger("ShouShangDongHua");
        Settle();
    }

    /// <summary>Heals the current bar, as a confused healer does. The next hit redraws it.</summary>
    public void AddHP(long amount)
    {
        long heal = DamageMath.AgainstBoss(amount);
        bossHP += Math.Min((ulong)heal, bossHP_Max - bossHP);
        TX_ZhiLiao.PlayAt(Node.Position, "TX_ZhiLiao");
        Texts.OverBoss(AboveBoss(), "治疗", heal, Color.Green, source: this);
    }

    public void AddShengDun()
    {
        TX_ShengDun.Trigger("ChuXian");
        isShengDun = true;
    }

    /// <summary>The shield is broken by a hit.</summary>
    public void ShengDunPoSun()
    {
        i_ShengDun = 0;
        TX_ShengDun.Trigger("PoSun");
        isShengDun = false;
    }

    /// <summary>The shield goes without a hit.</summary>
    public void ShengDunXiaoShi()
    {
        TX_ShengDun.Trigger("XiaoShi");
        isShengDun = false;
    }

    private void OnPointerDown()
    {
        isAnXia = true;
        OnClick();
    }

    private void RepeatHeldTap()
    {
        if (isAnXia && Timers.Elapse(ref anXiaTime, anXiaTimeMax))
            OnClick();
    }

    private void StepShield()
    {
        if (!isShengDun || !(Timers.Elapse(ref i_ShengDun, shengDunTime) || isDead))
            return;
        ShengDunXiaoShi();
        i_ShengDun = 0;
    }

    private long ThroughGuard(long damage) => DamageMath.Unwrapped(damage) / DiYuJiaCheng;

    /// <summary>The sound and the flinch of a blow; false when the shield takes it.</summary>
    private bool Touch()
    {
        PlayTouch();
        return !ShieldBreaks();
    }

    private void PlayTouch()
    {
        Music.RandomizeSfx_01(clickSounds);
        hitAnimator.Trigger("DianJiDongHua");
    }

    private bool ShieldBreaks()
    {
        if (!isShengDun)
            return false;
        ShengDunPoSun();
        return true;
    }

    /// <summary>A tap of any kind; their amounts are counted, and in a crowd add up, as one source's.</summary>
    private void LandTap(BattleEffect effect, Vector2 point)
    {
        long damage = TapDamage;
        Land(effect, "TX_DianJi", point, damage, source: this);
        Player.AddTapShuChu(damage);
    }

    private void Land(BattleEffect effect, string trigger, Vector2 point, long damage, object source)
    {
        effect.PlayAt(point, trigger);
        Texts.OverBoss(point + new Vector2(0, 100), damage, Color.White, source: source);
        BossRemoveHP(damage);
        Settle();
        Player.AddJingYan(damage);
    }

    /// <summary>Counts the hit for the combo and takes the consequences of the new HP.</summary>
    private void Settle()
    {
        lianJiDongHua.Trigger("LianJi");
        BossIsDead();
        SetHP();
        SaveHP();
    }

    private Vector2 NearBoss() => Node.Position + Scatter.Square(200);

    private Vector2 AboveBoss() => Node.Position + Scatter.Above(50, 100);
}
