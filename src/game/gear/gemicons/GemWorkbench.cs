namespace Vexmoor.Game.Gear;

/// <summary>A screen on which one gem icon is selected, to be levelled up or dismantled: the bag and the inlay panel.</summary>
public abstract class GemWorkbench : Component
{
    protected const string FragmentsFull = "宝石碎片数量上限！";

    // The selected icon listens to these.
    internal Action? yinCangXuanZe, qiangZhiYinCang, gengXinBaoShiXinXi, gengXinBaoShiIcon, fenJieYinCangBaoShi;

    protected abstract ShenQiBaoShiClass Selected { get; }

    /// <summary>The dismantle confirmation.</summary>
    protected abstract Node Confirmation { get; }

    /// <summary>Tries to raise the selected gem, and says how it went.</summary>
    public void BaoShiLevelUp()
    {
        TiShiManager prompts = TiShiManager.Instens;
        switch (Gems.BaoShiLevelUp(Selected))
        {
            case 1:
                prompts.SetTiShi($"升级成功\n{Gems.GetBaoShiName(Selected)} 等级+1");
                ShowAfterPaying();
                ShowAfterLevelUp();
                break;
            case -1:
                prompts.SetCuoWuTiShi("很遗憾！宝石升级失败！");
                ShowAfterPaying();
                break;
            case 0:
                prompts.SetCuoWuTiShi("宝石碎片或者魔石不足！");
                break;
            default:
                prompts.SetCuoWuTiShi("宝石等级上限！");
                break;
        }
    }

    /// <summary>Asks whether to dismantle the selected gem, unless it is inlaid.</summary>
    public void OpenQueRenFenJieUI()
    {
        if (Selected.isZhuangBei)
            Prompts.SetCuoWuTiShi("该宝石正在装备中，不能分解！");
        else
            AskToDismantle();
    }

    public void CloseQueRenUI() => Confirmation.Hide();

    /// <summary>Dismantles the selected gem, once confirmed.</summary>
    public void FenJieBaoShi()
    {
        CloseQueRenUI();
        if (Selected.baoShiLevel == 0)
            return;
        if (!Gems.FenSuiBaoShi(Selected))
        {
            Prompts.SetCuoWuTiShi(FragmentsFull);
            return;
        }

        Prompts.SetTiShi($"获得宝石碎片:+{Gems.GetFenJieSuiPianShu(Selected)}");
        fenJieYinCangBaoShi?.Invoke();
        ShowAfterDismantling();
    }

    protected virtual void AskToDismantle() => Confirmation.Show();

    protected virtual void ShowAfterLevelUp() => gengXinBaoShiIcon?.Invoke();

    protected abstract void ShowStocks();

    protected abstract void ShowAfterDismantling();

    private void ShowAfterPaying()
    {
        ShowStocks();
        gengXinBaoShiXinXi?.Invoke();
    }
}
