using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The mystery shop's entrance, a balloon that lands on a random spot of the map at each hub start.</summary>
public sealed class ShenMiShopDian : Component
{
    internal Node shenMiShopGO = null!;
    internal IReadOnlyList<Node> shenMiShopZuoBiao = [];

    protected override void OnStart()
    {
        shenMiShopGO.Active = Player.ChongWuIsJieSuo && IsTimeKnown;
        if (shenMiShopGO.Active)
            shenMiShopGO.Position = Rand.Cosmetic.Pick(shenMiShopZuoBiao).Position;
    }
}
