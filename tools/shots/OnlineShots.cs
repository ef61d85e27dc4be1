/*
 * Photographs the profile, announcements, leaderboards, adverts and cloud backup in one journey
 * from the late save. Rival scores are posted first, so that the boards have rows to show. The
 * backup is reached from the title, hence the relaunch before it, and is uploaded before it is
 * downloaded.
 */
namespace Vexmoor.Tools;

/// <summary>The hub's online panels, the leaderboards and the cloud backup.</summary>
public sealed class OnlineShots : IShots
{
    private static readonly string[] Rivals =
        ["麒麟臂", "十二个字的名字也能放得下", "Slime_King", "摸鱼的猫", "一拳一个", "夜行者", "阿宝", "点点点"];

    public void Take(Camera camera)
    {
        using Journey game = Journey.From(Saves.Late).Publish("switches/IsADS.txt", "1").Publish("switches/NiCheng.txt", "1");
        foreach (var (i, name) in Rivals.Index())
        {
            // The score drops as i rises: the first rival has the largest ulong, the eighth 255. A
            // ninth name would shift by 64, which C# treats as 0, and would tie with the first.
            game.PostScore("ZhanDouLi", $"rival{i}@example.org", name, ulong.MaxValue >> (8 * i));
            game.PostScore("WaBao", $"rival{i}@example.org", name, 98_765UL >> i);
        }

        // Types the twelve-character name, to show that a long one fits.
        camera.Shoot(game.TapAvatar(15).Type("请输入昵称", Rivals[1]), "profile-rename");
        camera.Shoot(game.Click("确认修改"), "profile-header", 3);
        camera.Shoot(game.Click("公告"), "notice-announcement");
        camera.Shoot(game.Close().Click("游戏版本"), "notice-version");
        camera.Shoot(game.Click("当前是最新版本").Click("排行榜"), "board-power");
        camera.Shoot(game.Close().Place(BoardLayout.Season("WaBao")), "board-season");
        camera.Shoot(game.Click("上月"), "board-season-empty");
        camera.Shoot(game.Close().Click("免费奖励").Click("获得钥匙"), "advert-free-rewards");
        ADSManager.Instance.LoadAD();
        ADSManager.Instance.ShowAD();
        camera.Shoot(game, "advert-card", 3);

        game.Relaunch().EnterTitle().OpenBackup();
        camera.Shoot(game.Click("上传存档"), "backup-question");
        camera.Shoot(game.Click("确定"), "backup", 3);
        camera.Shoot(game.Close().Place(BackupLayout.Typed()), "backup-typed");
        camera.Shoot(game.Close().OpenBackup().Click("下载存档").Click("确定"), "backup-restored");
    }
}
