/*
 * Shows one gem with its bonus for an item and lets the player inlay it into a given hole.
 * SetUINeiRong must come first, since the redraw and the button use the gem, item and hole it
 * stores. Disabling the row returns it to the pool of ShengChengBaoShiUI.
 */
namespace Vexmoor.Game.Gear;

/// <summary>A row of <see cref="ShengChengBaoShiUI"/>.</summary>
public sealed class BaoShiXiangQianUI : Component, IPooledEntry
{
    internal BaoShiIconClass baoShiIcon = null!;
    internal Label baoShiNameText = null!, jiaChengLeiXingText = null!, baoShiJiaChengText = null!;
    internal Button xiangQianButton = null!;
    internal Node yiXiangQianGo = null!;

    private ShenQiBaoShiClass baoShiClass = null!;
    private ZhuangBei zhuangBei = null!;
    private byte dongId;

    public void SetUINeiRong(ShenQiBaoShiClass baoShi, ZhuangBei zb, byte Id)
    {
        (baoShiClass, zhuangBei, dongId) = (baoShi, zb, Id);
        GengXinNeiRong();
    }

    public void GengXinNeiRong()
    {
        baoShiIcon.SetBaoShiIcon(baoShiClass);
        baoShiClass.PrintName(baoShiNameText);
        jiaChengLeiXingText.Text = zhuangBei.GemsRaiseHp ? "血量加成：" : "攻击加成：";
        baoShiJiaChengText.Text = baoShiClass.BonusText("0.00");
        xiangQianButton.Active = !baoShiClass.isZhuangBei;
        yiXiangQianGo.Active = baoShiClass.isZhuangBei;
    }

    /// <summary>The row's inlay button.</summary>
    public void XiangQianBaiBaoShi()
    {
        // InlayAndRedraw already refreshes the equipment panel, so on success only this row is
        // left to redraw, which swaps its button for the tag.
        if (zhuangBei.InlayAndRedraw(baoShiClass, dongId))
            GengXinNeiRong();
        else
            Prompts.SetCuoWuTiShi("这个孔已经镶嵌了宝石！");
    }

    public void YinCang() => ShengChengBaoShiUI.Instens.AddBaoShiUiPool(this);

    protected override void OnDisable() => YinCang();
}
