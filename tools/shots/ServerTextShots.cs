/*
 * Feeds oversized replies to the game and pictures the panels that show them. The first game
 * covers the captcha and the required update, and its block disposes of it before the second game
 * starts. That one floods the hub, restarts so that the texts are loaded anew, and opens the
 * panels in turn.
 */
namespace Vexmoor.Tools;

/// <summary>The panels that show a server's texts, when the server sends far more than they hold.</summary>
public sealed class ServerTextShots : IShots
{
    /// <summary>
    /// The phrase has 14 characters, so 5000 repeats make 70,000.
    /// </summary>
    private static readonly string Flood = string.Concat(Enumerable.Repeat("服务器发来的很长很长的文字，", 5000));

    public void Take(Camera camera)
    {
        using (var first = Journey.Fresh())
        {
            first.Network.Reply("/yanZhengMa.asp", "1234" + Flood);
            camera.Shoot(first.PassNotices().WaitFor("登录游戏"), "flood-captcha");
            first.Network.Reply("GetBiaoTiGengXin", "9.9.9#" + Flood);
            camera.Shoot(first.Relaunch().PassNotices(), "flood-update-required");
        }

        using Journey game = Journey.From(Saves.Late).FloodTheHub(Flood).Restart().Step(3);
        camera.Shoot(game, "flood-update-offered");
        camera.Shoot(game.Click("知道了").Click("公告"), "flood-announcement");
        camera.Shoot(game.Close().Click("游戏版本"), "flood-version-notes");
        camera.Shoot(game.Click("关闭").Click("邮件"), "flood-mail");
        camera.Shoot(game.Close().Click("排行榜"), "flood-board");
        camera.Shoot(game.Close().Click("EventIcon"), "flood-event");
    }
}
