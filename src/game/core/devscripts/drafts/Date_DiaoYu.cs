namespace Vexmoor.Game.Core.DevScripts;

/// <summary>The record of a drafted fishing game: bait and stamina.</summary>
public sealed class Date_DiaoYu
{
    public uint DateID, YuErCount, ZhuaQiuYinTiLi;
}
