/*
 * Exercises the screens where owned pets are listed, levelled, evolved and carried, in both the
 * scrolling list and the paged layout, and the stone reward. Each test shapes the roster in the
 * save, selects pets by number, and compares labels, tags and sprites with Roster. Tagged reads
 * which listed pets bear a given state, which is how a change of the carried pet is checked.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class PetScreenJourneys
{
    private const int Slime = 1, Fox = 2;

    [Fact]
    public void APetIsLevelledEvolvedAndCarriedAndStaysSo()
    {
        using var game = Journey.From(Saves.Late);
        ChongWuClass fox = Roster.suoYouChongWu[Fox];
        int cap = fox.levelMax;
        game.Click("同伴").Expect("取消携带").SelectPet(Fox).Click("升级").Expect("等级提升", $"等级:2/{cap}");
        // The upgrade button stops being clickable at the level cap, which ends the loop and makes
        // evolution available.
        while (game.CanClick("升级"))
            game.Click("升级");

        // Kept from before the evolution, because the display opens on the old picture and must
        // change to the new one within two seconds.
        Sprite before = fox.JingLingTu;
        Image shown = game.Expect("可进化").Click("进化").Expect("进化!!").The<ChongWuJinHuaXianShi>().LiHuiImage;
        Assert.Equal(before, shown.Sprite);
        Assert.Equal(fox.JingLingTu, game.Wait(2).The<ChongWuJinHuaXianShi>().LiHuiImage.Sprite);
        // Evolving keeps the level and doubles the cap, so a pet at 30/30 would read 30/60.
        game.Click("Evolution").Wait(0.3f).Expect(fox.chongWuname[1], $"等级:{cap}/{2 * cap}").Click("携带").Expect("取消携带");
        Assert.Equal([Fox], Tagged(game, "携带中"));

        game.Restart().Click("同伴").Expect(fox.chongWuname[1], $"等级:{cap}/{2 * cap}", "取消携带");
    }

    [Fact]
    public void TheListIsOrderedFilteredAndKeepsItsTagsRight()
    {
        // Puts pet 3 on an adventure, which must stop it from being carried.
        using var game = Journey.From(Saves.Late, save => save.chongWuDate.SuoYouChongWuDate[3].IsMaoXian = 0);
        List<ChongWuClass> Listed() => [.. game.All<ChongWuUIIcon_New>().Select(icon => icon.chongWuClass!)];
        game.Click("同伴");
        // Distinct keeps first appearances in order, so the joined string shows the order in which
        // the attributes come up in the list.
        Assert.Equal("无风水火地光暗", string.Concat(Listed().Select(pet => pet.ShuXing_String).Distinct()));
        Assert.False(game.SelectPet(3).CanClick("携带"));
        Assert.Equal([3], Tagged(game, "冒险中"));

        game.SelectPet(Fox).Click("全部").Click("水属性");
        // The sort is stable, so pets of equal rarity must keep their roster order.
        Assert.Equal(Roster.yiZhuaChongWu[ShuXing.Shui].OrderByDescending(pet => pet.xiYouDu), Listed());
        Assert.Equal([Slime], Tagged(game, "携带中"));
        // The fox is still selected though the water filter hides it. Carrying it takes the tag
        // from the slime, and no listed pet has one.
        Assert.Empty(Tagged(game.Click("携带"), "携带中"));
        Assert.Equal(Roster.YiYouShuLiang, game.Close().Click("同伴").All<ChongWuUIIcon_New>().Count);
    }

    [Fact]
    public void WithoutASelectionNothingHappensAndShortCostsAreRed()
    {
        using var game = Journey.From(Saves.Mid, save =>
        {
            // Starts with no pet carried, so the screen opens without a selection.
            save.Carry(-1);
            save.tongJiDate.JingYan = 0;
            save.ziYuanDate.JiaYuanLevel = 1;
        });
        game.Click("同伴").Click("Magnifier").Expect("请选择一只同伴").SelectPet(Fox).Click("升级").Expect("资源不足！", "等级:1/");

        Assert.Equal(Color.Red, ChongWuUIManager_New.Instance.NeedEXPText.Color);
        game.Expect("拥有 0").ExpectNo("点击下方的头像").Close().Click("同伴").Expect("点击下方的头像", "等级:1/");
    }

    [Fact]
    public void ThePagedScreenTurnsPagesAndShowsEmptyTabs()
    {
        using var game = Journey.From(Saves.Early, save =>
        {
            save.Raise(Fox, rank: 2);
            save.Raise(9);
        });
        game.Place(PagedPetLayout.Build()).Click("TabHuo").Expect("1/2", Roster.suoYouChongWu[Fox].CWName + "+2", "属性:火");
        Assert.False(game.CanClick("ArrowLeft"));
        Assert.False(game.Click("ArrowRight").Expect("2/2").CanClick("ArrowRight"));
        // The dark tab has no pets and shows 0/0 with placeholders; emptying the page must not put
        // down pet 9, carried from the page before.
        game.Click("携带").Expect("取消携带").Click("Magnifier").Click("Preview").Click("TabAn")
            .Expect("0/0", "类型:？？").ExpectNo("取消携带");

        Assert.Equal(9, Roster.xieDaiChongWu?.chongWuID);
    }

    [Fact]
    public void TheStoneRewardGrantsAStoneAtEveryShowing()
    {
        using var game = Journey.From(Saves.Mid);
        Node reward = StoneLayout.Reward();
        // Two draws for two showings: placing the reward is the first, hiding and showing it again
        // the second.
        game.Draws(1, 1).Place(reward).Expect("水之石+1");
        reward.Hide();
        reward.Show();

        Assert.Equal(2, Player.JinHuaShi(ShuXing.Shui));
    }

    /// <summary>
    /// The tag must be active as well as match, so text on a hidden tag does not count. The query
    /// runs when it is enumerated, so use it before the screen changes.
    /// </summary>
    private static IEnumerable<int> Tagged(Journey game, string tag) => game.All<ChongWuUIIcon_New>()
        .Where(icon => icon.ZhuangTaiGO.Active && icon.ZhuangTaiText.Text == tag).Select(icon => icon.chongWuClass!.chongWuID);
}
