/*
 * Follows the red-packet event through three separate games. The first moves one late save forward
 * by skipping hours, so each picture depends on the clicks and skips before it. The second takes a
 * new save with the weekend event on, and the third restarts a late save to get the notice
 * together with the offline report. All three stay alive until Take returns.
 */
namespace Vexmoor.Tools;

/// <summary>The red-packet event from its notice to its super packet.</summary>
public sealed class RedPacketShots : IShots
{
    public void Take(Camera camera)
    {
        using Journey game = Journey.From(Saves.Late).AnnounceRedPackets(TimeSpan.FromHours(1));
        camera.Shoot(game, "redpacket-notice", 1);
        camera.Shoot(game.Click("知道了").Skip(TimeSpan.FromHours(5)), "redpacket-flying", 4);
        camera.Shoot(game.Click("设置").Skip(TimeSpan.FromMinutes(5)), "redpacket-notice-over-a-panel", 0.4f);
        game.Close();
        // A gem packet is asked for by kind here, while the later catches name none.
        camera.Shoot(game.CatchPacket((int)PacketKind.Gem), "redpacket-gems");
        camera.Shoot(game.Click("收下").Skip(TimeSpan.FromHours(10)).CatchPacket(), "redpacket-super");
        camera.Shoot(game.Click("收下").Wait(2).Click("EventIcon"), "redpacket-event");
        camera.Shoot(game.Click("我的收获"), "redpacket-statistics");
        camera.Shoot(game.Close().Close().Click("Hair").Close(), "redpacket-over-the-islands");

        using Journey newcomer = Journey.From(Saves.New, options: new() { WeekendEvent = true }).Step(3);
        camera.Shoot(newcomer.CatchPacket(), "redpacket-substitute");
        camera.Shoot(newcomer.Click("收下").Wait(2).Click("EventIcon"), "redpacket-weekend");

        using Journey away = Journey.From(Saves.Late).AnnounceRedPackets(TimeSpan.FromHours(-1)).Restart(TimeSpan.FromHours(3));
        camera.Shoot(away, "redpacket-notice-over-the-offline-report", 0.4f);
    }
}
