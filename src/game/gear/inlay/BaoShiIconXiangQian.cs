/*
 * Passes its gem to the inlay panel for display and hands itself back to that panel's pool
 * whenever it is disabled.
 */
namespace Vexmoor.Game.Gear;

/// <summary>A pooled gem icon of the inlay panel.</summary>
public class BaoShiIconXiangQian : BaoShiIconXuanZe, IPooledEntry
{
    protected override GemWorkbench Screen => BaoShiXiangQianManager.Instens;

    public override void OnClick() => Select();

    public override void GengXinMianBanXinXi() => BaoShiXiangQianManager.Instens.XianShiBaoShiXinXi(baoShiClass);

    public override void GengXinIcon() => SetBaoShiIcon(baoShiClass);

    public override void PanDuanXuanZe()
    {
        // The icon whose gem is the panel's current selection is left alone.
        if (baoShiClass != BaoShiXiangQianManager.Instens.DangQianBaoShi)
            QiangZhiYinCang();
    }

    public virtual void YinCang() => BaoShiXiangQianManager.Instens.AddBaoShiUiPool(this);

    protected override void OnDisable() => YinCang();
}
