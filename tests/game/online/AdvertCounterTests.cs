/*
 * Tests the daily advert counter: its limit of 20, its reset, and its dependence on a known time.
 * Counter fetches the instance on each use, so no reference is held across a restart.
 */
namespace Vexmoor.Tests.Game.Online;

public sealed class AdvertCounterTests : IDisposable
{
    private readonly ModelRig rig = new();

    private static GuangGaoCiShu Counter => GuangGaoCiShu.GetIntance();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Counting_stops_at_the_limit_until_midnight()
    {
        // The sum of 25 calls is 20 because a refused call returns 0.
        Assert.Equal(20, Enumerable.Range(0, 25).Sum(_ => Counter.AddCiShu()));
        rig.Restart();
        Assert.Equal(0, Counter.GetGuangGaoShengYu());

        // The reset moment itself already belongs to the new day.
        rig.SetClock(Counter.ChongZhiTime);
        Assert.Equal(20, Counter.GetGuangGaoShengYu());
    }

    [Fact]
    public void Without_a_clock_nothing_is_left_but_the_saved_count_stays()
    {
        Counter.AddCiShu();
        rig.GoOffline();
        rig.Restart();
        Assert.Equal(0, Counter.GetGuangGaoShengYu());

        rig.SetClock(rig.Server.Now);
        // The count is read again once the time is known: 20 - 1 = 19.
        Counter.Load();
        Assert.Equal(19, Counter.GetGuangGaoShengYu());
    }
}
