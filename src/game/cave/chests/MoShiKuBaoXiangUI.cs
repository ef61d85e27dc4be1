/*
 * Fills the prompt with the name and one line of the chest under the crosshair whenever it is
 * enabled, and then either opens that chest or leaves it.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The prompt before a chest is opened.</summary>
public sealed class MoShiKuBaoXiangUI : CaveComponent
{
    internal Label taiTouText = null!, neiRongText = null!;
    /// <summary>
    /// Kept from SetWenBen so that OpenBaoXiang acts on the chest that the text described; null
    /// gives empty texts and opens nothing.
    /// </summary>
    private MoShiKuBaoXiang? chest;

    public void SetWenBen()
    {
        chest = Manager.HuDongBaoXiang;
        taiTouText.Text = chest?.BaoXiangName ?? "";
        neiRongText.Text = chest?.TiShiNeiRong ?? "";
    }

    public void OpenBaoXiang()
    {
        // The prompt is dismissed first, and the chest is then reached through the field, not
        // through the manager.
        FangQiBaoXiang();
        chest?.OpenBaoXiang();
    }

    /// <summary>Leaves the chest closed.</summary>
    public void FangQiBaoXiang() => MoShiKuUIXianShi.Instens.FangQiBaoXiang();

    protected override void OnEnable() => SetWenBen();
}
