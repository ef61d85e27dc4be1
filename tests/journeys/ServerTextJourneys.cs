using SkiaSharp;

namespace Vexmoor.Tests.Journeys;

/// <summary>Replies of several megabytes, as a broken or hostile server might send them.</summary>
public sealed class ServerTextJourneys
{
    /// <summary>More than any label of the game holds, and far less than the flood.</summary>
    private const int Longest = 1000;

    private const string Drop = "洪水";

    // Three megabytes a text, so that a mail of three of them still fits in one reply.
    private static readonly string Flood = string.Concat(Enumerable.Repeat(Drop, 1 << 19));

    [Fact]
    public void AHugeCaptchaOrUpdateNoticeReachesTheFirstScreenCut()
    {
        using var game = Journey.Fresh();
        game.Network.Reply("/yanZhengMa.asp", "1234" + Flood);
        Look(game.PassNotices().WaitFor("登录游戏"), "1234" + Drop);

        game.Network.Reply("GetBiaoTiGengXin", "9.9.9#" + Flood);
        Look(game.Relaunch().PassNotices(), Drop + Drop).Expect("更新游戏");
    }

    [Fact]
    public void HugeNoticesMailNamesEventsAndBackupTimesReachTheirPanelsCut()
    {
        using var game = Journey.From(Saves.New).FloodTheHub(Flood);
        Look(game.Restart().Step(3), Drop + Drop).Click("知道了");
        Look(game.Click("公告"), Drop + Drop).Close();
        Look(game.Click("游戏版本"), "最新版本：000").Click("关闭");
        Look(game.Click("邮件"), "来自" + Drop).Close();
        Look(game.Click("排行榜"), Drop + Drop).Close();
        Look(game.Click("EventIcon"), Drop + Drop);

        game.Network.Reply("/dateXinXi.asp", $"{Flood}#1#{Flood}#0");
        Look(game.Relaunch().EnterTitle().OpenBackup(), "上传：" + Drop);
    }

    /// <summary>Draws a frame and checks that the flood shows, but only as much of it as a label holds.</summary>
    private static Journey Look(Journey game, string start)
    {
        game.WaitFor(start).Wait(0.5f);
        Assert.All(game.Labels, label => Assert.InRange(label.Text.Length, 1, Longest));
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(game.Runtime, canvas, bitmap.Width, bitmap.Height);
        return game;
    }
}
