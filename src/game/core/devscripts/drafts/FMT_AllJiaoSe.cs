namespace Vexmoor.Game.Core.DevScripts;

/// <summary>The table of characters.</summary>
public sealed class FMT_AllJiaoSe
{
    public FMT_JiaoSeClass[] AllJiaoSe = [];
}
