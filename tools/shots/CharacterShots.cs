/*
 * Plays one session from the early save through the character screen, then the handbooks, then a
 * battle stage, and photographs each stop under a fixed name. A click acts on whatever the
 * previous shot left open, so moving or dropping a shot also moves or drops the clicks and closes
 * that later ones depend on.
 */
namespace Vexmoor.Tools;

/// <summary>The character screen, the skin screens and the handbooks.</summary>
public sealed class CharacterShots : IShots
{
    public void Take(Camera camera)
    {
        using Journey game = Journey.From(Saves.Early, save => save.tongJiDate.JingYan *= 100);
        camera.Shoot(game.Click("角色"), "character-attributes");
        camera.Shoot(game.Click("Subject4").Click("升级"), "character-recruit");
        camera.Shoot(game.Click("Subject1").Click("LevelUp"), "character-level-up");
        camera.Shoot(game.Wait(5).Click("技能"), "character-skills");
        camera.Shoot(game.Click("介绍"), "character-introduction");
        camera.Shoot(game.Click("皮肤").Click("Skin", 2), "character-skins");
        camera.Shoot(game.Click("Collapse"), "character-collapsed");

        camera.Shoot(game.Close().Click("图鉴"), "handbook-shelf");
        camera.Shoot(game.Click("英雄图鉴"), "handbook-hero");
        camera.Shoot(game.Click("技能").Click("ArrowRight"), "handbook-hero-skills");
        camera.Shoot(game.Close().Click("敌人图鉴").Click("ArrowRight").Click("ArrowRight"), "handbook-enemy");
        camera.Shoot(game.Click("精英"), "handbook-enemy-unknown");
        camera.Shoot(game.Close().Click("Boss图鉴").Click("ArrowRight"), "handbook-boss");
        camera.Shoot(game.Click("ArrowRight").Click("掉落"), "handbook-boss-drops");

        // Two layers are still open here, the boss handbook and the shelf it was picked from, so
        // it takes two closes to reach the map.
        game.Close().Close().EnterStage(10).Wait(1);
        camera.Shoot(game.Click("装备").Click("前往关卡"), "gear-equipment-jump");
        // 取消 turns down the jump and Close leaves the equipment panel; the skin screen is then
        // placed straight from its layout instead of being reached by clicks.
        camera.Shoot(game.Click("取消").Close().Place(WardrobeLayout.SkinScreen()), "character-all-skins");
        camera.Shoot(game.Close().Place(WardrobeLayout.CostumePanel()).Click("Costume2_1"), "character-costumes");
    }
}
