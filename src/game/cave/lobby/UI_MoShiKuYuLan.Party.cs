namespace Vexmoor.Game.Cave;

// Filling the companion slots through the picker.
public sealed partial class UI_MoShiKuYuLan
{
    internal Node xuanZeChongWuUIGO = null!;
    internal XuanZeButton[] xuanZeButtons = [];
    private int chongWuWeiZhi = -1;

    /// <summary>Raised when the picker closes.</summary>
    public event YCChongWuUIEventHandler? yinCangChongWuWeiTuo;

    /// <summary>The slot that the picker is filling, -1 for none.</summary>
    public int ChongWuWeiZhi => chongWuWeiZhi;

    public void OpenXuanZeChongWuUI(int weiZhi)
    {
        chongWuWeiZhi = weiZhi;
        OpenUI(xuanZeChongWuUIGO);
        XuanZeUI.Instens.ShengChengChongWu();
    }

    /// <summary>Deploys the picked pet.</summary>
    public void QueDingXuanZe(ChongWuClass chongWu)
    {
        SetDeployed(chongWu, true);
        CloseXuanZeChongWuUI();
    }

    /// <summary>Withdraws a pet from the slot that the picker is filling.</summary>
    public void ChongWuXiuXi(ChongWuClass chongWu) => SetDeployed(chongWu, false);

    public void CloseXuanZeChongWuUI()
    {
        chongWuWeiZhi = -1;
        CloseUI(xuanZeChongWuUIGO);
        yinCangChongWuWeiTuo?.Invoke();
    }

    private void SetDeployed(ChongWuClass pet, bool deployed)
    {
        pet.SetMaoXian(chongWuWeiZhi, deployed);
        xuanZeButtons[chongWuWeiZhi].PanDuanJieSuo();
    }
}
