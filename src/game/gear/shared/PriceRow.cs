namespace Vexmoor.Game.Gear;

/// <summary>An icon with a big-number price, cheap enough to refresh every frame.</summary>
internal sealed class PriceRow(Node row)
{
    public Label Text { get; } = row.Find<Label>("Text");

    public void Show(long cost, long stock) => Text.ShowBigPrice(cost, stock);

    /// <summary>Hides the row while it costs nothing.</summary>
    public void ShowUnlessFree(long cost, long stock)
    {
        row.Active = cost != 0;
        Show(cost, stock);
    }

    public void ShowUnknown() => (Text.Text, Text.Color) = ("???", Color.White);
}
