namespace Vexmoor.Game.Economy;

/// <summary>A row that shows one cost, and hides while that cost is nothing.</summary>
internal static class CostRow
{
    /// <summary>Draws the row and answers whether the balance covers the cost.</summary>
    public static bool Show(Node row, Label amount, long cost, long balance)
    {
        bool affordable = cost == 0 || balance >= cost;
        row.Active = cost != 0;
        amount.Text = Big(cost);
        amount.Color = Palette.Price(affordable);
        return affordable;
    }
}
