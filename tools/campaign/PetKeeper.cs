/*
 * Looks after the pets and ranks them for the rest of the player's routine. Collect does the
 * rounds in the hub: catching, hatching and buying food. Wishes changes nothing itself but offers
 * levels and evolutions with their worth and price, each with an action that carries it out.
 * CarryFor picks the companion for a boss, and Fighters gives the order in which pets fill the
 * cave's places.
 */
namespace Vexmoor.Tools.Campaigns;

/// <summary>Hatches, catches, raises and carries pets.</summary>
internal sealed class PetKeeper(Journey game) : Habit(game)
{
    private const int CaveTeam = 3;
    private const double WorthToTheCave = 0.01;

    private readonly int foodBagPrice = Tables.Load<MapTable>("map").TenFoodPrice;

    /// <summary>The owned pet whose element suits a boss best, and of those the hardest hitter.</summary>
    public static ChongWuClass? BestAgainst(Stage stage) => OwnedPets.MaxBy(pet => (stage.ElementFactor(pet), pet.ZhanDouLi));

    /// <summary>The pets that can enter the cave, the best first.</summary>
    public static IEnumerable<ChongWuClass> Fighters => Pets.zhanDouChongWu.OrderByDescending(pet => pet.DamageUp / pet.hitCD);

    public static void CarryFor(Stage stage)
    {
        // Returns both when no pet is owned and when the best one is already carried.
        if (BestAgainst(stage) is not { xieDai: 0 } pet)
            return;
        pet.XieDaiChongWu();
        ChongWuZhanDou.FollowCarriedPet();
    }

    /// <summary>
    /// Being an iterator, it checks funds as the caller enumerates, so a wish reflects the moment
    /// when it was reached.
    /// </summary>
    public static IEnumerable<Wish> Wishes(Party party)
    {
        ChongWuClass[] team = [.. Fighters.Take(CaveRunner.HasOpened ? CaveTeam : 0)];
        foreach (ChongWuClass pet in OwnedPets)
        {
            // A cave pet at level 20 gains 0.2 here. Divided by its level below, that is 0.01 for
            // a level-up at any level, while an evolution counts it twice, as 0.4.
            double worth = party.WorthToAll(pet.DamageUp, pet.HPUp) + (team.Contains(pet) ? WorthToTheCave * pet.level : 0);
            // A pet offers at most one wish: evolution is considered only when a level is out of
            // reach, by its cap or for lack of experience.
            if (pet.level < pet.LevelMax && pet.NeedEXP <= Player.Exp)
                yield return new(worth / pet.level, 0, pet.NeedMuCai, pet.NeedKuangShi, () => pet.LevelUp());
            else if (pet.IsReadyToEvolve && pet.NeedSiLiao <= Player.chongWuSiLiao)
                yield return new(2 * worth, pet.NeedZuanShi + 2 * pet.NeedSiLiao, 0, 0, () => pet.JinHuaUp());
        }
    }

    /// <summary>Takes the day's egg and catches, and keeps food in stock for evolutions.</summary>
    public void Collect()
    {
        if (!Player.ChongWuIsJieSuo)
            return;
        // Food is secured before each catch, and the round ends when the bush is gone or the food
        // cannot be paid for.
        while (Game.CanClick("Bush") && StockFood(ZhuaChongUI.shouZhuaNeedSiLiao))
            Catch();
        if (!Pets.danIsOpens[0] && Player.baoShi - Shopper.Reserve > 100)
        {
            Visit(Landmark.PetNest).Click(Game.The<ChongWuDanManager>().zaDanButton);
            Linger(2);
            Dismiss();
        }

        // Stocks up for the strongest pet ready to evolve, since Wishes offers an evolution only
        // once its food is in store.
        if (Player.baoShi > Shopper.Reserve && OwnedPets.Where(pet => pet.IsReadyToEvolve).MaxBy(pet => pet.DamageUp) is { } ready)
            StockFood(ready.NeedSiLiao);
    }

    private bool StockFood(int amount)
    {
        // Knows nothing of the reserve, so callers must check that themselves. Bags already bought
        // are kept even when the amount is not reached and the result is false.
        while (Player.chongWuSiLiao < amount && Player.baoShi >= foodBagPrice)
            XuanZeGuanKa.Instens.buySiLiao02(foodBagPrice);
        return Player.chongWuSiLiao >= amount;
    }

    private void Catch()
    {
        Game.EnterCatch().StartCatch();
        HRController bar = Game.The<HRController>();
        for (; bar.Node.Shown; Game.Wait(0.3f))
        {
            // The wait also ends when the bar disappears, hence the second check before clicking.
            Game.Until(() => !bar.Node.Shown || bar.GetScore() >= HRController.Score.Great);
            if (bar.Node.Shown)
                Game.ClickAt(0, 0);
        }

        Game.UntilScene("Level_GuanKa", 20);
        Dismiss();
    }
}
