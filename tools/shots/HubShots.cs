/*
 * Photographs the title, the loading screen, the map and the hub's panels. Four methods run in
 * turn, each with its own journey, because they need different saves, positions on the map or
 * screen sizes. Panels that clicks reach are opened by clicks; the tooltip, damage list, unlock
 * notices, dialogue and diagnostics are opened by direct calls or placed from layouts, after the
 * state they display has been written.
 */
namespace Vexmoor.Tools;

/// <summary>The title, the loading screen, the map from end to end, and the hub's own panels.</summary>
public sealed class HubShots : IShots
{
    public void Take(Camera camera)
    {
        TitleAndFirstSteps(camera);
        WholeMap(camera);
        Panels(camera);
        TallScreen(camera);
    }

    private static void TitleAndFirstSteps(Camera camera)
    {
        using Journey game = Journey.From(Saves.New);
        // A journey from a save begins on the map, so the game is relaunched to get back to the
        // title.
        game.Relaunch().EnterTitle();
        // No click separates the three story pictures: the story plays on by itself, and the
        // number passed with each shot picks its moment.
        camera.Shoot(game, "title-story-1", 2);
        camera.Shoot(game, "title-story-2", 4.2f);
        camera.Shoot(game, "title-story-3", 3.4f);
        camera.Shoot(game, "title", 3);
        camera.Shoot(game.Click("开始游戏"), "loading", 0.6f);
        camera.Shoot(game.UntilScene("Level_GuanKa"), "hub-new");
        camera.Shoot(game.Click("Stage1"), "hub-preview-first");
        camera.Shoot(game.Close().Click("设置"), "hub-settings");
        game.Click("新手指南");
        // The number of pages comes from the guide's own sprites, so added pages are photographed
        // too. With n sprites 下一页 is clicked n times, the last time after the final picture, and
        // the guide is looked up once more to end the loop.
        for (int page = 1; page <= game.The<XinShouZhiNan>().iconSprite.Length; page++, game.Click("下一页"))
            camera.Shoot(game, $"hub-guide-{page}");
    }

    private static void TallScreen(Camera camera)
    {
        using Journey game = Journey.From(Saves.Early);
        // The size is set before the restart, so that the game starts up on the tall screen.
        game.Host.ScreenSize = (540, 1170);
        camera.Shoot(game.Restart(), "hub-notch");
        camera.Shoot(game.Click("设置").Click("声音:开").Click("保存进度"), "hub-settings-notch");
        camera.Shoot(game.Wait(3).Click("防烧屏"), "screen-cover");
    }

    private static void WholeMap(Camera camera)
    {
        using Journey game = Journey.From(Saves.Late);
        game.Wait(3);
        var map = (ScrollView)game.Named("Map").Parent!;
        for (int screen = 0; screen < 7; screen++)
        {
            // Runs from the far end of the map back to zero in steps of one screen: screen 0 gives
            // 6 * 1280 = 7680, screen 6 gives 0.
            map.Offset = (6 - screen) * 1280;
            camera.Shoot(game, $"hub-map-{screen}");
        }

        map.Offset = 6 * 1280;
        Label wish = game.The<YanHua>().wenBenText;
        // Waits for the wish to be gone and then for it to return. Waiting only for its presence
        // could catch a wish halfway through its showing.
        game.Until(() => !game.Labels.Contains(wish)).Until(() => game.Labels.Contains(wish), 30);
        camera.Shoot(game, "hub-fireworks", 0.6f);
        camera.Shoot(game.Click("Stage52").Click("Difficulty").Click("精英"), "hub-preview-elite");
        camera.Shoot(game.Close().Click("HellGate"), "hub-hell-gate");
        camera.Shoot(game.Close().Click("KragmarHall"), "hub-preview-hall");
    }

    private static void Panels(Camera camera)
    {
        using Journey game = Journey.From(Saves.Mid, _ => Prefs.SetInt("PingLun_Key", 0));
        camera.Shoot(game, "hub-review");
        // The review prompt has to be dismissed before the stage on the map can be clicked.
        camera.Shoot(game.Click("残忍拒绝").Click("Stage28"), "hub-preview-hint");
        game.Close();
        XuanZeGuanKa.Instens.OpenShenQiTiShi(Icons.Of("Sword"), "剑气纵横", "每次攻击都有几率挥出一道剑气，造成三倍的伤害。", 5);
        camera.Shoot(game, "hub-tooltip");
        camera.Shoot(game.Wait(5).Click("FoodCounter"), "hub-food");
        camera.Shoot(game.Close().PressKey(Key.Back), "hub-exit");
        game.Click("取消");

        // The damage figures are written before the list is built, so that it has different
        // amounts to compare.
        PlayerDataModel player = PlayerDataModel.GetInstance();
        (player.tapShuChu, player.hero02ShuChu, player.hero04ShuChu, player.chongWu01ShuChu) = (382_000, 1_200_000, 96_000, 540_000);
        camera.Shoot(game.Place(DamageListLayout.Build()), "damage-list");
        game.Close().Place(UnlockNoticeLayout.Build(out JieSuoXinNeiRong notices));
        // Index pairs each stage with its position, so step 0 goes with stage 11 and step 3 with
        // stage 50. Both values are stored before the notice is opened, as together they select
        // what it announces.
        foreach (var (step, stage) in ((int[])[11, 16, 21, 50]).Index())
        {
            Prefs.SetInt("JieSuoNeiRong_Key", step);
            PlayerDataModel.guanKaLevel = stage;
            notices.OpenJieSuoNeiRong();
            camera.Shoot(game, $"unlock-notice-{stage}", 2.5f);
        }

        game.Close().Place(DialogueLayout.Build(out DuiBaiManager dialogue));
        dialogue.DuiBaiChuXian(
            null, Resources.Sprite("HeroSprites/JiaoSe_00_00"), "莉安卡", "别发呆啦，快点击怪物！\n我的剑已经等不及了。");
        camera.Shoot(game, "dialogue");
        dialogue.DuiBaiXiaoShi();
        camera.Shoot(game.Place(DiagnosticsLayout.Device()), "device-panel");
        // Logged on purpose, so that the console has an entry to show.
        Log.Error("An example of an error.");
        camera.Shoot(game, "error-console");
    }
}
