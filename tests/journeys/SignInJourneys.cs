/*
 * Signs in for daily rewards, once by jumping to the task's stage and winning it there, and once
 * with the progress already set in the save. The second test then moves the clock over day borders
 * to check the red dot, the new task and the broken streak.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class SignInJourneys
{
    private const string StreakBroken = "连续签到失败！将返回到该等级的第1天开始。";

    [Fact]
    public void TheTaskIsReachedByAJumpAndSignedInTheBattle()
    {
        using var game = Journey.From(Saves.Mid);
        // Cancelling must leave the jump available, so it is asked for twice.
        game.EnterStage(29).Click("每日签到").Click("去完成").Click("取消").Click("去完成");
        game.Expect("现在要跳转到完成该任务的关卡吗？").Click("确定").UntilScene("Level_Loading").UntilScene("Level_01");
        Assert.Equal((1, 0), (PlayerDataModel.loadLevel_Int, PlayerDataModel.levelNanDu));

        game.WaitFor("签到任务已完成", seconds: 200);
        game.Click("每日签到").Click("签到").Expect("签到成功，获得:钻石+6");
    }

    [Fact]
    public void SigningWaitsForTheNextDayAndAMissedDayRestartsTheWeekOnce()
    {
        using var game = Journey.From(Saves.New, save => save.qianDaoDate.QianDaoJinDu = 10);
        Node dot = game.The<QianDaoTiShi>().tiShiHongDianGO;
        game.Click("每日签到").Expect("每日签到(等级:1级)", "10/10").Click("签到").Expect("签到成功，获得:钻石+6", "已完成", "明日开启");
        Assert.False(dot.Shown);

        game.Close().Skip(TimeSpan.FromHours(13)).Click("每日签到").Click("去完成").Expect("未解锁该任务目标关卡！");
        Assert.True(dot.Shown);

        // The day just passed was not signed, which breaks the streak; reopening the panel must
        // not repeat the message.
        game.Close().Skip(TimeSpan.FromDays(1)).Click("每日签到").Expect(StreakBroken).ExpectNo("已完成");
        game.Close().Close().Click("每日签到").ExpectNo(StreakBroken).Expect("去完成");
    }
}
