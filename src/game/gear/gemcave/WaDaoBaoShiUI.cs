/*
 * Presents a freshly dug gem. SetBaoShiXinXi fills every label first and then picks the opening
 * view: the gem at once, or the sacrifice, which gives way to the gem after a delay. The buttons
 * only pass the choice on to DiXiaChengUIManager, which holds the gem and hides the panel once it
 * is settled.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The result of a dig. A legendary or ancient gem is announced by a sacrifice first.</summary>
public sealed class WaDaoBaoShiUI(DiXiaChengUIManager diXiaChengUIManager) : Component
{
    private const float SacrificeSeconds = 2;

    private static readonly string[] Titles =
        ["第一层挖到宝石", "第二层挖到宝石", "第三层挖到宝石", "第四层挖到宝石", "第五层挖到宝石", "第六层挖到宝石", "第七层挖到宝石"];

    internal Node xianJiGO = null!, huoDeBaoShiGO = null!;
    internal Image xianJiImage = null!;
    internal BaoShiIconClass _BaoShiIconClass = null!;
    internal Label xianJiNeiRongText = null!, BiaoTiNameText = null!, BaoShiNameText = null!;
    internal Label BaoShiDaiRongLiangText = null!, BaoShiSuiPianRongLiangText = null!, MoShiLiangText = null!;
    internal Label SuiPianShuLiang = null!, FenJieMoShiLiangText = null!;

    /// <summary>The usual sacrifice, then the one for a special name.</summary>
    internal Sprite[] xianJiSprites = [];

    public void SetBaoShiXinXi(ShenQiBaoShiClass gem, int layer)
    {
        ShenQiBaoShiDateModel gems = ShenQiBaoShiDateModel.Instens;
        // Stops a switch still pending from an earlier gem, which could otherwise cut this gem's
        // sacrifice short.
        CancelDelayed();
        xianJiGO.Active = huoDeBaoShiGO.Active = false;
        // Layers count from 0; a number outside 0 to 6 gives null here and falls back to the first
        // title.
        BiaoTiNameText.Text = Titles.ElementAtOrDefault(layer) ?? Titles[0];
        _BaoShiIconClass.SetBaoShiIcon(gem);
        gem.PrintName(BaoShiNameText);
        gem.PrintYield(SuiPianShuLiang, FenJieMoShiLiangText);
        // The bag number is the gem's ID plus one, so ID 0 looks in bag 1. The new gem is not in
        // the count yet.
        BaoShiDaiRongLiangText.Text = $"{gems.BagOf((int)gem.baoShiZhuanShuID + 1).Count}/{gems.BaoShiDaiMax}";
        BaoShiSuiPianRongLiangText.Text = $"{GearStock.Fragments}";
        MoShiLiangText.Text = $"{GearStock.DemonStones}";
        // Rarities are ordered, so everything below legendary skips the sacrifice.
        if (gem.baoShiXiYouDu < BaoShiXiYouDu.ChuanShuo)
            HuoDeBaoShi();
        else
            ShowSacrifice(gem.baoShiXiYouDu == BaoShiXiYouDu.ChuanShuo ? "传说！！" : "远古！！");
    }

    /// <summary>Switches to the gem view.</summary>
    public void HuoDeBaoShi()
    {
        xianJiGO.Hide();
        huoDeBaoShiGO.Show();
    }

    /// <summary>The keep button.</summary>
    public void HuoQuBaoShi() => diXiaChengUIManager.HuoDeBaoShi();

    public void FenJieBaoShi() => diXiaChengUIManager.FenJieBaoShi();

    /// <summary>The close button, which asks whether to throw the gem away.</summary>
    public void GuanBiUI() => diXiaChengUIManager.OpenDiuQiUI(true);

    private void ShowSacrifice(string promise)
    {
        // Read once and kept, because XianJiName may draw a different default on each read, and
        // the picture and the text must name the same sacrifice.
        string xianJiName = diXiaChengUIManager.XianJiName;
        xianJiImage.Sprite = xianJiSprites[GameSettings.Current.SpecialSacrifices.Contains(xianJiName) ? 1 : 0];
        xianJiNeiRongText.Text = $"献祭【{xianJiName}】必出{promise}";
        xianJiGO.Show();
        // The gem view is already filled, so the delayed call only has to swap the two nodes.
        Delay(SacrificeSeconds, HuoDeBaoShi);
    }
}
