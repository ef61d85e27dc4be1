namespace Vexmoor.Game.Battle;

/// <summary>The stone skills that a fully raised artifact offers.</summary>
public enum MoShiJiNeng
{
    wu = 0,
    liuXue_Plus = 1,
    jianWu_Plus = 2,
    zuZhou = 3,
    fuHuo = 4,
    tuDu = 5,
    jianYu_Plus = 6,
    longHuQuan_Plus = 7,
    longJuanFeng_Plus = 8,
    tianShenHuTi_Plus = 9,
    tianShenXiaFan_Plus = 10,
    bianYang_Plus = 11,
    shuiYuanSu_Plus = 12,
    luoLei_Plus = 13,
}
