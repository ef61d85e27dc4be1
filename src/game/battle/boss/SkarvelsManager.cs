namespace Vexmoor.Game.Battle;

/// <summary>The boss fight: the boss's HP bars, its charges, its death and the party's defeat.</summary>
/// <remarks>Its object is the boss's touch area, and its position is where effects and texts "at the boss" appear.</remarks>
public sealed partial class SkarvelsManager : Component
{
    private const int FirstHellStage = 50;

    /// <summary>The units that are in the fight and alive, in the order in which they joined.</summary>
    public readonly List<HeroManager> herosList = [];

    /// <summary>The fallen heroes; the water elemental is never among them.</summary>
    public readonly List<HeroManager> deadHerosList = [];

    public Boss boss = null!;
    public string bossName = "";

    /// <summary>The HP of one bar, and what is left of the current one.</summary>
    public ulong bossHP_Max, bossHP;

    /// <summary>The bars still to come after the current one, now and at the spawn.</summary>
    public int bossHPShu, bossHpShuMax;

    /// <summary>How full the current bar is.</summary>
    public float bossXueTiao_Float;

    /// <summary>The damage of an attack and of a skill.</summary>
    public long bossDamage, bossJN_Damage;

    /// <summary>Seconds since the spawn.</summary>
    public float bossTime_Float;

    public bool isDead;

    /// <summary>The chest has appeared and waits to open; it has opened.</summary>
    public bool baoXiangIsChuXian, baoXiangIsOpen;

    internal HeroManager[] units = [];
    internal GameGUI gameGUI = null!;
    internal Animator bossAnimator = null!;
    internal Image bossImage = null!, teXieImage = null!, shuXingImage = null!;
    internal Image bossXueTiao_Image = null!, bossGongJiTiao_Image = null!, bossJiNengTiao_Image = null!;
    internal Label hpText = null!, nameText = null!, jiNengNameText = null!, shuXingText = null!, barCountText = null!;
    internal Node barCountGO = null!, nextBar = null!;
    internal AudioClip bossAttackSound01 = null!, yangAttackSound = null!;
    private float i_BaoXiang;

    /// <summary>The hell guard, by which every damage to the boss is divided.</summary>
    public int DiYuJiaCheng => boss.IsDiYuShouHu;

    private static MusicManager Music => MusicManager.instance;
    private static int Stage => PlayerDataModel.loadLevel_Int;

    /// <summary>Spawns the stage's boss at full HP.</summary>
    public void BossFuHuo()
    {
        CancelDelayed(OpenGameOver);
        dangQianJiNengID = JN_List.Count > 0 ? Rand.Range(0, JN_List.Count) : 0;
        isDead = false;
        bossAnimator.Trigger("BossFuHuo");
        JN_List.Clear();
        if (isShengDun)
            ShengDunXiaoShi();
        GameManager.instance.SetSenceBeiJing();

        boss = BossPool.Instens.suoYouBoss[Stage - 1];
        boss.nanDu = PlayerDataModel.levelNanDu;
        bossName = boss.shengWuName;
        ShowBoss();
        PanDuanXiangKe();

        // The slowdown factors stay out of the charge times, or a trap that outlasts a replay would slow the whole next fight.
        bossDamage = DamageMath.Product(boss.Damage, DiYuJiaCheng);
        bossHit_Time = boss.DamageCD;
        bossJN_Damage = DamageMath.Product(boss.SpeelDamage, DiYuJiaCheng);
        bossJN_Time = boss.SpellCD;
        bossJiNengDuoBi = boss.SpellDuoBi;

        Player.LoadShengYuHp();
        bossHP = bossHP_Max = boss.HpMax;
        bossHPShu = bossHpShuMax = boss.XueTiaoShu;
        bossTime_Float = 0;
        JN_List.AddRange(boss.BossJiNeng);
        diaoLuoZhuangBei = boss.GetDiaoLuoZhuangBei(boss.nanDu);
        diaoLuoLv = boss.nanDu == 1 ? boss.DiaoLuoGaiLv01 : boss.DiaoLuoGaiLv00;
        SetHP();
    }

    /// <summary>Shows the current bar and, for a boss with several, how many are left.</summary>
    public void SetHP()
    {
        bossXueTiao_Image.Fill = bossXueTiao_Float = (float)bossHP / bossHP_Max;
        hpText.Display((bossHP, bossHP_Max), static hp =>
            Big(hp.bossHP) + "/" + Big(hp.bossHP_Max));
        barCountGO.Active = bossHpShuMax > 0;
        barCountText.Display(isDead ? 0 : bossHPShu + 1, static bars => $"×{bars}");
        nextBar.Active = bossHPShu > 0;
    }

    /// <summary>Records how far the fight has come.</summary>
    public void SaveHP() => Player.SetShengYuHp(bossHP, bossHPShu, bossTime_Float);

    /// <summary>The HP rule that every damage ends in. The excess never spills into the next bar.</summary>
    public void BossRemoveHP(long damage) => bossHP -= Math.Min(bossHP, (ulong)DamageMath.Unwrapped(damage));

    /// <summary>When the current bar is empty, moves on to the next one or kills the boss.</summary>
    public void BossIsDead()
    {
        if (bossHP > 0)
        {
            isDead = false;
        }
        else if (bossHPShu > 0)
        {
            bossHP = bossHP_Max;
            bossHPShu--;
            SaveHP();
        }
        else if (!isDead)
        {
            isDead = true;
            herosList.ForEach(unit => unit.AllBufJieChu());
            bossAnimator.Trigger("DeadDongHua");
            Player.AddQianDaoJinDu();
        }
    }

    /// <summary>The death animation has put the chest in the boss's place.</summary>
    public void BaoXiangChuXian() => baoXiangIsChuXian = true;

    /// <summary>Opens the chest; the rewards follow.</summary>
    public void BaoXiangIsKai()
    {
        bossAnimator.Trigger("BaoXiangDaKai");
        baoXiangIsChuXian = false;
        baoXiangIsOpen = true;
        Delay(0.7f, JiangLiJieMian);
    }

    /// <summary>The party has fallen: the defeat panel follows in a second.</summary>
    public void GameOver()
    {
        Delay(1, OpenGameOver);
        Music.GameOverBGM();
    }

    public void OpenGameOver()
    {
        Player.DeleteBossZDDate();
        gameGUI.OpenGameOver();
    }

    public void AddList(HeroManager unit)
    {
        if (!herosList.Contains(unit))
            herosList.Add(unit);
    }

    public void RemoveList(HeroManager unit) => herosList.Remove(unit);

    /// <summary>The unit of hero slot 0 to 5.</summary>
    public HeroManager? GetHeroManager(int id) => units.ElementAtOrDefault(id);

    /// <summary>One of the units in the fight, or null when none is left.</summary>
    public HeroManager? RandomHero() => herosList.Count > 0 ? Rand.Pick(herosList) : null;

    /// <summary>Has the six heroes take up the current multipliers.</summary>
    public void RefreshHeroStats() => Array.ForEach(units, static unit => unit.GetHeroShuXing());

    /// <summary>Distinct numbers drawn from a range whose ends are both included.</summary>
    public static List<int> GetRandomNumberList(int beginNum, int endNum, int getCount)
    {
        List<int> drawn = [];
        int[] numbers = [.. Enumerable.Range(beginNum, endNum - beginNum + 1)];
        for (int last = numbers.Length - 1; drawn.Count < getCount; last--)
        {
            int index = Rand.Range(0, last + 1);
            drawn.Add(numbers[index]);
            (numbers[index], numbers[last]) = (numbers[last], numbers[index]);
        }

        return drawn;
    }

    protected override void OnStart()
    {
        Player.isGameOver = false;
        Player.LoadShuChu();
        BossFuHuo();
        Node.Pointer.Pressed += OnPointerDown;
        Node.Pointer.Released += () => isAnXia = false;
        EWBaoXiangButton.Clicked += OnClickBaoXiang;
    }

    protected override void OnUpdate()
    {
        if (!isDead && !Player.isGameOver)
            bossTime_Float += Time.Delta;
        BossIsBuff();
        Charge();
        if (baoXiangIsChuXian && Timers.Elapse(ref i_BaoXiang, 0.1f))
            BaoXiangIsKai();
        CheckDefeat();
        RepeatHeldTap();
    }

    private void ShowBoss()
    {
        bool elite = boss.nanDu > 0;
        bossImage.Sprite = teXieImage.Sprite = boss.ShengWuSprite;
        shuXingText.Text = "属性:" + Player.ShuXingString(boss.ShuXing);
        shuXingImage.Sprite = boss.ShuXingSprite;
        nameText.Text = $"Kragmar{Stage:00}：{bossName}{(elite ? "(精英)" : "(普通)")}";
        nameText.Color = elite ? Color.Yellow : Color.White;
    }

    private void CheckDefeat()
    {
        bool canBeLost = boss.nanDu > 0 || Stage >= FirstHellStage;
        if (!canBeLost || herosList.Count > 0 || isDead || Player.isGameOver)
            return;
        GameOver();
        Player.isGameOver = true;
    }
}
