/*
 * Holds evolution stones per element, pet food and a count of failed catches, each in a field and
 * in the pet save record, and the methods write both together. Stones are reached by element:
 * JinHuaShi picks the field to read, and SetJinHuaShi the field and record entry to write. The two
 * load methods, both run by LoadPlayerDataModel, must come before any change, or it would start
 * from the fields' initial zero and overwrite the saved balance.
 */
namespace Vexmoor.Game.Core;

// Evolution stones (JinHuaShi), pet food (SiLiao) and failed catches.
public sealed partial class PlayerDataModel
{
    public const int jinHuaShiMax = 999;
    public const int chongWuSiLiao_Max = 300;

    public int jinHuaShi_Feng;
    public int jinHuaShi_Huo;
    public int jinHuaShi_Shui;
    public int jinHuaShi_Di;
    public int jinHuaShi_Guang;
    public int jinHuaShi_An;
    public int chongWuSiLiao;

    /// <summary>Failed catches in total.</summary>
    public int chongWuShiBai;

    public int JinHuaShiMax => jinHuaShiMax;
    public int ChongWuSiLiao => chongWuSiLiao;
    /// <summary>
    /// The bonus is read at each call, so a raised limit counts from the next AddSiLiao on.
    /// </summary>
    public int ChongWuSiLiao_Max => chongWuSiLiao_Max + ShengMingShuDate.GetIntance().SiLiaoMaxUP;

    /// <summary>Failed catches.</summary>
    public int ChongWuShiBai => chongWuShiBai;

    /// <summary>The evolution stones held of an element.</summary>
    public int JinHuaShi(ShuXing s) => s switch
    {
        ShuXing.Feng => jinHuaShi_Feng,
        ShuXing.Huo => jinHuaShi_Huo,
        ShuXing.Shui => jinHuaShi_Shui,
        ShuXing.Di => jinHuaShi_Di,
        ShuXing.Guang => jinHuaShi_Guang,
        ShuXing.An => jinHuaShi_An,
        _ => 0,
    };

    /// <summary>
    /// 990 stones plus 20 give 999. ShuXing.Wu has no stones: it reads as 0 and SetJinHuaShi has no
    /// case for it, so nothing is stored.
    /// </summary>
    public void AddJinHuaShi(ShuXing sx, int a) => SetJinHuaShi(sx, AddCapped(JinHuaShi(sx), a, jinHuaShiMax));

    /// <summary>Spends evolution stones, but only when that many are held.</summary>
    public void RemoveJinHuaShi(ShuXing s, int a)
    {
        // All or nothing: with 5 held, asking for 8 leaves 5. A negative amount is refused, as
        // subtracting it would add stones without regard to the cap.
        if (a >= 0 && JinHuaShi(s) >= a)
            SetJinHuaShi(s, JinHuaShi(s) - a);
    }

    public void LoadJinHuaShiDate()
    {
        Date_ChongWu record = Save.chongWuDate;
        jinHuaShi_Feng = (int)record.JinHuaShi_Feng;
        jinHuaShi_Huo = (int)record.JinHuaShi_Huo;
        jinHuaShi_Shui = (int)record.JinHuaShi_Shui;
        jinHuaShi_Di = (int)record.JinHuaShi_Di;
        jinHuaShi_Guang = (int)record.JinHuaShi_Guang;
        jinHuaShi_An = (int)record.JinHuaShi_An;
    }

    public void AddSiLiao(int a) => SetSiLiao(AddCapped(chongWuSiLiao, a, ChongWuSiLiao_Max));

    /// <summary>Spends pet food; the caller has checked the balance.</summary>
    public void RemoveSiLiao(int a) => SetSiLiao(chongWuSiLiao - a);

    public void AddChongWuShiBai() => Save.chongWuDate.ZhuaChongShiBaiShu = (uint)++chongWuShiBai;

    public void LoadZhuaChongWuDate()
    {
        chongWuSiLiao = (int)Save.chongWuDate.ChongWuSiLiao;
        chongWuShiBai = (int)Save.chongWuDate.ZhuaChongShiBaiShu;
    }

    /// <summary>
    /// Food must not be negative here, since the record is unsigned; RemoveSiLiao does not clamp,
    /// so its caller's check upholds this.
    /// </summary>
    private void SetSiLiao(int food)
    {
        chongWuSiLiao = food;
        Save.chongWuDate.ChongWuSiLiao = (uint)food;
    }

    private void SetJinHuaShi(ShuXing element, int stones)
    {
        Date_ChongWu record = Save.chongWuDate;
        switch (element)
        {
            case ShuXing.Feng:
                record.JinHuaShi_Feng = (uint)(jinHuaShi_Feng = stones);
                break;
            case ShuXing.Huo:
                record.JinHuaShi_Huo = (uint)(jinHuaShi_Huo = stones);
                break;
            case ShuXing.Shui:
                record.JinHuaShi_Shui = (uint)(jinHuaShi_Shui = stones);
                break;
            case ShuXing.Di:
                record.JinHuaShi_Di = (uint)(jinHuaShi_Di = stones);
                break;
            case ShuXing.Guang:
                record.JinHuaShi_Guang = (uint)(jinHuaShi_Guang = stones);
                break;
            case ShuXing.An:
                record.JinHuaShi_An = (uint)(jinHuaShi_An = stones);
                break;
        }
    }
}
