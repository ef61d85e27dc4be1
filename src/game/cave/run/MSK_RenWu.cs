namespace Vexmoor.Game.Cave;

/// <summary>The kind of a floor's task. Only the first is ever set.</summary>
public enum MSK_RenWu
{
    /// <summary>Collect essence by killing monsters.</summary>
    JiSha,

    /// <summary>Break ores.</summary>
    ShouJiMoShi,
}
