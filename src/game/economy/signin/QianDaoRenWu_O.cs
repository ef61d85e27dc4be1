namespace Vexmoor.Game.Economy;

/// <summary>One day's card of the older sign-in window.</summary>
public sealed class QianDaoRenWu_O(QianDaoJieMian_O window, int day) : Component
{
    internal Label task = null!;

    public void Go() => window.OfferJump(Player.GetRenWuBossID(day));

    protected override void OnEnable() => task.Text = Player.RenWuNeiRong(day);
}
