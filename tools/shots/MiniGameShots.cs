/*
 * Plays through the mini games on the late save and photographs their start, middle and end. Take
 * first opens and closes the entrances on the map, then enters the games one by one. The tooth,
 * hair and dig methods return to the map themselves, which the next entry relies on; the chest
 * method stays in its game and therefore comes last. Draws and scripted moves steer each game to
 * the outcome wanted.
 */
namespace Vexmoor.Tools;

/// <summary>The entrances, tooth pulling, hair pulling, the treasure dig and the code chest.</summary>
public sealed class MiniGameShots : IShots
{
    public void Take(Camera camera)
    {
        using Journey game = Journey.From(Saves.Late);
        foreach (Landmark place in (Landmark[])[Landmark.Tooth, Landmark.CodeChest, Landmark.Dig, Landmark.Hair, Landmark.ClawAndWheel])
        {
            // The landmark's name serves both as the thing to click and, in lower case, as the
            // name of the picture, so CodeChest gives gate-codechest.
            camera.Shoot(game.Click(place.ToString()), $"gate-{place.ToString().ToLowerInvariant()}");
            game.Close();
        }
        camera.Shoot(game, "gate-map");
        Tooth(camera, game.EnterMiniGame(Landmark.Tooth));
        Hair(camera, game.EnterMiniGame(Landmark.Hair));
        Dig(camera, game.EnterMiniGame(Landmark.Dig));
        Chest(camera, game.EnterMiniGame(Landmark.CodeChest));

        using Journey early = Journey.From(Saves.Early);
        camera.Shoot(early.Drag(new Vector2(0, -700), new Vector2(0, 900)), "gate-closed", 2);
    }

    private static void Tooth(Camera camera, Journey game)
    {
        camera.Shoot(game, "tooth-instructions");
        camera.Shoot(game.Click("知道了"), "tooth-asleep", 1.5f);
        camera.Shoot(game.PullGoodTeeth(4).Click("Back"), "tooth-leave");
        camera.Shoot(game.Click("后悔了").PullBadTooth(), "tooth-pull");
        camera.Shoot(game, "tooth-bite", 1);
        camera.Shoot(game.Wait(1), "tooth-bitten");
        // A day is skipped before the game is entered again, as the first round ended with the
        // bite.
        game.Skip(TimeSpan.FromDays(1)).Click("返回地图").UntilScene("Level_GuanKa").EnterMiniGame(Landmark.Tooth);
        camera.Shoot(game.Click("知道了").PullGoodTeeth(11), "tooth-perfect");
        game.Click("返回地图").UntilScene("Level_GuanKa");
    }

    private static void Hair(Camera camera, Journey game)
    {
        camera.Shoot(game, "hair-start");
        camera.Shoot(game.Click("开始"), "hair-calm", 3);
        List<TouFaClass> hairs = game.All<TouFaClass>();
        // One hair is pulled out completely, while the other is only pressed and stays held, so
        // the next picture catches a pull under way. Release lets go of it afterwards. Index 12
        // needs at least 13 hairs on the head.
        game.PullOut(hairs[12]).Press(hairs[4].Node);
        camera.Shoot(game, "hair-pull", 0.7f);
        camera.Shoot(game.Release().Step(60, 1).Step(), "hair-settlement", 2.5f);
        game.Click("返回地图").UntilScene("Level_GuanKa");
    }

    private static void Dig(Camera camera, Journey game)
    {
        camera.Shoot(game, "dig-start");
        // The draw set before 开始 settles which board comes up: 0 here, and 1 for the small board
        // further down.
        camera.Shoot(game.Draws(0).Click("开始").Wait(2.5f).Dig(9).Dig(1, treasure: false), "dig-board", 0.4f);
        camera.Shoot(game.Click("暂停"), "dig-pause");
        camera.Shoot(game.Click("继续挖宝").Dig(9), "dig-continue", 2.4f);
        camera.Shoot(game.Click("继续"), "dig-success");
        camera.Shoot(game.Click("排行榜"), "dig-season");
        camera.Shoot(game.Close().Draws(1).Click("再来一局").Dig(3), "dig-small-board");
        camera.Shoot(game.Dig(5, treasure: false).Wait(2.4f).Click("继续"), "dig-failure");
        game.Click("返回").Click("确定").UntilScene("Level_GuanKa");
    }

    private static void Chest(Camera camera, Journey game)
    {
        camera.Shoot(game, "chest-waiting");
        camera.Shoot(game.Click("Help"), "chest-instructions");
        game.Close().StartChest().Guess("0000").Guess("1211").Guess("3145").Guess("2311").Guess("1132");
        // The last guess, 1123, goes in key by key instead of through Guess, so that it can be
        // photographed before 开锁 submits it.
        camera.Shoot(game.Click("Key1").Click("Key1").Click("Key2").Click("Key3"), "chest-guessing", 2.4f);
        camera.Shoot(game.Click("开锁"), "chest-open", 1.95f);
        camera.Shoot(game, "chest-settlement");
        game.Click("收下").StartChest();
        // Repeats one wrong guess until the attempts run out. The count comes from the game's own
        // limit, so the loop still ends in a loss if that limit changes.
        for (int attempt = 0; attempt < CaiBaoXiangManager.changShiMax; attempt++)
            game.Guess("5412");
        camera.Shoot(game, "chest-lost", 1.9f);
        camera.Shoot(game, "chest-consolation");
    }
}
