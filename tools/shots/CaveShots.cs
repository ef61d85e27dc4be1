/*
 * Photographs the cave in parts, each with its own journey: the lobby, a first floor, a lost
 * fight, the deepest floor and two hunts. The parts drive the game by clicks, by holding or aiming
 * at nodes, and by hunting until a condition holds. Where chance would decide what is seen, they
 * add objects, set health or fix the random seed. Steps build on each other, so a panel has to be
 * closed before the next object can be used.
 */
namespace Vexmoor.Tools;

/// <summary>The cave's lobby, a first floor from start to exit, a fight that is lost, and the deepest floor.</summary>
public sealed class CaveShots : IShots
{
    public void Take(Camera camera)
    {
        Lobby(camera);
        FirstFloor(camera);
        HardFight(camera);
        DeepestFloor(camera);
        MidHunt(camera, Journey.AtCave([2, 1, 4], trained: true, save => save.MoShiKuDate.MoGaoLevel = 6), "cave-hunt");
        MidHunt(camera, Veteran(trained: true), "cave-deep-hunt");
    }

    /// <summary>Floor 30 with the best pick, the golden tree and six far-reaching companions.</summary>
    public static Journey Veteran(bool trained) => Journey.AtCave([60, 61, 62, 63, 64, 53], trained, save =>
    {
        Date_MoShiKu cave = save.MoShiKuDate;
        (cave.MoGaoLevel, cave.MoKuNanDuBest, cave.MoKuNanDuDangQian, cave.MoShiShuLiang) = (100, 30, 30, 10_000);
        ShengMingShuDate.GetIntance().JiHuoHuangJinShu();
    });

    /// <summary>
    /// Follows one dispatch from sending to harvest, so the steps cannot change places: the
    /// companions go out, the cancel question is opened but not confirmed, and an hour is skipped
    /// before the harvest is claimed.
    /// </summary>
    private static void Lobby(Camera camera)
    {
        using Journey game = Journey.From(Saves.Late).OpenCaveLobby();
        camera.Shoot(game, "cave-lobby");
        camera.Shoot(game.Click("Slot0"), "cave-picker");
        camera.Shoot(game.Click("上阵").Click("购买"), "cave-stamina");
        camera.Shoot(game.Close().Click("Help"), "cave-rules");
        camera.Shoot(game.Close().Click("派遣"), "cave-dispatch");
        camera.Shoot(game.Click("出发"), "cave-dispatch-out", settle: 3);
        camera.Shoot(game.Click("取消派遣"), "cave-dispatch-cancel");
        camera.Shoot(game.Close().Close().Skip(TimeSpan.FromHours(1)), "cave-entrance");
        camera.Shoot(game.OpenCaveLobby().Click("领取收获"), "cave-dispatch-result");
        // The harvest is collected first, because the journey has no network from here on.
        game.Click("收下").Network.Offline = true;
        camera.Shoot(game.Skip(TimeSpan.Zero).Wait(1), "cave-no-network");
    }

    /// <summary>
    /// Shows the objects of the floor before the hunt, since the hunt brings the floor to its end.
    /// The golden chests and the exit are visited only after that.
    /// </summary>
    private static void FirstFloor(Camera camera)
    {
        using Journey game = Journey.AtCave([2, 1, 4], trained: true, save => save.MoShiKuDate.MoGaoLevel = 6);
        camera.Shoot(game.OpenCaveLobby().EnterCave(), "cave-start");
        camera.Shoot(game.Click("开始冒险"), "cave-title");
        camera.Shoot(game.Wait(2).Click("指南").Click("ArrowRight").Click("ArrowRight").Click("ArrowRight"), "cave-help");
        // The shop, the tower and the chest are added by hand at fixed places, so that their shots
        // do not depend on what the floor happens to hold.
        Node spawner = ShengWuPool.Instens.Node;
        camera.Shoot(game.Close().HoldOn(spawner.Add(CaveShopLayout.Keeper()).At(700, -1500)), "cave-shop");
        game.Click("魔镜").Close().Wait(2.5f);
        camera.Shoot(game.HoldOn(spawner.Add(TowerLayout.Tower()).At(0, -1400)), "cave-tower");
        // Kept in a variable because two shots need the same chest: one aims at it, the next holds
        // on it until it opens its panel.
        Node chest = spawner.Add(ChestLayout.Chest()).At(-700, -1500);
        camera.Shoot(game.Click("触摸").Wait(2.5f).AimAt(chest), "cave-hold", settle: 0.6f);
        camera.Shoot(game.HoldOn(chest), "cave-chest");
        camera.Shoot(game.Click("放弃").HoldOn(game.Named(CaveTags.Gate)), "cave-gate");
        // The hunt has two stages. This one ends when the floor's task is done, and the monster
        // found next is shot as the lord; the second lasts until the adventure counts as won.
        game.Close().Hunt(() => MoShiKuUIXianShi.Instens.IsRenWuWanCheng).Wait(2.5f);
        camera.Shoot(game.AimAt(game.The<MoShiKuGuaiWu>().Node), "cave-lord");
        camera.Shoot(game.Hunt(() => MoShiKuManager.Instens.IsMaoXianChengGong).Close(), "cave-cleared");
        // Takes the second golden chest, so at least two must be there by now.
        camera.Shoot(game.Close().HoldOn(game.All<MSK_JLBaoXiang>()[1].Node), "cave-golden-chest");
        camera.Shoot(game.Click("窥探"), "cave-golden-chest-revealed", settle: 3);
        camera.Shoot(game.Click("打开"), "cave-golden-chest-open");
        camera.Shoot(game.Close(), "cave-won");
        camera.Shoot(game.Click("统计"), "cave-statistics");
        camera.Shoot(game.Close().HoldOn(game.Named(CaveTags.Exit)), "cave-exit");
        camera.Shoot(game.Click("离开"), "cave-leaving", settle: 0.25f);
    }

    private static void HardFight(Camera camera)
    {
        using Journey game = Journey.AtCave([2, 1, 4], edit: save => save.MoShiKuDate.MoGaoLevel = 6);
        game.OpenCaveLobby().EnterCave().Click("开始冒险").Wait(2);
        List<MoShiKuChongWu> party = game.All<MoShiKuChongWu>();
        MoShiKuGuaiWu monster = game.The<MoShiKuGuaiWu>();
        // Waits until both sides have lost health, so that the picture shows a fight under way and
        // not the approach.
        game.AimAt(monster.Node).Until(() => monster.HP < monster.HPMax && party.Exists(pet => pet.HP < pet.HPMax));
        // Leaves the monster a single skill, so that the cast below has no other to choose.
        monster.jiNeng = [JiNeng.daHuoQiu];
        monster.ShiFangMoFa();
        party[0].ShiFangJiNeng();
        camera.Shoot(game, "cave-fight", settle: 0.2f);

        // Goes through a copy, because a death may take a companion off the list of the living,
        // which must not change while it is being walked. Removing exactly its own HP brings each
        // companion to zero.
        MoShiKuManager.Instens.HuoZheDeChongWu.ToList().ForEach(pet => pet.RemoveHP(pet.HP));
        camera.Shoot(game, "cave-wipe", settle: 12);
        ShowSpareTexts(game.Named("Crosshair"));
        camera.Shoot(game, "cave-spare-texts");
        camera.Shoot(game.Step(3000, 0.1f), "cave-game-over");
    }

    private static void DeepestFloor(Camera camera)
    {
        using Journey game = Veteran(trained: true).OpenCaveLobby();
        camera.Shoot(game, "cave-lobby-maxed");
        // Done before the cave is entered, so that whatever entering draws from Random comes out
        // the same on each run.
        game.Runtime.Random.Reseed(7);
        // The golden tree always brings the shop keeper; he is seen once the floor's title has gone.
        camera.Shoot(game.EnterCave().Click("开始冒险").Wait(2.5f), "cave-keeper");
        camera.Shoot(game.AimAt(game.The<MoShiKuGuaiWu>().Node).Wait(9), "cave-deep");
        // Picks the monster closest to the canvas's origin. MinBy gives null for an empty list, so
        // at least one monster must be left after the hunt above.
        MoShiKuGuaiWu nearest = game.All<MoShiKuGuaiWu>().MinBy(monster => monster.Node.CanvasPosition.Length())!;
        camera.Shoot(game.AimAt(nearest.Node), "cave-numbers", 0.5f);
    }

    /// <summary>A floor some seconds into a hunt, with its numbers, drops and statuses in flight.</summary>
    private static void MidHunt(Camera camera, Journey game, string name)
    {
        // The caller creates the journey but it is disposed here, so it must not be used after the
        // call.
        using (game)
        {
            // The adventure has to be running before the health is raised, because the companions
            // are taken from the cave in play.
            game.OpenCaveLobby().EnterCave().Click("开始冒险").Wait(1);
            // Nobody dies, so that the whole party is in the fight.
            MoShiKuManager.Instens.CanZhanChongWu.ForEach(companion => companion.HP = companion.HPMax = 1_000_000_000);
            // Goes by the floor's own time instead of a fixed wait. The short settle keeps the
            // numbers and drops from fading before the shot.
            camera.Shoot(game.Hunt(() => MoShiKuUIXianShi.Instens.DangQianTime >= 14), name, settle: 0.1f);
        }
    }

    /// <summary>
    /// Takes four kinds of number text straight from the pool and sets them in a row, 190 to 250
    /// apart, so that each gets into a picture whatever the fight itself brought up.
    /// </summary>
    private static void ShowSpareTexts(Node parent)
    {
        Pool.Instens.GetHerosDemageText(parent, new Vector2(-330, 150)).SetDemage(1260);
        Pool.Instens.GetBossDemageText(parent, new Vector2(-140, 150)).SetDemage(38_200);
        Pool.Instens.GetHealingText(parent, new Vector2(70, 150)).ShuXingDemage(Color.Green, "+ ", 512);
        Pool.Instens.GetBaoJiText(parent, new Vector2(320, 150)).SetDemage(990_000);
    }
}
