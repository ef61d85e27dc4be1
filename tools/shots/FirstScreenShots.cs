/*
 * Follows a brand new player in one journey from the health notice to the age check. The network
 * is cut and restored on the way, so that the retry screen appears before the login.
 */
namespace Vexmoor.Tools;

/// <summary>The first screen, step by step, and the age check.</summary>
public sealed class FirstScreenShots : IShots
{
    public void Take(Camera camera)
    {
        using var game = Journey.Fresh();
        camera.Shoot(game, "first-health");
        game.Network.Offline = true;
        camera.Shoot(game.Skip(TimeSpan.Zero).WaitFor("《Vexmoor》适龄提示"), "first-age-notice");
        camera.Shoot(game.Close(), "first-retry");
        game.Network.Offline = false;
        camera.Shoot(game.Wait(3.5f).Click("重新尝试").PassNotices().Step(3), "first-login");
        // The incomplete address is entered only for the picture; the full one below moves the
        // journey on.
        camera.Shoot(game.Click("注册").Step(2).Register("ann@example"), "first-register");
        game.Register("ann@example.com").Wait(3);
        camera.Shoot(game.Click("Avatar1").ChooseNickname("安,安"), "first-nickname");
        game.ChooseNickname("安安").EnterTitle();
        camera.Shoot(game, "first-guest-notice");
        camera.Shoot(game.Click("去实名认证"), "first-age-check");
    }
}
