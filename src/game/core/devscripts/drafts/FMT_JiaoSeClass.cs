/*
 * Holds one character's plain, mutable values, kept in FMT_AllJiaoSe's array and
 * FMT_ZhanDouManager's lists.
 */
namespace Vexmoor.Game.Core.DevScripts;

/// <summary>A kind of character.</summary>
public sealed class FMT_JiaoSeClass
{
    public int ID, XiYouDuID, BuyJiaGe, SellJiaGe, JinHuaMax, ZhiYeID;
    public string TouXiangStr = "";
    public int GongJi_JB, TiLi_JB;
}
