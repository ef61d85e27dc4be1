/*
 * Checks when the five mini game entrances on the hub can be entered and how long an entry keeps
 * one closed. Open lists the landmarks that can be clicked, in the order of Entrances, so one
 * string comparison covers the open and the closed ones alike. The journeys vary the save, the
 * stage, the day and the network time.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class MiniGameGateJourneys
{
    private static readonly Landmark[] Entrances =
        [Landmark.Tooth, Landmark.CodeChest, Landmark.Dig, Landmark.ClawAndWheel, Landmark.Hair];

    /// <summary>
    /// On the late save, stage 49 opens three entrances and stage 50 adds Dig and ClawAndWheel.
    /// </summary>
    [Theory]
    [InlineData(30, false, "")]
    [InlineData(49, true, "Tooth CodeChest Hair")]
    [InlineData(50, true, "Tooth CodeChest Dig ClawAndWheel Hair")]
    public void EntrancesNeedTheGoldenTreeAndTheirStage(uint stage, bool golden, string expected)
    {
        using var game = Journey.From(golden ? Saves.Late : Saves.Mid, save => save.guanKaLevelDate.GuanKaLevel = stage);

        Assert.Equal(expected, Open(game));
    }

    [Fact]
    public void OnlyTheDigsPreviewShowsTheKeys()
    {
        using var game = Journey.From(Saves.Late);

        FuLiGuanKaUI preview = game.Click("Dig").Expect("奖励关【遗迹挖宝】").The<FuLiGuanKaUI>();
        Assert.Equal(("25", true), (preview.YaoShiText.Text, preview.YaoShiCounst.Shown));
        game.Close().Click("Tooth").Expect("奖励关【虎口拔牙】");
        Assert.False(preview.YaoShiCounst.Shown);
    }

    [Theory]
    [InlineData(Landmark.Tooth, "Level_BaYa")]
    [InlineData(Landmark.Hair, "Level_BaMao")]
    [InlineData(Landmark.ClawAndWheel, "Level_ZhuanPan")]
    public void EnteringUsesTheDayUntilTheFirstHubVisitAfterMidnight(Landmark entrance, string scene)
    {
        using var game = Journey.From(Saves.Late);

        Assert.Equal(scene, game.EnterMiniGame(entrance).Scene);
        Assert.Equal(string.Join(' ', Entrances.Except([entrance])), Open(game.Restart()));
        // A day passing while the player stays on the hub does not reopen the entrance. Leaving
        // for CodeChest and coming back does, and CodeChest itself is open again too.
        Assert.DoesNotContain($"{entrance}", Open(game.Skip(TimeSpan.FromDays(1))));
        game.EnterMiniGame(Landmark.CodeChest).Click("Back").Click("确定").UntilScene("Level_GuanKa");
        Assert.Equal(string.Join(' ', Entrances), Open(game));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheDayTurnsAtTheStoredInstantItself(long msAhead, bool turns)
    {
        using var game = Journey.From(Saves.Late);
        PlayerDataModel player = PlayerDataModel.GetInstance();
        // The entrance is used up first, then the instant of its reset is replaced. At 0 ms ahead
        // that instant equals the present and the entrance reopens; at 1 ms ahead it stays closed.
        player.BaMao();
        player.chongZhiBaMaoTime = TimeGetter.Instance.Time + msAhead;

        game.The<DiTu_BaMao>().PanDuanBaMao();

        Assert.Equal(turns, game.Step().CanClick("Hair"));
    }

    [Fact]
    public void WithoutNetworkTimeTheEntrancesAndTheKeyChestsAreGone()
    {
        using var game = Journey.From(Saves.Late).EnterMiniGame(Landmark.CodeChest).LoseNetworkTime();

        Assert.Equal("", Open(game.Click("Back").Click("确定").UntilScene("Level_GuanKa")));
        Assert.Empty(game.Click("KeyChests").Expect("连接网络后才能开宝箱").All<BaoXiangXuanZe>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachGamePlaysOneTuneUnlessTheDeviceIsMuted(int muted)
    {
        using var game = Journey.From(Saves.Late);
        MuteSetting.Stored = muted;

        // The expected count is 1 - muted: one playing channel for the setting 0, none for 1.
        Assert.All(Entrances, entrance => Assert.Equal(
            1 - muted,
            game.Restart().EnterMiniGame(entrance).All<AudioChannel>().Count(channel => channel.IsPlaying)));
    }

    private static string Open(Journey game) => string.Join(' ', Entrances.Where(place => game.Step().CanClick($"{place}")));
}
