using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The wood, ore and diamonds in hand, shown above the panels that spend them.</summary>
public sealed class StockBar : ProductionView
{
    internal Label wood = null!, ore = null!, diamonds = null!;

    public override void SetText()
    {
        wood.Text = $"{Building.LumberYard.Store}";
        ore.Text = $"{Building.Mine.Store}";
        diamonds.Text = $"{Player.baoShi}";
    }
}
