/*
 * Plays the ways to earn by adverts: paid at once when they are off, paid on closing the card when
 * they are on, and the fallback to a second provider. The journeys click and read texts as a
 * player would, then compare counters in the models. The daily count and the cooldowns are tested
 * across restarts and skipped time.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class AdvertJourneys
{
    [Fact]
    public void WithAdvertsOffAFreeRewardPaysAtOnceAndItsCooldownSurvivesARestart()
    {
        using var game = Journey.From(Saves.New);
        game.Click("免费奖励").Click("观看视频").Expect("获得钻石+ 10颗", "稍等4分", "19");
        game.Click("观看视频").Expect("获得神秘钥匙+ 10枚").Click("观看视频").Expect("获得食物+ 10个", "17");
        Assert.Equal((10, 3), (Player.baoShi, PlayerDataModel.kanGuangGaoCiShu));

        // The cooldown starts at 4 minutes and runs on while the game is closed: 2 are left after
        // the first skip, none after the second.
        game.Restart().Skip(TimeSpan.FromMinutes(2)).Click("免费奖励").Expect("稍等2分").Skip(TimeSpan.FromMinutes(3)).Expect("观看视频");
        game.Network.Offline = true;
        // Skipping no time still lets the screen notice that the network is gone.
        game.Skip(TimeSpan.Zero).Expect("网络异常");
    }

    [Fact]
    public void TheTreeOfLifePaysEverySecondUpToTheDailyLimit()
    {
        using var game = Journey.From(Saves.Late);
        // Two short of the daily 80, so the two clicks below use up the limit.
        ShuJuDate.Instance.tongJiDate.DangQianGuangGaoCiShu = 78;

        game.Click("免费奖励").Click("获得钻石").Expect("稍等0分").Wait(1).Click("获得钻石").Expect("广告用完");
        game.Skip(TimeSpan.FromDays(1)).Expect("获得钻石", "80");
    }

    [Fact]
    public void WithAdvertsOnTheRewardComesWhenTheCardIsClosed()
    {
        using Journey game = Journey.From(Saves.New).Publish("switches/IsADS.txt", "1").Restart();
        game.Click("免费奖励").Click("观看视频").Wait(1);
        // While the card is open nothing is paid and game time stands still.
        Assert.Equal((0, 0), (Player.baoShi, Time.Scale));

        game.Click("关闭广告").Expect("获得钻石+ 10颗").Click("观看视频").Wait(AdvertCard.Seconds).Click("关闭广告");
        Assert.Equal((2, 1), (PlayerDataModel.kanGuangGaoCiShu, Time.Scale));
    }

    /// <summary>
    /// The switch is set against the channel in both rows, so a channel that followed the server
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData(Channel.AlwaysAdverts, "0", true)]
    [InlineData(Channel.TestBuild, "1", false)]
    public void TwoChannelsIgnoreTheServersSwitch(int channel, string advertSwitch, bool showsAdverts)
    {
        using var game = Journey.Fresh(new() { Settings = new() { ChannelId = channel } });
        // The switch must be published before the relaunch, since it is read at the start.
        game.Publish("switches/IsADS.txt", advertSwitch).Relaunch().Step(3);
        Assert.Equal(showsAdverts, Player.IsPlayADS == 1);
    }

    [Fact]
    public void TheSecondProviderStandsInAndASkippedAdvertPaysNothing()
    {
        using var game = Journey.From(Saves.New);
        Player.IsPlayADS = 1;
        // Records which callbacks ran; the skipped advert must leave no entry.
        var paid = new List<string>();

        ADSManager.Instance.ShowRewardedVideo(() => paid.Add("skipped"));
        game.Expect("请先加载全屏广告").Click("跳过(无奖励)");
        ADSManager.Instance.ShowRewardedVideo(() => paid.Add("watched"));
        game.The<ErrorLogOnGUIMyTools>().Close();
        game.Wait(AdvertCard.Seconds + 0.1f).Click("关闭广告");
        // The full-screen advert has no reward callback, and the assertion below shows that it
        // does not raise the count either.
        ADSManager.Instance.LoadAD();
        ADSManager.Instance.ShowAD();
        game.Step().Click("关闭广告");

        Assert.Equal(["watched"], paid);
        Assert.Equal(1, PlayerDataModel.kanGuangGaoCiShu);
    }
}
