/*
 * Maps each drop kind to a picture path, which Of loads as a sprite and PathOf gives as text.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The picture of each drop kind.</summary>
public static class DropIcons
{
    public static Sprite Of(MoShiKuDiaoLuo kind) => Resources.Sprite(PathOf(kind));

    /// <summary>
    /// The range arm relies on the enum's order from JinHuaShi_Shui to JinHuaShi_An and puts the
    /// member's name in the path, so renaming a member means renaming its picture. A kind without
    /// an arm gets the help icon.
    /// </summary>
    public static string PathOf(MoShiKuDiaoLuo kind) => kind switch
    {
        MoShiKuDiaoLuo.JingYan => "UI_Icon/UI_Exp",
        MoShiKuDiaoLuo.MuCai => "UI_Icon/UI_MuCai",
        MoShiKuDiaoLuo.KuangShi => "UI_Icon/UI_KuangShi",
        MoShiKuDiaoLuo.SiLiao => "UI_Icon/Icon_SiLiao_00",
        MoShiKuDiaoLuo.ZuanShi => "UI_Icon/UI_ZuanShi",
        MoShiKuDiaoLuo.ChongWu_SuiJi or MoShiKuDiaoLuo.ChongWu => "Icons/Paw",
        MoShiKuDiaoLuo.JinHuaShi_SuiJi => "Icons/AnyStone",
        >= MoShiKuDiaoLuo.JinHuaShi_Shui and <= MoShiKuDiaoLuo.JinHuaShi_An => $"JinHuaShiSprites/{kind}",
        MoShiKuDiaoLuo.MoShiSuiPian => "Icons/DemonStone",
        MoShiKuDiaoLuo.BaoShi => "Icons/AnyGem",
        MoShiKuDiaoLuo.BaoShiSuiPian => "Icons/GemShard",
        MoShiKuDiaoLuo.MoWuSuiPian => "Icons/MonsterShard",
        _ => "Icons/Help",
    };
}
