namespace Vexmoor.Game.Core;

/// <summary>Saved pets, pet food, eggs and evolution stones.</summary>
public sealed class Date_ChongWu
{
    public uint DateID; // record kind, a Date_LeiXing value
    public ChongWuDate[] SuoYouChongWuDate = []; // the pets
    public uint ChongWuIsZiDongJiNeng; // automatic skill of the carried pet
    public uint ZhuaChongZongShu; // pets granted in total
    public uint ZhuaChongShiBaiShu; // failed catches
    public uint HeChengChongWuCiShu; // fusions
    public uint ChongWuSiLiao; // pet food
    public uint DangTianZhuaChongShu; // catches used today
    public ulong CaoCongChongZhiTime; // next reset instant of the catch bush
    public uint[] DianIsOpen = []; // opened flag of each daily egg
    public ulong ZaDanChongZhiTime; // next reset instant of the eggs
    public uint JinHuaShi_Feng; // wind evolution stones
    public uint JinHuaShi_Huo; // fire evolution stones
    public uint JinHuaShi_Shui; // water evolution stones
    public uint JinHuaShi_Di; // earth evolution stones
    public uint JinHuaShi_Guang; // light evolution stones
    public uint JinHuaShi_An; // dark evolution stones
}
