/*
 * Holds one piece of equipment's plain, mutable values, kept in FMT_AllZhuangBei's array.
 */
namespace Vexmoor.Game.Core.DevScripts;

/// <summary>A kind of equipment.</summary>
public sealed class FMT_ZhuangBeiClass
{
    public int ID;
    public string TuBiaoStr = "";
    public int ZhuangBeiZhiYeID, GongJiUp_JB, TiLiUp_JB;
}
