namespace Vexmoor.Game.Gear;

/// <summary>The gem bag screen: one colour's gems in a grid, and the details of the selected one.</summary>
public sealed partial class BaoShiShuXingManager : GemWorkbench
{
    internal Label baoShiRongLiangText = null!, taiTouText = null!, suiPianShuText = null!, moShiShuText = null!;
    internal Node geZiFuJiGO = null!, emptyHint = null!;

    private int heroId = 1;
    private byte geZiId;
    private ShenQiBaoShiClass baoShiClass = ShenQiBaoShiDateModel.BaoShi_null;

    public static BaoShiShuXingManager Instens => Run.Get<BaoShiShuXingManager>();

    /// <summary>The bag shown, 1 to 6.</summary>
    public int HeroId => heroId;

    /// <summary>The cell of the selected gem.</summary>
    public byte GeZiId => geZiId;

    protected override ShenQiBaoShiClass Selected => baoShiClass;

    public void SetHeroId(int hId)
    {
        qiangZhiYinCang?.Invoke();
        heroId = hId;
        ChuShiShuJu();
        GengXinNameHeRongLiang();
        GengXinBaoShi();
    }

    public void CloseUI(Node panel)
    {
        panel.Hide();
        Time.Scale = 1;
    }

    /// <summary>Refreshes the fragments and demon stones held.</summary>
    public void GengXinSuiPianShuText()
    {
        suiPianShuText.Text = $"{GearStock.Fragments}";
        moShiShuText.Text = $"{GearStock.DemonStones}";
    }

    /// <summary>Refreshes the title and the capacity.</summary>
    public void GengXinNameHeRongLiang()
    {
        taiTouText.Text = heroId switch
        {
            2 => "绿宝石袋",
            3 => "蓝宝石袋",
            4 => "黄宝石袋",
            5 => "紫宝石袋",
            6 => "玉石袋",
            _ => "红宝石袋",
        };
        int held = Gems.BagOf(heroId).Count;
        baoShiRongLiangText.Text = $"{held}/{Gems.BaoShiDaiMax}";
        emptyHint.Active = held == 0;
    }

    /// <summary>Fills the grid.</summary>
    public void GengXinBaoShi()
    {
        foreach (var (index, cell) in geZiFuJiGO.Children.Index())
            cell.Component<BaoShiGeZi>().SetBaoShi(heroId, (byte)index);
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnEnable() => SetHeroId(heroId);

    protected override void ShowStocks() => GengXinSuiPianShuText();
}
