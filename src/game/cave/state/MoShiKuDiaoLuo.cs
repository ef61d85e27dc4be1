namespace Vexmoor.Game.Cave;

/// <summary>The kinds of cave drop; the monster table names them as they are spelled here.</summary>
public enum MoShiKuDiaoLuo
{
    Wu,
    JingYan,
    MuCai,
    KuangShi,
    SiLiao,
    ZuanShi,

    /// <summary>A random pet. Grants nothing, so no table uses it.</summary>
    ChongWu_SuiJi,

    /// <summary>A given pet: the amount is its position in the roster.</summary>
    ChongWu,

    /// <summary>Evolution stones of a random element.</summary>
    JinHuaShi_SuiJi,
    JinHuaShi_Shui,
    JinHuaShi_Huo,
    JinHuaShi_Feng,
    JinHuaShi_Di,
    JinHuaShi_Guang,
    JinHuaShi_An,

    /// <summary>Demon stones.</summary>
    MoShiSuiPian,

    /// <summary>A gem. Only counted: the golden chest grants its gem itself.</summary>
    BaoShi,

    /// <summary>Gem fragments.</summary>
    BaoShiSuiPian,

    /// <summary>Monster shards.</summary>
    MoWuSuiPian,
}
