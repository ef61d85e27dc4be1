namespace Vexmoor.Game.Battle;

/// <summary>Every skill in the game. A value's name also names its icon and stands for it in the tables.</summary>
public enum JiNeng
{
    // Boss attacks and the statuses they inflict.
    piKan = 0,
    lianJi = 1,
    duWu_DanTi = 2,
    sleep_DanTi = 3,
    bingDong_DanTi = 4,
    hunLuan_DanTi = 5,
    tunShi_DanTi = 6,
    duWu_All = 7,
    huoYan_All = 8,
    sleep_All = 9,
    bingDong_All = 10,
    hunLuan_All = 11,
    tunShi_All = 12,

    // The heroes' active skills, two each in hero order.
    jianWu = 13,
    zhanHou = 14,
    zhiYuZhiGuang = 15,
    chenMo = 16,
    jianYu = 17,
    fangZhiXianJing = 18,
    longJuanFeng = 19,
    longHuQuan = 20,
    tianShenXiaFan = 21,
    tianShenHuTi = 22,
    luoLeiShu = 23,
    bianYangShu = 24,

    // Boss defences.
    bossFangYu = 25,
    bossJDFangYu = 26,
    bossQuSan = 27,

    // The heroes' passive skills, in hero order.
    liuXue = 28,
    quXie = 29,
    siLianShe = 30,
    jiYun = 31,
    dunFan = 32,
    qiangHuaShuiJun = 33,

    // No skill.
    wu = 34,

    // Pet skills.
    poFang = 35,
    bingShuang = 36,
    penHuo = 37,
    jiSu = 38,

    // Boss summons and instant death.
    zhaoHuanGuiDan_All = 39,
    zhaoHuanShuangDan_All = 40,
    siShenLaiLe_DanTi = 41,
    zhaoHuanTiaoNan_DanTi = 42,
    zhaoHuanDuoNan_DanTi = 43,

    // Cave monster skills.
    mengJi = 44,
    xiaoHuoQiu = 45,
    daHuoQiu = 46,
    ziBao = 47,
    fangZhiZhaDan = 48,
    wangZhu = 49,
    zhaoHuanKuLou = 50,
    zhaoHuanJunTuan = 51,
    shiHua = 52,
    touQie = 53,
    jiGuangYan = 54,
    siYao = 55,
    diZhen_All = 56,

    // Instant death of the whole party.
    siShenLaiLe_All = 57,

    // The player's own tap.
    qiLinBi = 58,
}
