namespace Vexmoor.Game.Gear;

/// <summary>The inlay panel: the gems that fit one hole, of which one can be inlaid, levelled up or dismantled.</summary>
public sealed class BaoShiXiangQianManager : GemWorkbench
{
    internal Label baoShiSuiPianText = null!, moShiText = null!, baoShiNameText = null!, baoShiJiaChengText = null!;
    internal Label levelUpNeedSuiPianText = null!, levelUpNeedMoShiText = null!, levelUpChengGongLvText = null!;
    internal Label fenJieZengJiaSuiPianText = null!, fenJieZengJiaMoShiText = null!;
    internal Button levelUpButton = null!, fenJieButton = null!, xiangQianButton = null!;
    internal Node yiXiangQianGO = null!, QueRenFenJieUIGO = null!, FuJi = null!, emptyHint = null!;
    internal ObjectPool<BaoShiIconXiangQian> xiangQianBaoShiUIPool = null!;

    public static BaoShiXiangQianManager Instens => Run.Get<BaoShiXiangQianManager>();

    public ShenQiBaoShiClass DangQianBaoShi { get; private set; } = ShenQiBaoShiDateModel.BaoShi_null;

    public ZhuangBei DangQianZhuangBei { get; private set; } = null!;

    public byte DangQianDongID { get; private set; }

    protected override ShenQiBaoShiClass Selected => DangQianBaoShi;

    protected override Node Confirmation => QueRenFenJieUIGO;

    /// <summary>Lists the gems that fit a hole of an item.</summary>
    public void ShengChengBaoShi(ZhuangBei zhuangBei, byte dongId)
    {
        (DangQianZhuangBei, DangQianDongID) = (zhuangBei, dongId);
        qiangZhiYinCang?.Invoke();
        ChuShiHuaXinXi();
        FuJi.Entries<BaoShiIconXiangQian>().ForEach(icon => icon.YinCang());
        List<ShenQiBaoShiClass> benJieBaoShiList = zhuangBei.FittingGems();
        benJieBaoShiList.ForEach(gem => xiangQianBaoShiUIPool.Take(FuJi).SetBaoShiIcon(gem));
        emptyHint.Active = benJieBaoShiList.Count == 0;
    }

    public void AddBaoShiUiPool(BaoShiIconXiangQian g) => xiangQianBaoShiUIPool.Return(g);

    /// <summary>Selects a gem.</summary>
    public void XianShiBaoShiXinXi(ShenQiBaoShiClass b)
    {
        DangQianBaoShi = b;
        yinCangXuanZe?.Invoke();
        GengXinMianBanXinXi();
    }

    /// <summary>Shows the details of the selected gem.</summary>
    public void GengXinMianBanXinXi()
    {
        ShenQiBaoShiClass gem = DangQianBaoShi;
        levelUpButton.Interactable = gem.baoShiLevel < Gems.BaoShiLevelMax;
        fenJieButton.Interactable = xiangQianButton.Interactable = true;
        xiangQianButton.Active = !gem.isZhuangBei;
        yiXiangQianGO.Active = gem.isZhuangBei;
        gem.PrintCosts(levelUpNeedSuiPianText, levelUpNeedMoShiText);
        levelUpChengGongLvText.Text = levelUpButton.Interactable ? $"升级({gem.ChanceText()})" : "满级";
        gem.PrintYield(fenJieZengJiaSuiPianText, fenJieZengJiaMoShiText);
        gem.PrintName(baoShiNameText);
        baoShiJiaChengText.Text = DangQianZhuangBei.MainStatName() + gem.BonusText();
    }

    /// <summary>Blanks the details and disables their buttons.</summary>
    public void ChuShiHuaXinXi()
    {
        GearStock.Blank("???", baoShiNameText, baoShiJiaChengText, levelUpNeedSuiPianText, levelUpNeedMoShiText);
        GearStock.Blank("???", fenJieZengJiaSuiPianText, fenJieZengJiaMoShiText);
        yiXiangQianGO.Hide();
        xiangQianButton.Show();
        xiangQianButton.Interactable = fenJieButton.Interactable = levelUpButton.Interactable = false;
    }

    /// <summary>Refreshes the stocks, each red at its cap.</summary>
    public void GengXinZiYuan()
    {
        baoShiSuiPianText.Text = $"{GearStock.Fragments}";
        baoShiSuiPianText.Color = Gems.BaoShiSuiPian < Gems.BaoShiSuiPianMax ? Color.White : Color.Red;
        moShiText.Text = $"{GearStock.DemonStones}";
        moShiText.Color = GearStock.DemonStones < MoShiKuManager.Instens.MoShiShuLiangMax ? Color.White : Color.Red;
    }

    /// <summary>Inlays the selected gem and closes.</summary>
    public void XiangQianBaoShi()
    {
        if (DangQianZhuangBei.InlayAndRedraw(DangQianBaoShi, DangQianDongID))
            CloseUI();
    }

    public void CloseUI() => Node.Hide();

    protected override void OnCreate() => Run.Register(this);

    protected override void OnEnable()
    {
        GengXinZiYuan();
        ChuShiHuaXinXi();
    }

    // Also when the equipment panel is hidden from outside, so that it does not come back with an emptied list on top.
    protected override void OnDisable()
    {
        CloseQueRenUI();
        CloseUI();
        qiangZhiYinCang?.Invoke();
    }

    protected override void ShowStocks() => GengXinZiYuan();

    protected override void ShowAfterDismantling()
    {
        ChuShiHuaXinXi();
        GengXinZiYuan();
        ZhuangBeiManager.Instens.GengXinZhuangBeiIconDong();
    }
}
