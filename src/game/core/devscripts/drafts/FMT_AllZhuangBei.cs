namespace Vexmoor.Game.Core.DevScripts;

/// <summary>The table of equipment.</summary>
public sealed class FMT_AllZhuangBei
{
    public FMT_ZhuangBeiClass[] AllZhuangBei = [];
}
