namespace Vexmoor.Game.Gear;

/// <summary>A gem icon that can be selected in the bag. Four taps in a row take an inlaid gem out of its hole.</summary>
public class BaoShiIconXuanZe : BaoShiIconClass
{
    private const byte TapsToTakeOut = 4;

    internal Node zhuangBeiGO = null!, xuanZeGO = null!;
    internal Button myButton = null!;

    private int heroID;
    private byte geZiID;
    private byte dianJiCiShu;

    protected virtual GemWorkbench Screen => BaoShiShuXingManager.Instens;

    public override void SetBaoShiIcon(ShenQiBaoShiClass gem)
    {
        base.SetBaoShiIcon(gem);
        zhuangBeiGO.Active = gem.isZhuangBei;
    }

    public void SetBaoShiIcon(ShenQiBaoShiClass gem, int heroID, byte geZiId)
    {
        SetBaoShiIcon(gem);
        (this.heroID, geZiID) = (heroID, geZiId);
    }

    public virtual void OnClick()
    {
        if (baoShiClass.isZhuangBei && ++dianJiCiShu >= TapsToTakeOut)
        {
            dianJiCiShu = 0;
            XieZaiBaoShi();
        }

        Select();
    }

    /// <summary>Fills the screen's details with this gem.</summary>
    public virtual void GengXinMianBanXinXi() => BaoShiShuXingManager.Instens.XianShiBaoShiXinXi(baoShiClass, geZiID);

    public virtual void GengXinIcon() => base.SetBaoShiIcon(baoShiClass);

    /// <summary>Drops the selection unless it is still this icon's.</summary>
    public virtual void PanDuanXuanZe()
    {
        if (heroID != BaoShiShuXingManager.Instens.HeroId || geZiID != BaoShiShuXingManager.Instens.GeZiId)
            QiangZhiYinCang();
    }

    /// <summary>Drops the selection.</summary>
    public virtual void QiangZhiYinCang()
    {
        StopListening();
        CloseXuanZe();
    }

    /// <summary>The gem was dismantled.</summary>
    public virtual void FenJie()
    {
        QiangZhiYinCang();
        Node.Hide();
    }

    /// <summary>Takes the gem out of its equipment hole.</summary>
    public void XieZaiBaoShi()
    {
        Log.Info($"装备ID{string.Join(',', baoShiClass.zhuangBeiID)}");
        Gems.TakeOut(baoShiClass);
        zhuangBeiGO.Active = baoShiClass.isZhuangBei;
    }

    public void CloseXuanZe()
    {
        xuanZeGO.Hide();
        dianJiCiShu = 0;
    }

    protected override void OnCreate() => myButton.Clicked += OnClick;

    protected void Select()
    {
        StopListening();
        Screen.gengXinBaoShiIcon += GengXinIcon;
        Screen.yinCangXuanZe += PanDuanXuanZe;
        Screen.qiangZhiYinCang += QiangZhiYinCang;
        Screen.gengXinBaoShiXinXi += GengXinMianBanXinXi;
        Screen.fenJieYinCangBaoShi += FenJie;
        xuanZeGO.Show();
        GengXinMianBanXinXi();
    }

    private void StopListening()
    {
        Screen.gengXinBaoShiIcon -= GengXinIcon;
        Screen.yinCangXuanZe -= PanDuanXuanZe;
        Screen.qiangZhiYinCang -= QiangZhiYinCang;
        Screen.gengXinBaoShiXinXi -= GengXinMianBanXinXi;
        Screen.fenJieYinCangBaoShi -= FenJie;
    }
}
