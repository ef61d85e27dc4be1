namespace Vexmoor.Game.Pets;

/// <summary>One pet of the roster: its fixed data, its progress and the bonuses that follow from them.</summary>
public partial class ChongWuClass
{
    /// <summary>The highest rank; a pet that has it is no longer handed out by random grants.</summary>
    public const int JinJieMax = 10;

    /// <summary>The pet's position in the roster and in the save.</summary>
    public readonly int chongWuID;

    /// <summary>One name for each evolution stage.</summary>
    public readonly string[] chongWuname;

    /// <summary>The description line.</summary>
    public readonly string chongWuHuaShi;

    public readonly XiYouDu xiYouDu;
    public readonly ShuXing shuXing;

    /// <summary>Limited: comes from events, shops and mail only.</summary>
    public readonly bool isXianLiangBool;

    /// <summary>Catchable in the bush, and drawn by random grants.</summary>
    public readonly bool isKeZhuaBool;

    /// <summary>An ingredient of some fusion.</summary>
    public readonly bool isHeChengSuCaiBool;

    /// <summary>Made by fusion.</summary>
    public readonly bool isHeChengBool;

    /// <summary>Attack type: fights while carried and may join the cave.</summary>
    public readonly bool isZhanDou;

    /// <summary>The skill cast while carried; <c>wu</c> for none.</summary>
    public readonly JiNeng xieDaiJiNeng;

    /// <summary>Seconds between hits, and to charge the skill.</summary>
    public readonly float hitCD, jiNengCD;

    /// <summary>What the pet adds to the party's attack circle in the cave.</summary>
    public readonly int gongJiFanWei;

    /// <summary>Catch points needed to catch the pet.</summary>
    public readonly int hp;

    /// <summary>The levels that each evolution stage allows.</summary>
    public readonly int levelMax;

    /// <summary>Base cost of a level in experience, wood and ore.</summary>
    public readonly long needEXP, needMuCai, needKuangShi;

    /// <summary>Base cost of an evolution in pet food and diamonds.</summary>
    public readonly int needSiLiao, needZuanShi;

    /// <summary>Base attack and HP bonus; on a fusion pet, what it has inherited so far.</summary>
    public long damegeUp, hPUp;

    public int level = 1;

    /// <summary>Rank: 0 while not owned, one more with every grant.</summary>
    public int jinJie;

    /// <summary>Evolution stage, from 0.</summary>
    public int jinHua;

    /// <summary>1 while carried.</summary>
    public int xieDai;

    /// <summary>The cave slot, -1 for none.</summary>
    public int maoXianWeiZhi = -1;

    /// <summary>The pet occupies a cave slot.</summary>
    public bool isMaoXian;

    public ChongWuClass(PetEntry entry)
    {
        chongWuID = entry.chongWuID;
        chongWuname = entry.chongWuname;
        chongWuHuaShi = entry.chongWuHuaShi;
        xiYouDu = entry.xiYouDu;
        shuXing = entry.shuXing;
        isXianLiangBool = entry.isXianLiangBool;
        isKeZhuaBool = entry.isKeZhuaBool;
        isHeChengSuCaiBool = entry.isHeChengSuCaiBool;
        isHeChengBool = entry.isHeChengBool;
        isZhanDou = entry.isZhanDou;
        xieDaiJiNeng = entry.xieDaiJiNeng;
        hitCD = entry.hitCD;
        jiNengCD = entry.jiNengCD;
        gongJiFanWei = entry.gongJiFanWei;
        hp = entry.hp;
        levelMax = entry.levelMax;
        needEXP = entry.needEXP;
        needMuCai = entry.needMuCai;
        needKuangShi = entry.needKuangShi;
        needSiLiao = entry.needSiLiao;
        needZuanShi = entry.needZuanShi;
        damegeUp = entry.damegeUp;
        hPUp = entry.hPUp;
        modifiers = entry.modifiers;
    }

    public int ChongWuID => chongWuID;
    public string[] ChongWuName => chongWuname;
    public string ChongWuHuaShi => chongWuHuaShi;
    public XiYouDu XiYouDu => xiYouDu;
    public ShuXing ShuXing => shuXing;
    public bool IsXianLiangBool => isXianLiangBool;
    public bool IsKeZhuaBool => isKeZhuaBool;
    public bool IsHeChengSuCaiBool => isHeChengSuCaiBool;
    public bool IsHeChengBool => isHeChengBool;
    public bool IsZhanDou => isZhanDou;
    public JiNeng XieDaiJiNeng => xieDaiJiNeng;
    public float HitCD => hitCD;
    public float JiNengCD => jiNengCD;
    public int GongJiFanWei => gongJiFanWei;
    public int Hp => hp;
    public long DamageUpJiChu => damegeUp;
    public long HPUpJiChu => hPUp;
    public int Level => level;
    public int JinJie => jinJie;
    public int JinHua => jinHua;
    public int XieDai => xieDai;
    public int MaoXianWeiZhi => maoXianWeiZhi;
    public bool IsMaoXian => isMaoXian;

    /// <summary>The attack that the pet adds to every hero and to the tap, carried or not.</summary>
    public virtual long DamageUp => damegeUp * level * jinJie * Stages;

    /// <summary>The HP that the pet adds to every hero, carried or not.</summary>
    public virtual long HPUp => hPUp * level * jinJie * Stages;

    /// <summary>The combat power that the pet adds while carried.</summary>
    public ulong ZhanDouLi => isZhanDou ? (ulong)DamageUp : 0;

    /// <summary>The number of evolution stages reached, which multiplies nearly every figure.</summary>
    protected int Stages => jinHua + 1;
}
