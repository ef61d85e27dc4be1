namespace Vexmoor.Game.Battle;

/// <summary>The record of one hero, or of the mage's water elemental: tuning, level, skin and auto-cast choice.</summary>
public sealed partial class Heros(HeroRow row) : ShengWuClass(row)
{
    public const int ElementalId = 7;

    private const long MaxNeedExp = 9_000_000_000_000_000_000;

    /// <summary>Growth: each level adds the base HP and the base attack this many times.</summary>
    public long upCost = row.upCost;

    /// <summary>The base chance of a critical hit.</summary>
    public float heroBaoJi_JB = row.heroBaoJi_JB;

    /// <summary>The war cry's factor on the attack interval.</summary>
    public float zhanHouJiaCheng = 1f;

    /// <summary>The experience that level 2 costs; every further level costs double.</summary>
    public long needExp_JiBen = row.needExp_JiBen;

    /// <summary>The diamonds that recruiting costs.</summary>
    public int needZuanShi = row.needZuanShi;

    public int heroId = row.heroId;
    public Sprite? heroSprite;
    public Sprite? heroTouXiang;

    /// <summary>The skin worn.</summary>
    public int piFuXuanZe;

    public JiNeng[] jiNeng = row.jiNeng;

    /// <summary>What is cast automatically: 0 nothing, 1 the first skill, 2 the second.</summary>
    public int jiNengXuanZe;

    public string[] jiNengName = Array.ConvertAll(row.jiNeng, GetJiNengXinXi.Instens.JiNengName);
    public string miaoShu = row.miaoShu;

    public float ZhanHouJiaCheng => zhanHouJiaCheng;
    public long UpCost => upCost;
    public float HeroBaoJi_JB => heroBaoJi_JB;
    public int NeedZuanShi => needZuanShi;
    public int HeroId => heroId;
    public int PiFuXUanZe => piFuXuanZe;
    public JiNeng[] JiNeng => jiNeng;
    public int JiNengXuanZe => jiNengXuanZe;
    public string[] JiNengName => jiNengName;
    public string MiaoShu => miaoShu;

    public Sprite HeroSprite => heroSprite = SkinPicture("HeroSprites/JiaoSe_");

    /// <summary>The portrait in the skin worn.</summary>
    public Sprite HeroTouXiang => heroTouXiang = SkinPicture("HeroSprites/UI_DiBan_JiaoSe_");

    /// <summary>The experience that the next level costs.</summary>
    public long NeedExp
    {
        get
        {
            if (level == 0)
                return 0;

            var cost = MathF.ScaleB(needExp_JiBen, level - 1);
            return cost is >= 0f and < long.MaxValue ? Math.Min((long)cost, MaxNeedExp) : MaxNeedExp;
        }
    }

    private HeroDate Record => ShuJuDate.Instance.herosDate.HerosDates[heroId - 1];

    public void Load()
    {
        if (heroId == ElementalId)
            return;

        level = (int)Record.HeroLevel;
        jiNengXuanZe = (int)Record.ZiDongJiNengID;
        piFuXuanZe = (int)Record.HeroPiFuXuanZeID;
    }

    /// <summary>Recruits the hero or raises its level: 1 done, 0 too dear, 2 at the highest level.</summary>
    public int HeroLevelUp()
    {
        var player = PlayerDataModel.GetInstance();
        if (level == 0)
        {
            if (player.baoShi < needZuanShi)
                return 0;

            player.RemoveZuanShi(needZuanShi);
        }
        else if (level < 0 || player.Exp < NeedExp)
        {
            return 0;
        }
        else if (level >= levelMax)
        {
            return 2;
        }
        else
        {
            player.RemoveJingYan(NeedExp);
        }

        SetLevel(level + 1);
        player.GetZhanDouLi();
        return 1;
    }

    /// <summary>Recruits the first hero for free.</summary>
    public void JiHuoHero()
    {
        if (level == 0 && heroId == 1)
            SetLevel(1);
    }

    /// <summary>Puts on a skin.</summary>
    public void SetPiFuXuanZe(int t)
    {
        piFuXuanZe = t;
        Record.HeroPiFuXuanZeID = (uint)t;
    }

    /// <summary>Chooses what is cast automatically.</summary>
    public void SetJiNengXuanZe(int j)
    {
        jiNengXuanZe = j;
        Record.ZiDongJiNengID = (uint)j;
    }

    /// <summary>Sets the war cry's factor on the attack interval.</summary>
    public void SetZhanHou(float f) => zhanHouJiaCheng = Math.Clamp(f, 0.1f, 1f);

    private void SetLevel(int value)
    {
        level = value;
        Record.HeroLevel = (uint)value;
    }

    private Sprite SkinPicture(string prefix) => Resources.Sprite($"{prefix}{heroId - 1:00}_{piFuXuanZe:00}");
}
