namespace Vexmoor.Game.Gear;

/// <summary>An equipment item: drops raise its level, forging raises its cap, and it adds HP and damage to its hero.</summary>
public sealed partial class ZhuangBei(EquipmentRow row)
{
    /// <summary>How much one forge raises the level cap.</summary>
    public const int levelUpShu = 10;

    /// <summary>The owning hero, 1 to 6.</summary>
    public readonly int heroId = row.heroId;

    /// <summary>The item's number in its hero's list, from 1.</summary>
    public readonly int zhuangBeiId = row.zhuangBeiId;

    public readonly string zhuangBeiName = row.zhuangBeiName;

    /// <summary>HP per level.</summary>
    public readonly long hpUp = row.hpUp;

    /// <summary>Damage per level.</summary>
    public readonly long damageUp = row.damageUp;

    /// <summary>The tier, 0 to 6; the holes take only gems of the same tier.</summary>
    public readonly uint pinJie = row.pinJie;

    /// <summary>The first stage whose boss drops the item.</summary>
    public readonly int diaoLuoGuanKa = row.diaoLuoGuanKa;

    /// <summary>The difficulty of that drop: 0 normal, 1 elite.</summary>
    public readonly int nanDu = row.nanDu;

    /// <summary>0 while the item is not owned.</summary>
    public int level;

    public int levelMax;

    /// <summary>Whether this is the item that is forged automatically.</summary>
    public bool isZiDongDuanZao;

    public int HeroId => heroId;
    public int ZhuangBeiId => zhuangBeiId;
    public string ZhuangBeiName => zhuangBeiName;
    public uint PinJie => pinJie;
    public int DiaoLuoGuanKa => diaoLuoGuanKa;
    public int NanDu => nanDu;
    public int Level => level;
    public int LevelMax => levelMax;
    public int LevelUpShu => levelUpShu;
    public bool IsZiDongDuanZao => isZiDongDuanZao;

    public Sprite ZhuangBeiSprite => Resources.Sprite($"ZhuangBeiSprites/{heroId:00}_{zhuangBeiId:00}");

    /// <summary>Whether HP is the main stat, the one that gems raise.</summary>
    public bool IsHpItem => hpUp > damageUp;

    public long HpUp => Bonus(hpUp, IsHpItem);
    public long DamageUp => Bonus(damageUp, damageUp > hpUp);

    /// <summary>The wood that the next forge costs.</summary>
    public long NeedMuCai => level == 0 ? 0 : ForgeCost(30);

    /// <summary>The ore that the next forge costs; the first forge needs none.</summary>
    public long NeedKuangShi => level == 0 || levelMax <= 10 ? 0 : ForgeCost(20);

    private ZhuangBeiDate Record => ShuJuDate.Instance.herosDate.HerosDates[heroId - 1].HeroZhuangBeis[zhuangBeiId - 1];

    /// <summary>The line of stats shown under the item's name.</summary>
    public string NeiRong() => IsHpItem ? $"攻击力+{DamageUp} , 最大体力+{HpUp}" : $"攻击力+{DamageUp}";

    public void SetZiDongDuanZao(bool b) => isZiDongDuanZao = b;

    /// <summary>Adds levels up to the cap; the first level makes the item owned.</summary>
    public void LevelUP(int n)
    {
        if (level >= levelMax)
            return;

        level = Math.Min(level + n, levelMax);
        Record.ZhuangBeiLevel = (uint)level;
        ShuJuDate.Instance.YanShiSaveGame();
        Player.GetZhanDouLi();
    }

    /// <summary>Forges the item, raising its cap; false when wood or ore is short.</summary>
    public bool DuanZao()
    {
        var production = ShengChanDataModel.GetInstance();
        long wood = NeedMuCai;
        long ore = NeedKuangShi;
        if (production.muCaiShuLiang < wood || production.kuangShiShuLiang < ore)
            return false;

        production.RemoveMuCaiShuLiang(wood);
        production.RemoveKuangShiShuLiang(ore);
        levelMax += levelUpShu;
        Record.ZhuangBeiLevelMax = (uint)levelMax;
        ShuJuDate.Instance.YanShiSaveGame();
        return true;
    }

    /// <summary>Restores the item from the save; the gem bags must be loaded first.</summary>
    public void Load()
    {
        ZhuangBeiDate record = Record;
        level = (int)record.ZhuangBeiLevel;
        levelMax = (int)record.ZhuangBeiLevelMax;
        LoadHoles(record.XiangQianBaoShiID);
    }

    private long Bonus(long perLevel, bool isMainStat)
    {
        float bonus = perLevel * level;
        return (long)(isMainStat ? bonus * (1f + BaoShiUP_Cheng) + BaoShiUP_Jia : bonus);
    }

    private int ForgeCost(int growth)
    {
        int forges = levelMax / 10;
        return (100 * heroId + growth * forges * forges - 100) * zhuangBeiId;
    }
}
