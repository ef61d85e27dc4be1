/*
 * Shows what the two offline stores hold, and on a click moves it into storage through
 * Building.Restock and redraws at once.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The offline stores' card, from which storage is restocked (BuHuo).</summary>
public sealed class ZiYuan_CangKu : ProductionView
{
    internal Label muCaiText = null!, kuangShiText = null!;
    internal Button buHuoButton = null!;

    public void BuHuo()
    {
        Building.Restock();
        GengXinXinXi();
    }

    public void GengXinXinXi()
    {
        Show(muCaiText, Building.LumberYard.OfflineStore);
        Show(kuangShiText, Building.Mine.OfflineStore);
    }

    public override void SetText() => GengXinXinXi();

    protected override void OnStart() => buHuoButton.Clicked += BuHuo;

    /// <summary>
    /// Leaves out the cap; red tells that it is reached, which includes 0 of 0.
    /// </summary>
    private static void Show(Label text, StoreFill store) => (text.Text, text.Color) = (Big(store.Amount), store.Color);
}
