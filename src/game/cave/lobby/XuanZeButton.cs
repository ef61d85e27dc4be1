namespace Vexmoor.Game.Cave;

/// <summary>A companion slot of the lobby, which unlocks at a level of the pick.</summary>
public sealed class XuanZeButton(UI_MoShiKuYuLan zhuJieMianUI, int weiZhi, int jieSuoDengJi) : CaveComponent
{
    internal Button myButton = null!;
    internal Image bianKuangImage = null!, chongWuTouXiangImage = null!;

    /// <summary>The plus of an empty slot, and the lock.</summary>
    internal Node jiaHaoGO = null!, suoGO = null!;

    internal Label jieSuoText = null!;
    private ChongWuClass? chongWu;

    /// <summary>Shows the slot as locked, empty or filled.</summary>
    public void PanDuanJieSuo()
    {
        bool unlocked = Manager.moGaoLevel >= jieSuoDengJi;
        chongWu = unlocked ? Manager.GetWaKuangChongWu(weiZhi) : null;
        myButton.Interactable = unlocked;
        suoGO.Active = !unlocked;
        jieSuoText.Text = $"{jieSuoDengJi}";
        jiaHaoGO.Active = unlocked && chongWu is null;
        chongWuTouXiangImage.Active = chongWu is not null;
        chongWuTouXiangImage.Sprite = chongWu?.TouXiang;
        bianKuangImage.Color = chongWu is null ? Color.White : XiYouDuYanSe.XiYouYanSe(chongWu.xiYouDu);
    }

    /// <summary>Withdraws the slot's pet, or opens the picker for an empty slot.</summary>
    public void OpenXuanZeJieMian()
    {
        if (chongWu is null)
        {
            zhuJieMianUI.OpenXuanZeChongWuUI(weiZhi);
            return;
        }

        chongWu.SetMaoXian(weiZhi, false);
        PanDuanJieSuo();
    }

    protected override void OnEnable() => PanDuanJieSuo();
}
