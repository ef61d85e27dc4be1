namespace Vexmoor.Game.Gear;

/// <summary>An item's card on the forge screen.</summary>
public sealed class ZhuangBeiDuanZao(int heroID, int baoWuID) : Component
{
    internal Node levelGO = null!;
    internal Label levelText = null!, levelMaxText = null!, nameText = null!;
    internal Image iconImage = null!;
    internal Button duanZaoButton = null!;

    private ZhuangBei zhuangBei = null!;
    private PriceRow muCai = null!, kuangShi = null!, zuanShi = null!;
    private int level, levelMax;

    public void Init()
    {
        muCai = new PriceRow(Node.Find<Node>("SuoXuWuZi/WuZi_MuCai"));
        kuangShi = new PriceRow(Node.Find<Node>("SuoXuWuZi/WuZi_KuangShi"));
        zuanShi = new PriceRow(Node.Find<Node>("SuoXuWuZi/WuZi_ZuanShi"));
        zhuangBei = ZhuangBeiPool.Instens.GetZhuangBei(heroID, baoWuID)!;
    }

    /// <summary>Reads the item's level and cap.</summary>
    public void GetNeiRong() => (level, levelMax) = (zhuangBei.level, zhuangBei.levelMax);

    /// <summary>Prints the name, the level and the cap.</summary>
    public void GengXinNeiRong()
    {
        nameText.Text = level > 0 ? zhuangBei.zhuangBeiName : "???";
        levelText.Text = $"等级:{level}";
        levelMaxText.Text = level > 0 ? $"等级上限：{levelMax} + 10" : "等级上限：???";
    }

    public void GetTextColor() => levelText.Color = level < levelMax ? Color.Green : Color.Red;

    /// <summary>Shows the costs of the next forge.</summary>
    public void SetWuZi() => GetWuZi(zhuangBei.NeedMuCai, zhuangBei.NeedKuangShi, 0);

    /// <summary>Shows the rows of the costs that are not zero.</summary>
    public void GetWuZi(long wood, long ore, int diamonds)
    {
        muCai.ShowUnlessFree(wood, GearStock.Wood);
        kuangShi.ShowUnlessFree(ore, GearStock.Ore);
        zuanShi.ShowUnlessFree(diamonds, GearStock.Diamonds);
    }

    public void DuanZao()
    {
        if (!zhuangBei.DuanZao())
        {
            Prompts.SetCuoWuTiShi("物资不足!!");
            return;
        }

        Prompts.SetTiShi(zhuangBei.zhuangBeiName + "等级上限+10");
        Redraw();
    }

    protected override void OnEnable()
    {
        Init();
        Redraw();
    }

    protected override void OnUpdate()
    {
        // The auto-forge raises the cap while the card is shown.
        if (levelMax != zhuangBei.levelMax)
            Redraw();
        SetWuZi();
    }

    private void Redraw()
    {
        GetNeiRong();
        GengXinNeiRong();
        GetTextColor();
        levelGO.Active = duanZaoButton.Active = level > 0;
        ZhuangBeiAnNiu.ShowPicture(iconImage, zhuangBei);
    }
}
