/*
 * Holds the live save records and maps them to and from one array ordered by Date_LeiXing. Each
 * record sits in a field, is exposed through a property that reads the field anew, and has a place
 * in the private Records property, whose getter gathers the fields and whose setter swaps them. A
 * new record therefore needs an enum member, a field, a property and a place in both accessors.
 */
namespace Vexmoor.Game.Core;

// The fourteen records. A load replaces them, so other code reaches them through the root each time and keeps none.
public sealed partial class ShuJuDate
{
    public Date_Player zhuJiaoDate = new();
    /// <summary>
    /// Starts with no heroes; LoadOldDate pads the array to HeroCount before the models read it.
    /// </summary>
    public Date_Heros herosDate = new();
    public Date_ZiYuan ziYuanDate = new();
    public Date_QianDao qianDaoDate = new();
    public Date_ChengJiu chengJiuDate = new();
    public Date_DaoZeiBaoZang daoZeiBaoZangDate = new();
    public Date_ChongWu chongWuDate = new();
    public Date_QiQiuShop qiQiuShopDate = new();
    public Date_Level guanKaLevelDate = new();
    public Date_BaoShiDong baoShiDongDate = new();
    public Date_MoShiKu moShiKuDate = new();
    public Date_ShengMingShu shengMingShuDate = new();
    public Date_FuLiLevel fuLiGuanKaDate = new();
    public Date_TongJi tongJiDate = new();

    public Date_Player ZhuJiaoDate => zhuJiaoDate;
    public Date_Heros HerosDate => herosDate;
    public Date_ZiYuan ZiYuanDate => ziYuanDate;
    public Date_QianDao QianDaoDate => qianDaoDate;
    public Date_ChengJiu ChengJiuDate => chengJiuDate;
    public Date_DaoZeiBaoZang DaoZeiBaoZangDate => daoZeiBaoZangDate;
    public Date_ChongWu ChongWuDate => chongWuDate;
    public Date_QiQiuShop QiQiuShopDate => qiQiuShopDate;
    public Date_Level GuanKaLevelDate => guanKaLevelDate;
    public Date_BaoShiDong BaoShiDongDate => baoShiDongDate;
    public Date_MoShiKu MoShiKuDate => moShiKuDate;
    /// <summary>
    /// Breaks the naming pattern because LoadOldDate calls the class ShengMingShuDate by its simple
    /// name, which a property of that name would hide.
    /// </summary>
    public Date_ShengMingShu ShengMingShuDateShuJu => shengMingShuDate;
    public Date_FuLiLevel FuLiGuanKaDate => fuLiGuanKaDate;
    public Date_TongJi TongJiDate => tongJiDate;

    /// <summary>All records, in <see cref="Date_LeiXing"/> order.</summary>
    private object[] Records
    {
        // Builds a new array on each read, so replacing an element changes no field. The order is
        // kept by hand: guanKaLevelDate stands ninth because Date_LeiXing.GuanKa is 8.
        get =>
        [
            zhuJiaoDate, herosDate, ziYuanDate, qianDaoDate, chengJiuDate, daoZeiBaoZangDate, chongWuDate,
            qiQiuShopDate, guanKaLevelDate, baoShiDongDate, moShiKuDate, shengMingShuDate, fuLiGuanKaDate, tongJiDate,
        ];
        // Needs indexes 0 to 13 filled with the matching record types. A shorter array or another
        // type throws, with the fields assigned before that point already replaced.
        set
        {
            zhuJiaoDate = (Date_Player)value[(int)Date_LeiXing.Player];
            herosDate = (Date_Heros)value[(int)Date_LeiXing.Heros];
            ziYuanDate = (Date_ZiYuan)value[(int)Date_LeiXing.ZiYuan];
            qianDaoDate = (Date_QianDao)value[(int)Date_LeiXing.QianDao];
            chengJiuDate = (Date_ChengJiu)value[(int)Date_LeiXing.ChengJiu];
            daoZeiBaoZangDate = (Date_DaoZeiBaoZang)value[(int)Date_LeiXing.DaoZeiBaoZang];
            chongWuDate = (Date_ChongWu)value[(int)Date_LeiXing.ChongWu];
            qiQiuShopDate = (Date_QiQiuShop)value[(int)Date_LeiXing.QiQiuShop];
            guanKaLevelDate = (Date_Level)value[(int)Date_LeiXing.GuanKa];
            baoShiDongDate = (Date_BaoShiDong)value[(int)Date_LeiXing.BaoShiDong];
            moShiKuDate = (Date_MoShiKu)value[(int)Date_LeiXing.MoShiKu];
            shengMingShuDate = (Date_ShengMingShu)value[(int)Date_LeiXing.ShengMingShu];
            fuLiGuanKaDate = (Date_FuLiLevel)value[(int)Date_LeiXing.FuLiGuanKa];
            tongJiDate = (Date_TongJi)value[(int)Date_LeiXing.TongJi];
        }
    }
}
