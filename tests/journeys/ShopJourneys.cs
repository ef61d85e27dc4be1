/*
 * Buys from the shop in games started from saved states, choosing goods by their labelled buttons
 * and checking purse, stock and messages. Prices and stock come from ShopTable, so the expected
 * sums follow the table when it changes. Edits made to the save before the start set up the limits
 * under test: an exact purse, a small lumberyard or used-up bushes.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class ShopJourneys
{
    [Fact]
    public void SixGoodsSellOutAndAreBackTheNextDay()
    {
        using var game = Journey.From(Saves.Mid);
        ShopGood wind = ShopTable.Load().Goods[3];
        int diamonds = Player.baoShi;
        game.Click("神秘商店");
        Assert.Equal([0, 1, 2, 3, 4, Player.qiQiuSuiJiShangPinID], game.All<SMShopShangPin>().Select(good => good.shangPinID));

        // Runs one click past the stock: the last is refused as sold out, and neither the purse
        // nor the purchase count below includes it.
        for (int i = 0; i <= wind.Stock; i++)
            game.Click("Buy风之石");
        game.Expect($"购买成功，风之石 + {wind.Amount}", "缺货", "这个商品已经卖完！", "这个商品已经卖完了，明天再补货。");
        Assert.Equal((diamonds - wind.Stock * wind.Price, wind.Stock * wind.Amount), (Player.baoShi, Player.jinHuaShi_Feng));
        Assert.Equal(wind.Stock, Player.heiShiGouMaiCiShu);

        game.Restart().Click("神秘商店").Expect("缺货").Close().Skip(TimeSpan.FromDays(1)).Click("神秘商店").ExpectNo("缺货");
    }

    [Fact]
    public void OverflowingWoodAsksFirstAndEveryPriceFollowsThePurse()
    {
        using var game = Journey.From(Saves.Mid, save =>
        {
            // The purse holds exactly one purchase of wood, so the balance is 0 afterwards and
            // each price must turn red.
            save.tongJiDate.ZuanShi = (uint)ShopTable.Load().Goods[0].Price;
            (save.ziYuanDate.FaMuChangLevel, save.ziYuanDate.FaMuChangRenKou, save.ziYuanDate.MuCaiShuLiang) = (1, 0, 0);
        });
        game.Click("神秘商店").Click("Buy木材").Expect("您的伐木场库存即将到达上限");
        // The open question covers the shop, so the other goods cannot be clicked until it is
        // answered.
        Assert.False(game.CanClick("Buy矿石"));
        Assert.NotEqual(0, game.Click("取消").All<SMShopShangPin>().Count(good => good.zuanShiText.Color == Color.White));

        game.Click("Buy木材").Click("确定").Expect("购买成功，木材", "60/60").Click("Buy木材").Expect("钻石不足！");
        Assert.All(game.All<SMShopShangPin>(), good => Assert.Equal(Color.Red, good.zuanShiText.Color));
    }

    [Fact]
    public void TheTreePutsEveryGoodOnSaleAndEachHasItsOwnRefusal()
    {
        using var game = Journey.From(Saves.Late, save => save.tongJiDate.OuQiShuLiang = 199);
        ChongWuPool pets = ChongWuPool.Instens;
        // Fills the dark stones and the food up to their limits, which the refusals below need.
        Player.AddJinHuaShi(ShuXing.An, 999);
        Player.AddSiLiao(9999);
        Assert.Equal(13, game.Click("神秘商店").All<SMShopShangPin>().Count);

        game.Click("Buy随机同伴").Expect("恭喜获得").Click("Buy草丛").Expect("您的草丛已经达到上限哦。");
        game.Click("Buy暗之石").Expect("暗之石已经达到上限！").Click("Buy食物").Expect("食物即将到达上限！");
        game.Click("Buy小非").Expect("非气不足！").Click("Buy小欧").Expect("购买成功，小欧 + 1");
        Assert.Equal((1, 199 - ShopTable.Load().Goods[10].Price), (pets.suoYouChongWu[68].jinJie, Player.ouQiShuLiang));
    }

    [Fact]
    public void ABoughtBushGrowsOnTheMapAtOnce()
    {
        using var game = Journey.From(Saves.Late, _ =>
        {
            Roster.JiSuanShuaXinTime();
            // Uses up the bushes that are due, so the one found later can only be the bought one.
            while (Roster.ZhuaCiShu > 0)
                Roster.AddCiShu();
        });
        Assert.False(game.CanClick("Bush"));
        Assert.True(game.Click("神秘商店").Click("Buy草丛").Close().CanClick("Bush"));
    }

    [Fact]
    public void TheBalloonWaitsForThePets()
    {
        using var game = Journey.From(Saves.Mid, save => save.guanKaLevelDate.GuanKaLevel = 20);
        game.ExpectNo("神秘商店");
    }
}
