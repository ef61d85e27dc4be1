/*
 * Photographs the equipment, forge, gem bag, gem cave and artifact screens in two journeys. The
 * first starts from a barely advanced save and shows the empty, sleeping and offline states; the
 * second uses the late save for the filled ones. The helpers share the second journey, so what one
 * spends or changes is seen by those after it. Random outcomes in the cave are fixed by draws set
 * before the click that uses them.
 */
namespace Vexmoor.Tools;

/// <summary>Equipment, forge, gems, the gem cave and the artifacts.</summary>
public sealed class GearShots : IShots
{
    public void Take(Camera camera)
    {
        // The numbers after the save are stage 5, no elite stages, two heroes, level 3 and item
        // level 10. The braces end this journey before the late one is opened.
        using (Journey early = Journey.From(Saves.New, save => Saves.Reach(save, 5, 0, 2, 3, 10)))
        {
            camera.Shoot(early.Click("装备"), "gear-equipment-early");
            camera.Shoot(early.Click("Hole"), "gear-inlay-empty");
            camera.Shoot(early.Close().Close().Click("宝石袋"), "gear-bag-empty");
            camera.Shoot(early.Close().Click("SwordTemple"), "gear-artifact");
            // Filled to its maximum before the cave is opened, because the picture has to show the
            // panel in that state.
            Gems.baoShiDongTiLi = DiXiaChengUIManager.baoShiDongTiLiMax;
            camera.Shoot(early.Close().Click("GemCave"), "gear-cave-asleep");
            early.Network.Offline = true;
            camera.Shoot(early.Close().Skip(TimeSpan.Zero).Wait(1).Click("GemCave"), "gear-cave-offline");
        }

        using Journey game = Journey.From(Saves.Late, save =>
        {
            save.herosDate.HerosDates[1].HeroShenQiLevel = 10;
            (save.moShiKuDate.MoGaoLevel, save.moShiKuDate.MoShiShuLiang) = (50, 4000);
        });
        // The order can change only with care: each helper begins by clicking a button on the map,
        // so each one closes its own panels before it returns.
        Equipment(camera, game);
        Bag(camera, game);
        Cave(camera, game);
        Artifacts(camera, game);

        // This panel is put together by hand. Its grant card reads the first entry of
        // hero02ZhuangBei from the live pool, so it needs the journey still running.
        camera.Shoot(game.Place(new Panel("装备奖励", 800, 520).Body(Kit.Row(160,
            ItemRewardLayout.Caption(1, 3), ItemRewardLayout.Grant(ZhuangBeiPool.Instens.hero02ZhuangBei[0])))), "gear-rewards");
    }

    private static void Equipment(Camera camera, Journey game)
    {
        camera.Shoot(game.Click("装备").Click("Item", 5).Click("Hole").Click("Gem", 22), "gear-inlay");
        camera.Shoot(game.Click("镶嵌").Click("开启自动锻造").Wait(5), "gear-equipment");
        game.Place(InlayLayout.RowList());
        // The row list is placed first, and only then filled with gems for the item at index 5;
        // the shot waits for both.
        ShengChengBaoShiUI.Instens.ShengChengBaoShi(ZhuangBeiPool.Instens.hero01ZhuangBei[5], 1);
        camera.Shoot(game, "gear-inlay-rows");
        camera.Shoot(game.Close().Close().Click("Forge"), "gear-forge");
        game.Close();
    }

    private static void Bag(Camera camera, Journey game)
    {
        camera.Shoot(game.Wait(5).Click("宝石袋").Click("蓝宝石").Click("Gem", 5), "gear-bag");
        camera.Shoot(game.Click("分解"), "gear-bag-dismantle");
        camera.Shoot(game.Click("取消").Click("一键分解").Click("普通").Click("精制"), "gear-bag-one-click");
        game.Click("取消").Close();
    }

    private static void Cave(Camera camera, Journey game)
    {
        // The forge has eaten most of the wood.
        Village.AddMuCaiShuLiang(100_000);
        camera.Shoot(game.Click("GemCave").WaitFor("鼹鼠大叔", 15), "gear-cave");
        // These draws decide how the visit to the first level goes. The second level gets its own
        // five below, which lead to being driven back.
        camera.Shoot(game.Draws(0.1, 0.1, 0.995, 1, 0).Click("第一层"), "gear-cave-sacrifice");
        camera.Shoot(game.Wait(2), "gear-cave-result");
        camera.Shoot(game.Close(), "gear-cave-drop");
        camera.Shoot(game.Click("确定").Wait(3).Draws(0.4, 0.1, 0.3, 2, 1).Click("第二层"), "gear-cave-driven-back");
        camera.Shoot(game.Click("分解").Wait(4).Click("House"), "gear-cave-return");
        camera.Shoot(game.Click("取消").Click("献祭"), "gear-cave-name");
        camera.Shoot(game.Click("确定").Click("Help"), "gear-cave-help");
        game.Close().Close();
    }

    private static void Artifacts(Camera camera, Journey game)
    {
        // The skill button is found by its component type and clicked through its node, not by a
        // caption.
        camera.Shoot(game.Click("StaffTemple").Click(game.The<ShenQiJiNengButton>().Node), "gear-artifact-top");
        camera.Shoot(game.Wait(6).Click("技能强化").Click("选择").Wait(3), "gear-stone-skills");
        camera.Shoot(game.Click("转换"), "gear-stone-conversion");
        game.Click("取消").Close().Close();
    }
}
