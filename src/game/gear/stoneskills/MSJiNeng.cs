namespace Vexmoor.Game.Gear;

/// <summary>A stone skill: an upgrade of a full artifact, raised with diamonds and demon stones.</summary>
public sealed class MSJiNeng(StoneSkillRow row, int heroIndex, int slot, int position)
{
    public const int jiNengLevelMax = 10;

    /// <summary>The hero's position, 0 to 5.</summary>
    public readonly int heroID = heroIndex;

    /// <summary>The slot of the artifact that offers the skill.</summary>
    public readonly int jinJieID = slot;

    /// <summary>The skill's position in its slot.</summary>
    public readonly int jiNengID = position;

    /// <summary>0 unless this is the slot's chosen skill.</summary>
    public int jiNengLevel;

    public string JiNengName => row.jiNengName;
    public MoShiJiNeng JiNeng => row.jiNeng;
    public Sprite JiNengIconSprite => Icons.Skill(row.jiNeng);
    public int JiNengLevel => jiNengLevel;
    public int JiNengLevelMax => jiNengLevelMax;

    /// <summary>The strength of the effect, which the battle reads; the neutral 1 while unlearned.</summary>
    public int TiShengBeiShu => jiNengLevel <= 0 ? 1 : jiNengLevel * row.tiShengBeiShu;

    /// <summary>The strength gained with each level.</summary>
    public int TiShengBeiShu_JiBen => row.tiShengBeiShu;

    public int NeedZuanShi => row.needZuanShi * (jiNengLevel + 1);
    public long NeedMoShi => row.needMoShi * (jiNengLevel + 1);

    /// <summary>Describes the effect after the next level.</summary>
    public string JiNengMiaoShu => $"升级后，{row.jiNengMiaoShu}{row.tiShengBeiShu * (jiNengLevel + 1)}{row.jiNengMiaoShu_Wei}";

    /// <summary>Whether the slot's choice is another skill, so that this one can be had only by conversion.</summary>
    public bool IsPassedOver => Record.MoShiJNXuanZe != ShenQi.NoChoice && Record.MoShiJNXuanZe != jiNengID;

    private MoShiJiNengDate Record => ShuJuDate.Instance.herosDate.HerosDates[heroID].MoShiJiNengs[jinJieID];

    /// <summary>
    /// Buys one level: 1 raised, -1 cannot pay, 0 at the cap, 2 another skill is chosen. After a success the caller
    /// records the choice with <see cref="ShenQi.XuanZeJiNeng"/>.
    /// </summary>
    public int JiNengLevelUP()
    {
        // A slot saves a single level, which this skill would overwrite with 1.
        if (IsPassedOver)
            return 2;

        var player = PlayerDataModel.GetInstance();
        if (player.baoShi < NeedZuanShi || MoShiKuManager.Instens.moShiShuLiang < NeedMoShi)
            return -1;

        if (jiNengLevel >= jiNengLevelMax)
            return 0;

        player.RemoveZuanShi(NeedZuanShi);
        MoShiKuManager.Instens.RemoveMoShiShuLiang(NeedMoShi);
        ZhuanHuanLevel(jiNengLevel + 1);
        return 1;
    }

    /// <summary>Takes over a level, as the target of a conversion, and writes it into the slot's save entry.</summary>
    public void ZhuanHuanLevel(int l)
    {
        jiNengLevel = Math.Min(l, jiNengLevelMax);
        Record.MoShiJiNengLevel = (uint)jiNengLevel;
    }

    /// <summary>Forgets the level, in memory only.</summary>
    public void ChongZhiLevel() => jiNengLevel = 0;

    public void Load() => jiNengLevel = Record.MoShiJNXuanZe == jiNengID ? (int)Record.MoShiJiNengLevel : 0;
}
