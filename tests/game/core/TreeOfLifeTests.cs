/*
 * Checks the tree's lifetime, its fruit and its automatic settings across clock changes and
 * restarts. Activation sets the expiry from network time, each step compares it with the clock,
 * and a restart does the same for time spent away. Tree looks the model up at each use, so a test
 * does not keep an instance from before a restart.
 */
namespace Vexmoor.Tests.Game.Core;

public sealed class TreeOfLifeTests : IDisposable
{
    private readonly ModelRig rig = new();

    private static ShengMingShuDate Tree => ShengMingShuDate.GetIntance();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ActivationReplacesTheDaysAndTheTierWhileExtensionAdds()
    {
        Tree.JiHuoHuangJinShu();
        rig.AdvanceClock(TimeSpan.FromDays(20));
        Assert.Equal((10L, 100), (Tree.GuoQiDay, Tree.GuoShi));

        // The plain tree drops the golden one's 10 remaining days and starts at 30, and the
        // extension adds 40. That makes 70, where adding everything would give 80. The extension
        // does not count as an activation, so the count is 2.
        Tree.JiHuoShengMingShu();
        Assert.True(Tree.ShengMingShuXuMing(40));
        rig.Restart();
        Assert.Equal((70L, 50, 2), (Tree.GuoQiDay, Tree.GuoShi, Tree.JiHuoCiShu));
    }

    [Fact]
    public void TheTreeWithersOnceItsInstantHasPassedAlsoWhileTheGameIsClosed()
    {
        Tree.JiHuoHuangJinShu();
        // At the exact instant the tree is still alive. The step carries time past it, and both
        // flags fall.
        rig.SetClock(Tree.GuoQiTime);
        Assert.False(Tree.IsGuoQi());
        rig.Step();
        Assert.True(Tree.IsGuoQi());
        Assert.Equal((false, false), (ShengMingShuDate.isJiHuo, ShengMingShuDate.isHuangJin));

        Tree.JiHuoHuangJinShu();
        rig.Restart(TimeSpan.FromDays(31));
        Assert.False(ShengMingShuDate.isJiHuo);
        // The saved flags must be cleared as well, or the withered tree would be active again
        // after the next load.
        Assert.Equal((0u, 0u), (rig.Save.shengMingShuDate.IsJiHuo, rig.Save.shengMingShuDate.IsHuangJin));
    }

    [Fact]
    public void WithoutNetworkTimeNothingStartsTheTree()
    {
        // An expiry needs a trusted time to count from, so offline both calls must leave the
        // instant and the count at 0.
        rig.GoOffline();
        Tree.JiHuoShengMingShu();
        Tree.ShengMingShuXuMing(30);
        Assert.Equal((false, 0L, 0), (Tree.IsJiHuo, Tree.GuoQiTime, Tree.JiHuoCiShu));
    }

    [Fact]
    public void TheFruitStaysTakenUntilTheNextDay()
    {
        Tree.JiHuoShengMingShu();
        Tree.ChongZhiGuoShi();
        Tree.ZhaiGuoShi();
        rig.Restart();
        Assert.True(Tree.GuoShiIsLingQu);

        // The same-day restart above keeps the fruit taken; this one moves the clock on by a day,
        // which frees it.
        rig.Restart(TimeSpan.FromDays(1));
        Assert.False(Tree.GuoShiIsLingQu);
    }

    [Fact]
    public void SettingsHaveDefaultsKeepTheirBoundsAndMoveOverFromThePlainKey()
    {
        Assert.Equal((true, 6f, false), (Tree.IsZiDongShua, Tree.ZiDongTime, Tree.IsZiDongJiangLi));
        // Nine steps up from 6 would give 15, but the value stops at 10.
        for (var i = 0; i < 9; i++)
            Tree.SetZiDongTime(1);

        Tree.SetZiDongJiangLi();
        // Puts the setting under its old key. The first restart has to move it and delete the key,
        // and the second shows that false was really stored in the new place.
        Store.Save("IsZiDongShua_Key", false);

        rig.Restart();
        Assert.False(Store.Exists("IsZiDongShua_Key"));
        rig.Restart();
        Assert.Equal((false, 10f, true), (Tree.IsZiDongShua, Tree.ZiDongTime, Tree.IsZiDongJiangLi));
    }
}
