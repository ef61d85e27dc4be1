/*
 * Walks the pet screens in a fixed order and hands the camera a named picture at each stop. Take
 * prepares one late save with the pets and ingredients that the later steps need, then passes the
 * same running game through Screen, Egg, Fusion, Catching and Unplaced. Each of the first four
 * ends by closing its panels or returning to the Level_GuanKa scene, because the next looks for
 * its controls from there. Battle and Beginner need other saves, so they start games of their own.
 */
using static Vexmoor.Game.Pets.HRController.Score;

namespace Vexmoor.Tools;

/// <summary>The pet screens, the egg, fusion and catching.</summary>
public sealed class PetShots : IShots
{
    private const int Fox = 2, Sparrow = 3, Unicorn = 62, Limited = 66, Phoenix = 79;

    public void Take(Camera camera)
    {
        using Journey game = Journey.From(Saves.Late, save =>
        {
            // Fox is the pet that Screen evolves, while Unicorn and Limited are selected there
            // only to be shown. Phoenix gets nothing but its ingredients, since Fusion has to make
            // the pet itself.
            save.Raise(Fox, rank: 3, stage: 0);
            save.Raise(Unicorn, rank: 10);
            save.Raise(Limited, rank: 2, stage: 1);
            save.RaiseIngredients(Phoenix, rank: 9);
            save.chongWuDate.JinHuaShi_Huo = 135;
            save.chongWuDate.ChongWuSiLiao = 300;
        });
        game.Wait(3);
        Screen(camera, game);
        Egg(camera, game);
        Fusion(camera, game);
        Catching(camera, game);
        Unplaced(camera, game);
        Battle(camera);
        Beginner(camera);
    }

    private static void Screen(Camera camera, Journey game)
    {
        camera.Shoot(game.Click("同伴").Click("升级"), "pets-screen");
        camera.Shoot(game.Wait(2).SelectPet(Unicorn), "pets-screen-grown");
        camera.Shoot(game.SelectPet(Limited).Click("全部"), "pets-screen-filter");
        // The click on 进化 starts the evolution and the next shot adds no input, so it shows the
        // same evolution further on. A step put between the two would change what the second one
        // catches.
        camera.Shoot(game.Click("火属性").SelectPet(Fox).Click("进化"), "pets-evolving", 1.1f);
        camera.Shoot(game, "pets-evolved", 0.8f);
        camera.Shoot(game.Wait(1).Click("Evolution").Wait(0.3f).Click("Help"), "pets-rules");
        game.Close().Close();
    }

    private static void Egg(Camera camera, Journey game)
    {
        camera.Shoot(game.Skip(TimeSpan.FromDays(1)).Click("宠物巢穴"), "pets-egg");
        // One click on 砸蛋 feeds three pictures: smash, cracking and hatched. The later two pass
        // the game on untouched, so their order and their last arguments decide which moment each
        // one shows.
        camera.Shoot(game.Click("砸蛋"), "pets-egg-smash", 0.5f);
        camera.Shoot(game, "pets-egg-cracking", 0.45f);
        camera.Shoot(game, "pets-egg-hatched", 0.65f);
        camera.Shoot(game.Wait(4).Close().Click("宠物巢穴"), "pets-egg-opened");
        game.Close();
    }

    private static void Fusion(Camera camera, Journey game)
    {
        camera.Shoot(game.Click("同伴集会"), "pets-fusion");
        camera.Shoot(game.SelectFusion(Phoenix), "pets-fusion-detail");
        camera.Shoot(game.Click("合成"), "pets-fusion-confirm");
        // Confirming uses up the state that the earlier pictures show, so the detail and confirm
        // shots must come first. Phoenix is selected again at the end to show the same entry once
        // it is owned.
        camera.Shoot(game.Click("确定"), "pets-fusion-merging", 0.6f);
        camera.Shoot(game, "pets-fusion-done", 2.4f);
        camera.Shoot(game.Click("FusionShow").SelectFusion(Phoenix), "pets-fusion-owned");
        game.Close().Close();
    }

    private static void Catching(Camera camera, Journey game)
    {
        Node bush = game.Named("Bush");
        // The bush lies inside a scrolling view, which is found by climbing from the bush to its
        // nearest ScrollView ancestor. First throws if there is none.
        bush.Ancestors().OfType<ScrollView>().First().Reveal(bush);
        camera.Shoot(game, "pets-bush");
        camera.Shoot(game.Click("Bush"), "pets-catch-dialog");
        camera.Shoot(game.Close().EnterCatch(), "pets-catch-foliage");
        camera.Shoot(game, "pets-catch-found", 0.7f);
        camera.Shoot(game.WaitFor("开始抓捕"), "pets-catch-instructions");
        camera.Shoot(game.Click("ArrowRight"), "pets-catch-instructions-2");
        // This first run is meant to be lost: one miss and one perfect press here, then two more
        // misses, lead to the text 很遗憾.
        camera.Shoot(game.StartCatch().Wait(1).PressFor(Miss, Perfect), "pets-catch-game", 0.2f);
        game.PressFor(Miss, Miss);
        camera.Shoot(game.WaitFor("很遗憾"), "pets-catch-failed", 0.7f);
        game.UntilScene("Level_GuanKa").EnterCatch().StartCatch();
        // The second run is meant to be won. It presses for Perfect as long as an HRController
        // exists, so the number of presses is left to the game and not fixed here.
        while (game.All<HRController>().Count > 0)
            game.PressFor(Perfect);
        camera.Shoot(game.WaitFor("恭喜获得"), "pets-catch-caught", 0.4f);
        game.UntilScene("Level_GuanKa");
    }

    private static void Battle(Camera camera)
    {
        using Journey game = Journey.From(Saves.Mid, save =>
        {
            save.Carry(Sparrow);
            foreach (HeroDate hero in save.herosDate.HerosDates)
                hero.HeroLevel = 0;
        }).EnterStage(30);
        // The pet is looked up after EnterStage, and the wait below keeps reading this same
        // object.
        ChongWuGongJi pet = game.The<ChongWuGongJi>();
        camera.Shoot(game, "pets-battle", 1);
        // The limit is four times the pet's own JiNengSpeed, so it follows that value if it
        // changes. PetSkill is clicked only after the icon has become active.
        game.Until(() => pet.chongWuJiNengIcon.Active, 4 * pet.JiNengSpeed);
        camera.Shoot(game, "pets-battle-charged");
        camera.Shoot(game.Click("PetSkill"), "pets-battle-cast");
        camera.Shoot(game, "pets-battle-haste", 2.5f);
        camera.Shoot(game.Click("同伴"), "pets-battle-screen");
    }

    /// <summary>No pet carried, no tree of life, little in store and no network.</summary>
    private static void Beginner(Camera camera)
    {
        using Journey game = Journey.From(Saves.Mid, save =>
        {
            // -1 stands for no pet, which is why the first picture below shows the screen with
            // nothing selected.
            save.Carry(-1);
            save.tongJiDate.JingYan = 0;
        });
        camera.Shoot(game.Click("同伴"), "pets-screen-unselected");
        camera.Shoot(game.SelectPet(Fox), "pets-screen-short");
        camera.Shoot(game.Close().Click("同伴"), "pets-screen-reopened");
        camera.Shoot(game.Close().Click("Bush"), "pets-catch-dialog-treeless");
        game.Network.Offline = true;
        // The network is cut before the day is skipped, and the wait lasts until TimeGetter
        // reports -1. Opening the nest sooner could show it with a time fetched while still
        // online.
        game.Close().Skip(TimeSpan.FromDays(1)).Until(() => TimeGetter.Instance.Time == -1);
        camera.Shoot(game.Click("宠物巢穴"), "pets-egg-offline");
    }

    private static void Unplaced(Camera camera, Journey game)
    {
        // These two panels are built here and placed straight into the running game instead of
        // being reached by clicks. The first is closed before the second is placed.
        camera.Shoot(game.Place(PagedPetLayout.Build()).Click("TabHuo"), "pets-paged");
        camera.Shoot(game.Close().Place(StoneLayout.Reward()), "pets-stone-reward");
    }
}
