namespace Vexmoor.Game.Gear;

/// <summary>The gems that fit one hole as a list of rows, each with its own inlay button. No scene places it.</summary>
public sealed class ShengChengBaoShiUI : Component
{
    internal Node FuJi = null!;
    internal ObjectPool<BaoShiXiangQianUI> xiangQianBaoShiUiPool = null!;

    public static ShengChengBaoShiUI Instens => Run.Get<ShengChengBaoShiUI>();

    public void ShengChengBaoShi(ZhuangBei zhuangBei, byte dongId)
    {
        FuJi.Entries<BaoShiXiangQianUI>().ForEach(row => row.YinCang());
        foreach (ShenQiBaoShiClass gem in zhuangBei.FittingGems())
            xiangQianBaoShiUiPool.Take(FuJi).SetUINeiRong(gem, zhuangBei, dongId);
    }

    public void AddBaoShiUiPool(BaoShiXiangQianUI g) => xiangQianBaoShiUiPool.Return(g);

    protected override void OnCreate() => Run.Register(this);
}
