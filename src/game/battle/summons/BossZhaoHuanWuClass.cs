namespace Vexmoor.Game.Battle;

/// <summary>A creature summoned by the boss. It acts on timers of its own, and only the player's taps hurt it.</summary>
public class BossZhaoHuanWuClass : Component
{
    /// <summary>How long a dead summon stays in sight.</summary>
    public const float FadeSeconds = 0.4f;

    public int hp;
    public bool isDead;

    internal int zhaoHuanID;
    internal SummonRow row = null!;
    internal SkarvelsManager boss = null!;
    internal Node jiNengTiaoGO = null!;
    internal Image xueTiaoImage = null!, jiNengTiaoImage = null!;
    internal Animator dongHuaZuJian = null!;
    private float i_GongJiTime, i_JiNengTime, i_ZiHuiTime;

    private bool isGongJi => row.gongJiCD > 0;
    private bool isJiNengGongJi => row.jiNengCD > 0;

    /// <summary>Readies the summon at a random place around the boss.</summary>
    public void ZhaoHuan()
    {
        jiNengTiaoGO.Active = isJiNengGongJi;
        isDead = false;
        i_GongJiTime = i_JiNengTime = i_ZiHuiTime = 0;
        hp = row.hpMax;
        dongHuaZuJian.Trigger("DaiJi");
        Node.Position = Scatter.Above(-300, 300);
    }

    public virtual void OnClick()
    {
        if (isDead)
            return;
        DiaoXue(1);
        TeXiao_WenBenPool.Instans.OverBoss(Node.CanvasPosition + new Vector2(0, 100), "1", Color.White);
    }

    /// <summary>Attacks a random unit, without the element rule.</summary>
    public virtual void GongJi(long damage)
    {
        dongHuaZuJian.Trigger("GongJi");
        boss.RandomHero()?.BossHitHero("", damage);
    }

    /// <summary>The skill bar is full.</summary>
    public virtual void JNGongJi() => dongHuaZuJian.Trigger("GongJi");

    /// <summary>Dies.</summary>
    public virtual void SiWang()
    {
        dongHuaZuJian.Trigger("SiWang");
        Leave();
    }

    /// <summary>Loses HP.</summary>
    public void DiaoXue(int damage)
    {
        hp -= damage;
        dongHuaZuJian.Trigger("ShouShang");
        if (hp <= 0)
            SiWang();
    }

    /// <summary>Goes back to the pool.</summary>
    public void YinCangZiJi() => BossZhaoHuanPool.Instens.AddPool(zhaoHuanID, this);

    protected void Leave()
    {
        isDead = true;
        Delay(FadeSeconds, YinCangZiJi);
    }

    protected override void OnUpdate()
    {
        if (isDead)
            return;
        xueTiaoImage.Fill = (float)hp / row.hpMax;
        if (isGongJi && Timers.Elapse(ref i_GongJiTime, row.gongJiCD))
            GongJi(row.gongJiDamage);
        if (isJiNengGongJi)
            ChargeSkill();
        if (!isDead && row.ziHuiTime > 0 && Timers.Elapse(ref i_ZiHuiTime, row.ziHuiTime))
            SiWang();
    }

    private void ChargeSkill()
    {
        bool full = Timers.Elapse(ref i_JiNengTime, row.jiNengCD);
        jiNengTiaoImage.Fill = full ? 1 : i_JiNengTime / row.jiNengCD;
        if (full)
            JNGongJi();
    }
}
