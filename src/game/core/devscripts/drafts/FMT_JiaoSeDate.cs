/*
 * Keeps an owned character as integers alone, all zero until set.
 */
namespace Vexmoor.Game.Core.DevScripts;

/// <summary>An owned character.</summary>
public sealed class FMT_JiaoSeDate
{
    public int JiaoSeID, JinHua, JinJie, ZhuangBeiID, ZhuangBeiLevel;
}
