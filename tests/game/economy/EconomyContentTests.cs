/*
 * Checks that shop, tree and boss data agree with limits kept elsewhere in the game. Prices and
 * amounts have to fit what a player can hold, and names must match between tables that refer to
 * each other by number. Each test starts a new game first, because the pools and the list of
 * missing resources belong to it.
 */
namespace Vexmoor.Tests.Game.Economy;

public sealed class EconomyContentTests
{
    [Fact]
    public void TheShopsGoodsCanAllBeBoughtAndDrawn()
    {
        using var game = Journey.From(Saves.New);
        ShopTable shop = ShopTable.Load();
        // Goods are found by their position, so the player's stock array needs one entry for each.
        Assert.Equal(Player.qiQiuShangPinKuCun.Length, shop.Goods.Length);
        Assert.All((string[][])[shop.Greetings, shop.IdleLines, shop.Praise], Assert.NotEmpty);
        Assert.All(shop.Goods, (good, id) =>
        {
            Assert.True(good is { Price: > 0, Amount: > 0, Stock: > 0 });
            // A ware with its own receipt text has to mention the name from the table. Without one
            // the name is compared with itself and passes.
            Assert.Contains(good.Name, Ware.Of(id).Receipt ?? good.Name);
            Assert.DoesNotContain(good.Icon, game.Runtime.MissingResources);
        });

        // A purchase grants one pet whatever its amount, and tokens and bushes have low caps.
        Assert.All((int[])[2, Ware.LuckyPet, Ware.UnluckyPet], id => Assert.Equal(1, shop.Goods[id].Amount));
        Assert.InRange(shop.Goods[7].Amount, 1, Roster.ZhuaCiShuMax);
        foreach (var (id, position) in ((int, int)[])[(Ware.LuckyPet, 68), (Ware.UnluckyPet, 69)])
        {
            // A price above the number of tokens a player can hold could never be paid.
            Assert.InRange(shop.Goods[id].Price, 1, PlayerDataModel.qiTiShuMax);
            Assert.Equal(shop.Goods[id].Name, Roster.suoYouChongWu[position].CWName);
        }
    }

    [Fact]
    public void TheGoldenTreeCostsTheSameByEitherRouteAndEveryDropHasASlot()
    {
        using var game = Journey.From(Saves.New);
        TreePrices tree = TreePrices.Load();
        Assert.True(tree is { PlainPrice: > 0, UpgradePrice: > 0, ExtensionDays: > 0 });
        // Buying the plain tree and then the upgrade must cost the same as the golden tree at
        // once, or one route would be the cheaper.
        Assert.Equal(tree.GoldenPrice, tree.PlainPrice + tree.UpgradePrice);
        // Both drop lists of a boss share the same slots, so the longer one decides. A drop past
        // the last slot would have no place on the screen.
        Assert.All(BossPool.Instens.suoYouBoss, boss =>
            Assert.InRange(Math.Max(boss.diaoLuo00.Length, boss.diaoLuo01.Length), 0, DispatchLayout.DropSlots));
    }
}
