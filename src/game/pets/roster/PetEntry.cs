/*
 * Carries the fixed data of one pet from the table to the roster, which at creation turns each row
 * into one pet object, a fusion pet where isHeChengBool is set.
 */
namespace Vexmoor.Game.Pets;

/// <summary>One row of the pet table; <see cref="ChongWuClass"/> explains the fields.</summary>
public sealed class PetEntry
{
    /// <summary>
    /// Must equal the row's position in the table, because the roster finds pets, save records and
    /// fusion rows by using this id as an index.
    /// </summary>
    public int chongWuID;
    public string[] chongWuname = [];
    public string chongWuHuaShi = "";
    public XiYouDu xiYouDu;
    public ShuXing shuXing;

    public bool isXianLiangBool;
    public bool isKeZhuaBool;
    public bool isHeChengSuCaiBool;
    /// <summary>
    /// Only rows with this set have needChongWu and the two heCheng prices read.
    /// </summary>
    public bool isHeChengBool;
    public bool isZhanDou;

    public JiNeng xieDaiJiNeng = JiNeng.wu;
    public float hitCD;
    public float jiNengCD;
    public int gongJiFanWei = 1;
    public int hp;

    public int levelMax;
    public long needEXP;
    public long needMuCai;
    public long needKuangShi;
    public int needSiLiao;
    public int needZuanShi;

    public long damegeUp;
    public long hPUp;
    public PetModifiers modifiers = new();

    /// <summary>A fusion pet's ingredients, as roster positions.</summary>
    public int[] needChongWu = [];
    public int heChengNeedZuanShi;
    public int heChengNeedJinHuaShi;
}
