/*
 * Photographs the village economy at three points of progress, with one method each for an early,
 * a middle and a late save. Each method opens its own journey and disposes it on return, so
 * nothing done in one reaches the next. Within a method the shots form a chain of clicks, closes
 * and time jumps, and their order matters. States that play would reach slowly are written into
 * the save beforehand, and a few older panels are placed from layouts.
 */
namespace Vexmoor.Tools;

/// <summary>Production, dispatch, the tree, the shop, the sign-in, the achievements and the mail.</summary>
public sealed class EconomyShots : IShots
{
    public void Take(Camera camera)
    {
        Beginner(camera);
        Traveller(camera);
        Veteran(camera);
    }

    private static void Beginner(Camera camera)
    {
        using Journey game = Journey.From(Saves.Early);
        camera.Shoot(game.Click("生产"), "production-new");
        camera.Shoot(game.Close().Click("邮件"), "mail");
        camera.Shoot(game.Click("领取"), "mail-gift");
        camera.Shoot(game.Close().Close().Click("TreeOfLife"), "tree-withered");
        camera.Shoot(game.Close().Click("每日签到"), "signin-first-day");
        // The older sign-in panel is placed from its layout, after the current one is closed so
        // that the two do not overlap.
        game.Close().Place(SignInLayout.BuildOlder());
        camera.Shoot(game, "signin-older");
    }

    private static void Traveller(Camera camera)
    {
        using Journey game = Journey.From(Saves.Mid, save => save.ziYuanDate.MuCaiShuLiang = 8000);
        camera.Shoot(game.Click("神秘商店"), "shop");
        camera.Shoot(game.Click("Help"), "shop-help");
        // The purchase comes on top of the 8000 wood written into the save, which is what brings
        // up the question shown here; 取消 below backs out without buying.
        camera.Shoot(game.Close().Click("Buy木材"), "shop-overflow");
        camera.Shoot(game.Click("取消").Close().Click("DispatchHall").Click("+1").Click("下10关"), "dispatch");
        camera.Shoot(game.Click("Help"), "dispatch-rules");
        camera.Shoot(game.Close().Click("派遣(耗时").Wait(3), "dispatch-running");
        camera.Shoot(game.Click("取消派遣"), "dispatch-cancel");
        // 继续派遣 keeps the dispatch alive. Confirming the cancellation instead would leave nothing
        // to finish during the restart that follows.
        camera.Shoot(game.Click("继续派遣").Close(), "production-map", 1.2f);
        // Three hours pass while the game is shut, which gives both the offline report and the
        // finished dispatch collected after it.
        camera.Shoot(game.Restart(TimeSpan.FromHours(3)), "offline-report");
        camera.Shoot(game.Click("收下").Click("DispatchHall"), "dispatch-finished");
        // The four draws are fixed before the click that collects the harvest, so the result does
        // not hang on chance.
        camera.Shoot(game.Draws(0, 0, 0, 0).Click("领取收获"), "dispatch-result");
        camera.Shoot(game.Click("好的").Close().Click("Home"), "production-home");
        camera.Shoot(game.Close().Click("TreeOfLife").Click("激活生命之树"), "tree-purchase");
        camera.Shoot(game.Click("确定").Wait(3), "tree-active");
        camera.Shoot(game.Click("挂机设置"), "tree-settings");
        Node tree = game.Click("完成").Close().Named("TreeOfLife");
        // Brings the tree into view through the nearest scroll view above it. First throws if the
        // tree has no such ancestor.
        tree.Ancestors().OfType<ScrollView>().First().Reveal(tree);
        camera.Shoot(game, "tree-map");
        camera.Shoot(game.Click("Fruit"), "tree-harvest");
        camera.Shoot(game.Click("收下").EnterStage(29).Wait(1), "signin-battle-button");
        camera.Shoot(game.Sleep(TimeSpan.FromMinutes(5)).Wait(0.5f), "offline-report-battle");
    }

    private static void Veteran(Camera camera)
    {
        using Journey game = Journey.From(Saves.Late, save =>
        {
            Date_ZiYuan village = save.ziYuanDate;
            // The chain gives all three levels the same 298, and the next line uses 298 for the
            // population too.
            village.JiaYuanLevel = village.FaMuChangLevel = village.KuangShiChangLevel = 298;
            (village.FaMuChangRenKou, village.MuCaiShuLiang, village.MuCaiShuLiang_LiXianKu) = (298, 4_400_000, 10_000_000);
            (save.qianDaoDate.QianDaoLevel, save.qianDaoDate.QianDaoTianShu, save.qianDaoDate.QianDaoJinDu) = (15, 4, 10);
            // The stamp is set 1000 behind the clock's present reading instead of to a fixed
            // value, so it lies in the past whenever the shots are taken.
            save.qianDaoDate.QianDaoGuoQiTime = (ulong)TimeGetter.Instance.Time - 1000;
            save.chengJiuDate.SuoYouChengJiu[4].ChengJiuLevel = 4;
            save.qiQiuShopDate.QiQiuGouMaiCiShu = 200;
        });
        camera.Shoot(game.Click("生产"), "production");
        camera.Shoot(game.Click("关卡派遣").Click("下10关").Click("下10关").Click("精英").Click("+10"), "dispatch-elite");
        // Three steps of ten forward and two single steps back move the choice on by 28 stages, as
        // long as the list does not end first.
        camera.Shoot(game.Click("下10关").Click("下10关").Click("下10关").Click("上一关").Click("上一关"), "dispatch-food");
        camera.Shoot(game.Close().Click("TreeOfLife"), "tree-golden");
        camera.Shoot(game.Close().Click("神秘商店"), "shop-all-goods");
        camera.Shoot(game.Close().Click("成就"), "achievements");
        camera.Shoot(game.Click("ArrowLeft"), "achievements-last-page");
        camera.Shoot(game.Close().Click("每日签到").Click("签到").Wait(3), "signin");
        // The network stays off from here to the end of the method, so the last three shots are
        // taken without it; a shot that needs it belongs above this line.
        game.Network.Offline = true;
        camera.Shoot(game.Close().Skip(TimeSpan.Zero).Wait(1).Click("TreeOfLife"), "tree-no-network");
        camera.Shoot(game.Close().Click("神秘商店"), "shop-no-network");
        camera.Shoot(game.Close().Place(BuildingPanelLayout.OlderWorkplace(1)), "production-older");
    }
}
