namespace Vexmoor.Game.Core;

/// <summary>Hides the button of the platform's leaderboard, which this platform does not have.</summary>
public sealed class ShengJiUI : Component
{
    public Node paiHangBangButtonGO = null!;

    protected override void OnStart() => paiHangBangButtonGO.Hide();
}
