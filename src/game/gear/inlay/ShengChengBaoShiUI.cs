namespace Vexmoor.Game.Gear;

/// <summary>The gems that fit one hole as a list of rows, each with its own inlay button. No scene places it.</summary>
public sealed class ShengChengBaoShiUI(Func<BaoShiXiangQianUI> BaoShiUIPrefabs) : Component
{
    internal Node FuJi = null!;
    private readonly ObjectPool<BaoShiXiangQianUI> xiangQianBaoShiUiPool = new(BaoShiUIPrefabs);

    public static ShengChengBaoShiUI Instens => Run.Get<ShengChengBaoShiUI>();

    public void ShengChengBaoShi(ZhuangBei zhuangBei, byte dongId)
    {
        FuJi.ReturnEntries<BaoShiXiangQianUI>();
        foreach (ShenQiBaoShiClass gem in zhuangBei.FittingGems())
            GetPrefabs().SetUINeiRong(gem, zhuangBei, dongId);
    }

    /// <summary>A row from the pool, shown at the end of the list.</summary>
    public BaoShiXiangQianUI GetPrefabs() => xiangQianBaoShiUiPool.Take(FuJi);

    public void AddBaoShiUiPool(BaoShiXiangQianUI g) => xiangQianBaoShiUiPool.Return(g);

    protected override void OnCreate() => Run.Register(this);
}
