namespace Vexmoor.Game.Gear;

// Dismantling gems.
public sealed partial class BaoShiShuXingManager
{
    internal Label queRenBaoShiNameText = null!, queRenSuiPianText = null!, queRenMoShiText = null!;
    internal BaoShiIconClass baoShiIconClass = null!;
    internal Node QueRenFenJieUIGo = null!, YiJianFenJieUIGO = null!;

    /// <summary>The rarities ticked for the one-click dismantle.</summary>
    internal bool[] xiYouDuXuanZe = new bool[YiJianFenJieUI.Rarities];

    protected override Node Confirmation => QueRenFenJieUIGo;

    public void OpenYiJianFenJie()
    {
        YiJianFenJieUIGO.Show();
        YiJianFenJieUIGO.Component<YiJianFenJieUI>().OpenUI(heroId);
    }

    public void CloseYiJianFenJie() => YiJianFenJieUIGO.Hide();

    /// <summary>Dismantles the loose gems of the ticked rarities, and announces what they really gave.</summary>
    public void YiJianFenJie()
    {
        TiShiManager prompts = TiShiManager.Instens;
        if (Gems.GetYiJianFenJieShu(heroId, xiYouDuXuanZe)[0] == 0)
        {
            prompts.SetCuoWuTiShi("没有特定稀有度的宝石可以分解！");
            return;
        }

        if (Gems.YiJianFenJieBaoShi(heroId, xiYouDuXuanZe) is not [> 0 and var fragments, var stones])
        {
            prompts.SetCuoWuTiShi(FragmentsFull);
            return;
        }

        prompts.SetTiShi($"宝石碎片+{fragments}");
        if (stones != 0)
            prompts.SetTiShi($"魔石+{stones}");
        SetHeroId(heroId);
        CloseYiJianFenJie();
    }

    protected override void AskToDismantle()
    {
        base.AskToDismantle();
        baoShiIconClass.SetBaoShiIcon(baoShiClass);
        baoShiClass.PrintName(queRenBaoShiNameText);
        baoShiClass.PrintYield(queRenSuiPianText, queRenMoShiText);
    }

    // The grid is left as it is, so that the other gems stay under the player's finger.
    protected override void ShowAfterDismantling()
    {
        ChuShiShuJu();
        GengXinNameHeRongLiang();
    }
}
