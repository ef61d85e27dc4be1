namespace Vexmoor.Game.Cave;

/// <summary>A golden chest's panel: a key opens the chest, a mirror shows its contents first.</summary>
public sealed class MSK_JLBaoXiangUI : CaveComponent
{
    internal BaoXiangJiangLi[] baoXiangJiangLis = [];

    /// <summary>The lock layer over the cells.</summary>
    internal Node suoGO = null!;

    /// <summary>The lock layer's covers: the clear one after a reveal, and the blind one before it.</summary>
    internal Node[] zheZhaoGO = [];

    /// <summary>Tells that the cells have been paid out.</summary>
    internal Node receivedMark = null!;

    // Kept, because an opened chest leaves the crosshair while its panel is still up.
    private MSK_JLBaoXiang chest = null!;

    public void OpenUI()
    {
        if (Manager.JiangLiBaoXiang is not { } registered)
        {
            CloseUI();
            return;
        }

        Time.Scale = 0;
        chest = registered;
        foreach (var (entry, cell) in baoXiangJiangLis.Index())
        {
            if (entry == MSK_JLBaoXiang.Pet)
                cell.SetJiangLi(chest.ChongWu);
            else if (entry == MSK_JLBaoXiang.Gem)
                cell.SetJiangLi(chest.BaoShi);
            else
                cell.SetJiangLi(chest.JiangPin[entry]);
        }

        PanDuanJiangPinIsOpen();
    }

    /// <summary>Redraws the lock layer.</summary>
    public void PanDuanJiangPinIsOpen()
    {
        suoGO.Active = !chest.IsOpen;
        receivedMark.Active = chest.IsOpen;
        zheZhaoGO[0].Active = chest.IsKuiShi;
        zheZhaoGO[1].Active = !chest.IsKuiShi;
    }

    public void OpenBaoXiang()
    {
        if (chest.IsOpen)
            Prompts.SetCuoWuTiShi("宝箱已经打开！");
        else if (!Manager.RemoveJinYaoShi(1))
            Prompts.SetCuoWuTiShi("金钥匙不足！");
        else
            chest.OpenBaoXiang();
        PanDuanJiangPinIsOpen();
    }

    /// <summary>Spends a mirror on a look inside.</summary>
    public void TouKui()
    {
        if (chest.IsKuiShi)
        {
            Prompts.SetCuoWuTiShi("这个宝箱已经窥探过了！");
        }
        else if (!Manager.RemoveMoJing(1))
        {
            Prompts.SetCuoWuTiShi("需要魔镜才可以！");
        }
        else
        {
            chest.KuiShiBaoXiang();
            PanDuanJiangPinIsOpen();
            Prompts.SetTiShi("宝箱里的物品已经浮现在你眼前！");
        }
    }

    public void CloseUI() => MoShiKuUIXianShi.Instens.CloseUI(Node);
}
