namespace Vexmoor.Game.Cave;

/// <summary>The statuses of the cave; the last three are the boost tower's party-wide boosts.</summary>
public enum Buff
{
    /// <summary>None.</summary>
    wu,

    /// <summary>Poisoned.</summary>
    zhongDu,

    /// <summary>Asleep.</summary>
    sleep,

    /// <summary>Charmed.</summary>
    miHuo,

    /// <summary>Confused.</summary>
    hunLuan,

    /// <summary>Frozen.</summary>
    bingDong,

    /// <summary>Burning.</summary>
    zhaoHuo,

    /// <summary>Bleeding.</summary>
    liuXue,

    /// <summary>Swallowed.</summary>
    tunShi,

    /// <summary>Trapped.</summary>
    xianJing,

    /// <summary>Turned into a sheep.</summary>
    bianYang,

    /// <summary>Silenced.</summary>
    chenMo,

    /// <summary>Armour broken: takes double damage.</summary>
    poFang,

    /// <summary>Stunned, which shows an icon and does nothing else.</summary>
    yunXuan,

    /// <summary>Netted.</summary>
    wangZhu,

    /// <summary>The whole party is dead.</summary>
    quanJunFuMo,

    /// <summary>Petrified.</summary>
    shiHua,

    /// <summary>Strikes faster.</summary>
    hitCDUp,

    /// <summary>Casts faster.</summary>
    jiNengCDUp,

    /// <summary>Dragon-tiger fist.</summary>
    longHuQuan,

    /// <summary>Invincible.</summary>
    wuDi,

    /// <summary>Holy shield.</summary>
    shengDun,

    /// <summary>Shielded: takes half damage.</summary>
    fangYu,

    /// <summary>Absolute defence.</summary>
    jueDuiFangYu,

    /// <summary>Dispelled.</summary>
    quSan,

    /// <summary>Deals double damage.</summary>
    gongJiQiangHua,

    /// <summary>The party strikes twice as often.</summary>
    quanJu_JiSu,

    /// <summary>The party takes half damage.</summary>
    quanJu_HuDun,

    /// <summary>The party deals double damage.</summary>
    quanJu_GongJiQiangHua,
}
