namespace Vexmoor.Game.Battle;

/// <summary>The stage reward panel. A win shows its rewards as tips, so nothing opens it.</summary>
public sealed class TongGuanJieMian : Component
{
    internal Node[] rewardRows = [], extraRewardRows = [];
    internal Node extraRewardButton = null!;

    /// <summary>Empties the panel.</summary>
    public void CloseJiangLi()
    {
        foreach (Node part in (Node[])[.. rewardRows, .. extraRewardRows, extraRewardButton])
            part.Hide();
    }
}
