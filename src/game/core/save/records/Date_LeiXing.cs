namespace Vexmoor.Game.Core;

/// <summary>The kinds of save record, in the order in which a save text holds them.</summary>
public enum Date_LeiXing
{
    Player,
    Heros,
    ZiYuan,
    QianDao,
    ChengJiu,
    DaoZeiBaoZang,
    ChongWu,
    QiQiuShop,
    GuanKa,
    BaoShiDong,
    MoShiKu,
    ShengMingShu,
    FuLiGuanKa,
    TongJi,
}
