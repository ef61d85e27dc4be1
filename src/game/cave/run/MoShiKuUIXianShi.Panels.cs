/*
 * Opens and closes the run's panels and ties them to the time scale, 0 while a panel is open and 1
 * after a close. The crosshair comes in through OpenBaoXiangTiShiUI, while other callers, such as
 * GameOver, use OpenUI. Both refuse once the player is leaving, because the way back to the hub
 * waits on a delay that needs time to run.
 */
namespace Vexmoor.Game.Cave;

// The panels that pause the run.
public sealed partial class MoShiKuUIXianShi
{
    internal Node gameStartUIGO = null!, gameOverUIGO = null!, nPCShopGO = null!, tieMenUIGO = null!, nextCengUIGO = null!;
    internal MoShiKuBaoXiangUI baoXiangTiShiUI = null!;
    internal MSK_JLBaoXiangUI jiangLiBaoXiangUI = null!;
    internal MSK_ZengYiTaUI zengYiTaUI = null!;
    internal LingZhuLiangLiUI lingZhuJiangLiUI = null!;

    /// <summary>Opens the panel of what the crosshair was held on, and pauses.</summary>
    public void OpenBaoXiangTiShiUI(Interaction huDongID)
    {
        // A pause behind the closing gate would never end.
        if (isLeaving || isGameOver)
            return;
        // Time stops before the panel is chosen, so the caller must pass a value that has a case
        // below; the crosshair starts no hold for None.
        Time.Scale = 0;
        switch (huDongID)
        {
            case Interaction.Chest:
                baoXiangTiShiUI.Node.Show();
                break;
            case Interaction.Shop:
                nPCShopGO.Show();
                break;
            case Interaction.Gate:
                tieMenUIGO.Show();
                break;
            case Interaction.Exit:
                nextCengUIGO.Show();
                break;
            case Interaction.GoldenChest:
                jiangLiBaoXiangUI.Node.Show();
                jiangLiBaoXiangUI.OpenUI();
                break;
            case Interaction.Tower:
                zengYiTaUI.Node.Show();
                zengYiTaUI.SetWenBen();
                break;
        }
    }

    /// <summary>Closes the chest's panel.</summary>
    public void FangQiBaoXiang() => CloseUI(baoXiangTiShiUI.Node);

    public void OpenUI(Node panel)
    {
        // Does not test isGameOver, because GameOver sets that flag just before it opens its own
        // panel through here.
        if (isLeaving)
            return;
        panel.Show();
        Time.Scale = 0;
    }

    public void CloseUI(Node panel)
    {
        panel.Hide();
        Time.Scale = 1;
    }
}
