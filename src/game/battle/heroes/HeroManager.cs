namespace Vexmoor.Game.Battle;

/// <summary>The battle unit of one hero, or of the mage's water elemental: its stats and its attack and rage (NuQi) gauges.</summary>
public sealed partial class HeroManager(int id) : Component
{
    public const int Warrior = 1, Priest = 2, Archer = 3, Fighter = 4, Knight = 5, Mage = 6;

    /// <summary>The artifact level that awakens a hero's passive skill.</summary>
    private const int PassiveLevel = 5;

    /// <summary>1 to 6 for the heroes, 7 for the elemental.</summary>
    public readonly int heroID = id;

    public int heroLevel, shenQiLevel;
    public long heroDamage, heroHPMax, heroHP;

    /// <summary>Seconds of the attack gauge and of the rage gauge.</summary>
    public float heroDamageCD, heroNuQiCD;

    /// <summary>The chances to hit critically, to dodge an attack and to dodge a status.</summary>
    public float heroBaoJi, heroDuoShan, heroDuoShan_JiNeng;

    /// <summary>The skill that is cast automatically; 0 for none.</summary>
    public int jiNengXuanZe;

    public Sprite? heroSprite, heroTouXiang;

    /// <summary>The spirit boost's factor on the attack interval.</summary>
    public float damageCDBeiShu = 1;

    /// <summary>How full the rage gauge is; it counts on past 1.</summary>
    public float heroNuQiTiao_Float;

    /// <summary>A full rage gauge has yet to offer the skill.</summary>
    public bool jiNengIsOver = true;

    internal SkarvelsManager skarvelsManager = null!;
    internal GameGUI gameGUI = null!;
    internal Animator animator = null!;
    internal Image heroTouXiangImage = null!, hpBar = null!, attackBar = null!, rageBar = null!;
    internal Label levelText = null!, hpText = null!;
    internal Node heroNuQiKuang = null!, jiNengButton01_GO = null!;
    internal HeroSounds sounds = null!;
    private float i_GJ, i_NQ;
    private int? skinShown;

    public Heros hero => HeroPool.Instens.suoYouHero[heroID - 1];
    public int HeroLevel => heroLevel;
    public long HeroHP { get => heroHP; set => heroHP = value; }
    public float DamageCDBeiShu => damageCDBeiShu;
    public float HeroNuQiTiao_Float { get => heroNuQiTiao_Float; set => heroNuQiTiao_Float = value; }
    public Sprite? HeroSprite { get => heroSprite; set => heroSprite = value; }

    private static MusicManager Music => MusicManager.instance;
    private static TeXiao_WenBenPool Texts => TeXiao_WenBenPool.Instans;

    private bool IsElemental => heroID == Heros.ElementalId;

    public void SetDCDBeiShu(float factor) => damageCDBeiShu = factor;

    public void Init()
    {
        GetHeroShuXing();
        ResetMana();
        shengDunTime = Artifact(Knight).shenQiLevel < PassiveLevel ? 10 : 20;
        jiNengDamage = DamageMath.Product(heroDamage, heroLevel);
        ClearGauges();
        fuHuoButton.Clicked += ReviveIfChosen;
    }

    /// <summary>Recomputes the stats from the record and all its bonuses. The current HP is not touched.</summary>
    public void GetHeroShuXing()
    {
        if (IsElemental)
            ReadElementalStats();
        else
            ReadHeroStats(hero);
        SetHeroTouXiang();
    }

    /// <summary>Shows the portrait.</summary>
    public void SetHeroTouXiang() => heroTouXiangImage.Sprite = heroTouXiang;

    /// <summary>Shows the level and, while alive, the HP.</summary>
    public void SetTexts()
    {
        levelText.Text = $"等级:{heroLevel}";
        if (heroIsDead_Bool)
            return;
        hpText.Text = Big(heroHP);
        hpBar.Fill = (float)heroHP / heroHPMax;
        SetImageColor(hpBar);
    }

    /// <summary>Colours a bar by how full it is; the elemental's keeps its colour.</summary>
    public void SetImageColor(Image bar)
    {
        if (IsElemental)
            return;
        bar.Color = (double)bar.Fill switch
        {
            >= 0.8 => Color.Green,
            > 0.3 => new Color(1, 0.5f, 0),
            _ => Color.Red,
        };
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        heroHP = heroHPMax;
        skarvelsManager.AddList(this);
        SetTexts();
        GetHeroShuXing();
    }

    protected override void OnUpdate()
    {
        StepBuffs();
        StepGauges();
        StepRevive();
        StepStatuses();
    }

    private static ShenQi Artifact(int heroId) => ZhuangBeiPool.Instens.shenQi[heroId - 1];

    /// <summary>One of the two stone skills that a hero's artifact offers first.</summary>
    private static MSJiNeng StoneSkill(int heroId, int option) => Artifact(heroId).mSJiNeng[0].Array[option];

    private void ReadHeroStats(Heros record)
    {
        heroLevel = record.level;

        // A long combo asks for the stats at every hit, and the pictures' paths are costly to build.
        if (skinShown != record.piFuXuanZe)
            (skinShown, heroSprite, heroTouXiang) = (record.piFuXuanZe, record.HeroSprite, record.HeroTouXiang);
        heroHPMax = record.HpMax;
        heroDamage = record.Damage;
        heroDamageCD = record.DamageCD;
        heroNuQiCD = record.SpellCD;
        heroBaoJi = record.BaoJi;
        heroDuoShan = record.DuoBi;
        heroDuoShan_JiNeng = record.SpellDuoBi;
        jiNengXuanZe = record.jiNengXuanZe;
        shenQiLevel = Artifact(heroID).shenQiLevel;
    }

    private void StepGauges()
    {
        if (IsElemental)
            FollowBoss();
        if (skarvelsManager.isDead || heroIsDead_Bool)
        {
            jiNengIsOver |= skarvelsManager.isDead;
            ClearGauges();
            return;
        }

        float delta = heroIsSleep_Bool || heroIsBingDong_Bool || heroIsTunShi_Bool ? 0 : Time.Delta;
        float interval = heroDamageCD * damageCDBeiShu;
        i_GJ += delta;
        attackBar.Fill = i_GJ / interval;
        if (!IsElemental)
        {
            i_NQ += delta;
            rageBar.Fill = heroNuQiTiao_Float = i_NQ / heroNuQiCD;
        }

        if (i_GJ >= interval)
        {
            attackBar.Fill = i_GJ = 0;
            HitBoss();
        }
        else if (i_NQ >= heroNuQiCD && jiNengIsOver)
        {
            OfferSkill();
        }
    }

    private void OfferSkill()
    {
        ShowSkillPrompt(true);
        jiNengIsOver = false;
        GetHeroShuXing();
        if (jiNengXuanZe > 0)
            ShiFangJiNeng(jiNengXuanZe);
    }

    private void ClearGauges()
    {
        attackBar.Fill = rageBar.Fill = heroNuQiTiao_Float = i_GJ = i_NQ = 0;
        ShowSkillPrompt(false);
    }

    private void ShowSkillPrompt(bool shown) => heroNuQiKuang.Active = jiNengButton01_GO.Active = shown;

    private void Say(string text, Color color) => Texts.OverHero(Node.CanvasPosition, text, color);
}
