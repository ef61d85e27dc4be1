namespace Vexmoor.Game.Gear;

/// <summary>The inlay panel: the gems that fit one hole, of which one can be inlaid, levelled up or dismantled.</summary>
public sealed class BaoShiXiangQianManager(Func<BaoShiIconXiangQian> BaoShiUIPrefabs) : GemWorkbench
{
    internal Label baoShiSuiPianText = null!, moShiText = null!, baoShiNameText = null!, baoShiJiaChengText = null!;
    internal Label levelUpNeedSuiPianText = null!, levelUpNeedMoShiText = null!, levelUpChengGongLvText = null!;
    internal Label fenJieZengJiaSuiPianText = null!, fenJieZengJiaMoShiText = null!, fitText = null!;
    internal Button levelUpButton = null!, fenJieButton = null!, xiangQianButton = null!;
    internal Node yiXiangQianGO = null!, QueRenFenJieUIGO = null!, FuJi = null!, emptyHint = null!;

    private readonly ObjectPool<BaoShiIconXiangQian> xiangQianBaoShiUIPool = new(BaoShiUIPrefabs);
    private ShenQiBaoShiClass dangQianBaoShi = ShenQiBaoShiDateModel.BaoShi_null;
    private ZhuangBei dangQianZhuangBei = null!;
    private byte dangQianDongID;

    public static BaoShiXiangQianManager Instens => Run.Get<BaoShiXiangQianManager>();

    public ShenQiBaoShiClass DangQianBaoShi => dangQianBaoShi;

    public ZhuangBei DangQianZhuangBei => dangQianZhuangBei;

    public byte DangQianDongID => dangQianDongID;

    protected override ShenQiBaoShiClass Selected => dangQianBaoShi;

    protected override Node Confirmation => QueRenFenJieUIGO;

    /// <summary>Lists the gems that fit a hole of an item.</summary>
    public void ShengChengBaoShi(ZhuangBei zhuangBei, byte dongId)
    {
        (dangQianZhuangBei, dangQianDongID) = (zhuangBei, dongId);
        qiangZhiYinCang?.Invoke();
        ChuShiHuaXinXi();
        FuJi.ReturnEntries<BaoShiIconXiangQian>();
        List<ShenQiBaoShiClass> benJieBaoShiList = zhuangBei.FittingGems();
        benJieBaoShiList.ForEach(gem => GetPrefabs().SetBaoShiIcon(gem));
        emptyHint.Active = benJieBaoShiList.Count == 0;
        fitText.Text = $"{zhuangBei.zhuangBeiName}可镶嵌{zhuangBei.pinJie + 1}阶{GemTexts.Colours[zhuangBei.heroId - 1]}";
    }

    /// <summary>An icon from the pool, shown at the end of the list.</summary>
    public BaoShiIconXiangQian GetPrefabs() => xiangQianBaoShiUIPool.Take(FuJi);

    public void AddBaoShiUiPool(BaoShiIconXiangQian g) => xiangQianBaoShiUIPool.Return(g);

    /// <summary>Selects a gem.</summary>
    public void XianShiBaoShiXinXi(ShenQiBaoShiClass b)
    {
        dangQianBaoShi = b;
        yinCangXuanZe?.Invoke();
        GengXinMianBanXinXi();
    }

    /// <summary>Shows the details of the selected gem.</summary>
    public void GengXinMianBanXinXi()
    {
        ShenQiBaoShiClass gem = dangQianBaoShi;
        levelUpButton.Interactable = gem.baoShiLevel < Gems.BaoShiLevelMax;
        fenJieButton.Interactable = xiangQianButton.Interactable = true;
        xiangQianButton.Active = !gem.isZhuangBei;
        yiXiangQianGO.Active = gem.isZhuangBei;
        gem.PrintCosts(levelUpNeedSuiPianText, levelUpNeedMoShiText);
        levelUpChengGongLvText.Text = levelUpButton.Interactable ? $"升级({gem.ChanceText()})" : "满级";
        gem.PrintYield(fenJieZengJiaSuiPianText, fenJieZengJiaMoShiText);
        gem.PrintName(baoShiNameText);
        baoShiJiaChengText.Text = (dangQianZhuangBei.GemsRaiseHp ? "血量" : "攻击") + gem.BonusText();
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
        baoShiSuiPianText.Color = Palette.Capped(Gems.BaoShiSuiPian, Gems.BaoShiSuiPianMax);
        moShiText.Text = $"{GearStock.DemonStones}";
        moShiText.Color = Palette.Capped(GearStock.DemonStones, MoShiKuManager.Instens.MoShiShuLiangMax);
    }

    /// <summary>Inlays the selected gem and closes.</summary>
    public void XiangQianBaoShi()
    {
        Log.Info($"装备ID{dangQianZhuangBei.zhuangBeiId},{dangQianDongID}");
        if (dangQianZhuangBei.InlayAndRedraw(dangQianBaoShi, dangQianDongID))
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

    // The gem may sit in another hole of the item, whose stats the panel behind this one shows.
    protected override void ShowAfterLevelUp()
    {
        base.ShowAfterLevelUp();
        ZhuangBeiManager.Instens.GengXinXinXi();
    }

    protected override void ShowAfterDismantling()
    {
        emptyHint.Active = FuJi.Entries<BaoShiIconXiangQian>().Count == 0;
        ChuShiHuaXinXi();
        GengXinZiYuan();
        ZhuangBeiManager.Instens.GengXinZhuangBeiIconDong();
    }
}
