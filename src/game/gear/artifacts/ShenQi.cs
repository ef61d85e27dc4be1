namespace Vexmoor.Game.Gear;

/// <summary>A hero's artifact: ten levels that multiply her damage, quicken her and open skills.</summary>
public sealed partial class ShenQi(ArtifactRow row)
{
    public const int LevelMax = 10;

    /// <summary>The owning hero, 1 to 6.</summary>
    public readonly int shenQiId = row.shenQiId;

    public readonly string shenQiName = row.shenQiName;
    public int shenQiLevel;

    public int ShenQiId => shenQiId;
    public int ShenQiLevel => shenQiLevel;
    public JiNeng ShenQiJiNeng => row.shenQiJiNeng;
    public IReadOnlyList<ArtifactSkillIcon> SkillIcons => row.skillIcons;

    /// <summary>The artwork: entry 0 below the top level, entry 1 at it.</summary>
    public Sprite[] ShenQiSprite => Forms($"Artifacts/ShenQi_{shenQiId - 1}_");

    /// <summary>The untinted glow behind each artwork.</summary>
    public Sprite[] ShenQiGuang => Forms("Artifacts/Glow_");

    /// <summary>The factor on the hero's damage.</summary>
    public long ShenQiDamageUp => shenQiLevel + 1;

    /// <summary>The fraction cut from the attack interval.</summary>
    public float ShenQiDamageCdUp => row.shenQiDamageCdUp_JB * shenQiLevel;

    /// <summary>The fraction cut from the skill interval.</summary>
    public float ShenQiSpellCdUp => row.shenQiSpellCdUp_JB * shenQiLevel;

    /// <summary>The fraction added to the critical chance.</summary>
    public float ShenQiBaoJiUp => shenQiLevel >= 1 ? row.shenQiBaoJiUp_JB * shenQiLevel : 0f;

    /// <summary>The fraction added to the chance of dodging an attack.</summary>
    public float ShenQiDuoBiUp => row.shenQiDuoBiUp_JB * shenQiLevel;

    /// <summary>The fraction added to the chance of dodging a spell.</summary>
    public float ShenQiSpellDuoBiUp => row.shenQiSpellDuoBiUp_JB * shenQiLevel;

    public long NeedMuCai => Cost(1500);
    public long NeedKuangShi => Cost(1000);
    public int NeedZuanShi => Cost(20);

    private HeroDate Record => ShuJuDate.Instance.herosDate.HerosDates[shenQiId - 1];

    /// <summary>Buys one level; false at the top level or when wood, ore or diamonds are short.</summary>
    public bool ShenQiLevelUp()
    {
        var production = ShengChanDataModel.GetInstance();
        var player = PlayerDataModel.GetInstance();
        if (shenQiLevel >= LevelMax
            || production.muCaiShuLiang < NeedMuCai
            || production.kuangShiShuLiang < NeedKuangShi
            || player.baoShi < NeedZuanShi)
        {
            return false;
        }

        production.RemoveMuCaiShuLiang(NeedMuCai);
        production.RemoveKuangShiShuLiang(NeedKuangShi);
        player.RemoveZuanShi(NeedZuanShi);
        shenQiLevel++;
        Record.HeroShenQiLevel = (uint)shenQiLevel;
        return true;
    }

    /// <summary>Restores the level and the stone skills from the save.</summary>
    public void Load()
    {
        shenQiLevel = (int)Record.HeroShenQiLevel;
        for (int slot = 0; slot < mSJiNeng.Length; slot++)
            jiNengXuanZe[slot] = Record.MoShiJiNengs[slot].MoShiJNXuanZe;

        LoadOrChongZhi();
    }

    private static Sprite[] Forms(string prefix) => [Resources.Sprite(prefix + 0), Resources.Sprite(prefix + 1)];

    private int Cost(int step) => (step * shenQiLevel + step) * shenQiId;
}
