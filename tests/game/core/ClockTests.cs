/*
 * Tests the game's clock against the rig's server: how it runs between fetches, what bad replies
 * do to it, when the day and month reset, and how times are written. Instants are Unix
 * milliseconds, while the server's replies are in seconds.
 */
namespace Vexmoor.Tests.Game.Core;

public sealed class ClockTests : IDisposable
{
    private readonly ModelRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void FollowsScaledTimeUntilTheNextFetchCorrectsIt()
    {
        var start = rig.Clock.Time;
        Time.Scale = 2;
        // Ten seconds at double scale move the clock by 20,000 ms. Within the next 21 seconds a
        // fetch must bring it back near the server's time.
        rig.Step(10);
        Assert.Equal(start + 20_000, rig.Clock.Time);

        rig.Step(21);
        Assert.InRange(rig.Clock.Time - rig.Server.Now, -1000, 2000);
    }

    [Theory]
    [InlineData("")]
    [InlineData("1741147200\n")]
    [InlineData("<html>")]
    [InlineData("999999999999999")]
    public void BadReplyFallsBackThenLosesTheTimeAndRetries(string reply)
    {
        // A bad primary reply makes the clock use the fallback, whose seconds become milliseconds.
        // Once both are bad, the time is -1. Even a good number followed by a line break counts as
        // bad.
        rig.Server.PrimaryReply = reply;
        rig.Server.FallbackReply = "1800000000";
        rig.Refetch();
        Assert.Equal(1_800_000_000_000, rig.Clock.Time);

        rig.Server.FallbackReply = reply;
        rig.Refetch();
        Assert.Equal((-1, 144_000_000), (rig.Clock.Time, rig.Clock.ChongZhiTime));

        rig.Server.PrimaryReply = null;
        // No Refetch is called here: the clock has to retry by itself within 3.2 seconds.
        rig.Step(3.2f);
        Assert.True(rig.Clock.Inited);
    }

    [Theory]
    [InlineData("2025-03-05T15:59:59Z", "2025-03-05T16:00:00Z", "2025-04-01T00:00:00+08:00")]
    [InlineData("2025-12-05T16:00:00Z", "2025-12-06T16:00:00Z", "2026-01-01T00:00:00+08:00")]
    public void ResetsAtMidnightInChina(string now, string daily, string monthly)
    {
        // Midnight in China is 16:00 UTC. One second before it the reset is a second away; exactly
        // on it, the next one is a full day off.
        rig.SetClock(Instant(now));
        Assert.Equal((Instant(daily), Instant(monthly)), (rig.Clock.ChongZhiTime, rig.Clock.ChongZhiTime_Yue));
    }

    [Fact]
    public void LocalTimeFollowsSummerTimeBothWays()
    {
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2000, 1, 1), new DateTime(2100, 1, 1), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 4, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 10, 1));
        // The zone is UTC+1 with an hour added from April to October, so 09:07:03+02:00 in July
        // reads as 9:07:03.
        rig.Server.Zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(1), null, null, null, [summer]);
        var instant = Instant("2024-07-05T09:07:03+02:00");

        Assert.Equal("2024年7月5日9时7分3秒", rig.Clock.ZhuanHuanRiQi(instant));
        Assert.Equal(instant, rig.Clock.ZhuanHuanShiJianChuo([2024, 7, 5, 9, 7, 3]));
    }

    [Fact]
    public void DurationsDropTheirSecondsFromOneHourOn() =>
        Assert.Equal(["59秒", "1分1秒", "1时0分", "1天1时1分"], new long[] { 59, 61, 3600, 90061 }.Select(rig.Clock.JiSuanTime));

    private static long Instant(string text) => DateTimeOffset.Parse(text).ToUnixTimeMilliseconds();
}
