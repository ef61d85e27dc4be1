namespace Vexmoor.Tests.Game.Gear;

/// <summary>A new account for each test, with short ways to the gear models.</summary>
public abstract class GearTest : IDisposable
{
    protected ModelRig Rig { get; } = new();
    protected static ZhuangBeiPool Pool => ZhuangBeiPool.Instens;

    /// <summary>Wood, ore, diamonds and demon stones held.</summary>
    protected static (long, long, int, long) Stocks => (
        Village.muCaiShuLiang,
        Village.kuangShiShuLiang,
        Player.baoShi,
        MoShiKuManager.Instens.moShiShuLiang);

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Restarts the game with exactly these stocks, and room for more.</summary>
    protected void Fund(ulong wood = 0, ulong ore = 0, uint diamonds = 0, ulong stones = 0) => Rig.Reload(save =>
    {
        save.ziYuanDate.MuCaiShuLiang = wood;
        save.ziYuanDate.KuangShiShuLiang = ore;
        save.tongJiDate.ZuanShi = diamonds;
        save.moShiKuDate.MoShiShuLiang = stones;
        save.moShiKuDate.MoGaoLevel = 100;
    });

    protected static ShenQiBaoShiClass NewGem(BaoShiXiYouDu rarity, uint tier = 0, uint colour = 0, uint level = 1)
    {
        ShenQiBaoShiClass gem = Gems.ZhiDingBaoShi(colour, tier, rarity);
        gem.baoShiLevel = level;
        Assert.True(Gems.AddBaoShi(gem));
        return gem;
    }
}
