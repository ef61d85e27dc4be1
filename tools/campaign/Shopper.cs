/*
 * Turns each kind of purchase into a Wish and buys them one at a time. Shop rebuilds the list from
 * the game's present state each round, BestBuy ranks it by worth per day of income and picks one
 * that the budget allows, and the wish's own Buy carries it out. Once nothing more is affordable,
 * Staff divides the villagers between mine and lumber yard.
 */
namespace Vexmoor.Tools.Campaigns;

/// <summary>Spends diamonds, wood and ore on the best value first, and saves up for it when it is out of reach.</summary>
internal sealed class Shopper(Journey game) : Habit(game)
{
    /// <summary>
    /// The worths use the same scale as Wish.Worth. DiamondsADay turns a price into waiting time,
    /// so 500 diamonds count as half a day.
    /// </summary>
    private const double DiamondsADay = 1000, WorthOfBuildingLevel = 0.12, WorthOfPickLevel = 0.5, WorthOfStoneSkill = 0.05;

    /// <summary>The diamonds that are kept for the next recruit, or else for the tree of life.</summary>
    public static int Reserve => Party.Heroes.FirstOrDefault(hero => hero.level == 0)?.needZuanShi ?? Errands.TreePrice;

    /// <summary>Whether that much wood or ore takes longer to produce than its price takes to earn.</summary>
    public static bool IsBargain(long amount, int diamonds) => amount / WoodADay > diamonds / DiamondsADay;

    /// <summary>
    /// Serves as the rate for ore too. A store limit of 1000 at level 2 gives 3 * 1000 + 2400 * 2 =
    /// 7800 a day.
    /// </summary>
    private static double WoodADay => 3 * Village.FaMuChangKuCun_Max + 2400 * Village.faMuChangLevel;

    public void Shop()
    {
        if (!IsOpen(Landmark.Home))
            return;
        // Levels, prices and stock change with every purchase, so both are read anew each round. A
        // Buy must alter one of them, or the same wish would be chosen again without end.
        while (Restock() is var stock && BestBuy(stock.Wood, stock.Ore) is { } wish)
        {
            wish.Buy();
            Linger(0.4f);
        }

        // Comes after the purchases because they can raise the levels and the population limit
        // that it divides by.
        Staff();
    }

    public static (long Wood, long Ore) Restock()
    {
        Building.Restock();
        return (Village.muCaiShuLiang, Village.kuangShiShuLiang);
    }

    private static Wish? BestBuy(long wood, long ore)
    {
        // The village is cheap at first and takes days to grow, so it does not wait for the savings.
        long diamonds = Player.baoShi - Reserve, pettyCash = Math.Min(Player.baoShi, 60);
        double woodADay = WoodADay;
        // A wish above the storage limit could never be saved for, yet would hold back everything
        // ranked below it. At 7800 wood a day, 500 diamonds plus 7800 wood make 1.5 days, so a
        // worth of 0.12 scores about 0.08. The 1e-4 keeps the divisor above zero for a free wish.
        foreach (Wish wish in Wishes(new Party())
            .Where(wish => wish.Worth > 0 && wish.Wood <= Village.FaMuChangKuCun_Max && wish.Ore <= Village.KuangShiChangKuCun_Max)
            .OrderByDescending(wish => wish.Worth / (wish.Diamonds / DiamondsADay + (wish.Wood + wish.Ore) / woodADay + 1e-4)))
        {
            bool hasDiamonds = wish.Diamonds <= Math.Max(diamonds, pettyCash);
            // Earlier deductions can push wood or ore below zero; the clamp still lets through a
            // wish that needs none.
            if (hasDiamonds && wish.Wood <= Math.Max(wood, 0) && wish.Ore <= Math.Max(ore, 0))
                return wish;
            // The price of a better wish is set aside, so cheaper ones get only the surplus. With
            // 500 to spend and 800 wanted, -300 remains and only petty cash still buys.
            diamonds -= wish.Diamonds;
            // Wood and ore are held back only when they are what the wish lacks; while diamonds
            // are short, others may use them.
            if (hasDiamonds)
                (wood, ore) = (wood - wish.Wood, ore - wish.Ore);
        }

        return null;
    }

    private static IEnumerable<Wish> Wishes(Party party) =>
    [
        .. Buildings(),
        .. Forges(party),
        .. Party.Recruited.SelectMany(hero => ForHero(hero.heroId, party)),
        .. PetKeeper.Wishes(party),
        .. Gear.playerPiFu.Where(IsForSale).Select(skin => new Wish(0.03, skin.NeedZuanShi, 0, 0, () => skin.BuyPiFu())),
        .. Pick(),
    ];

    private static bool IsForSale(PiFu skin) => skin is { level: 0, IsOnSale: true };

    private static IEnumerable<Wish> Buildings()
    {
        // The mine's turn comes once it is two levels behind: with the yard at 5, a mine at 3 is
        // chosen, but at 4 the yard is.
        Building lowest = Building.Mine.Level < Building.LumberYard.Level - 1 ? Building.Mine : Building.LumberYard;
        bool lacksPeople = Village.JiaYuanRenKouMax < Building.LumberYard.Level + Building.Mine.Level;
        foreach (Building site in lacksPeople ? [Building.Home, lowest] : (Building[])[lowest])
            yield return new(WorthOfBuildingLevel, site.DiamondCost, site.WoodCost, site.OreCost, site.LevelUp);
    }

    private static void Staff()
    {
        int miners = Math.Min(Village.JiaYuanRenKouMax / 2, Building.Mine.Level);
        // Both dismissals precede the hiring, so that people can change workplace. With a limit of
        // 9 and a mine at level 5, 4 go to the mine and up to 5 stay at the yard.
        Building.Mine.Dismiss(Math.Max(0, Building.Mine.Workers - miners));
        Building.LumberYard.Dismiss(Math.Max(0, Building.LumberYard.Workers - (Village.JiaYuanRenKouMax - miners)));
        Building.Mine.Hire(miners - Building.Mine.Workers);
        Building.LumberYard.Hire(Village.RenKou_JiaYuan);
    }

    // The levels that a forge allows have yet to be farmed, so they count by half.
    private static IEnumerable<Wish> Forges(Party party) =>
        from item in Gear.AllItems
        where item.level >= item.levelMax - 1
        let worth = party.WorthOfLevel(item) * ZhuangBei.levelUpShu / 2
        select new Wish(worth, 0, item.NeedMuCai, item.NeedKuangShi, () => item.DuanZao());

    private static IEnumerable<Wish> ForHero(int heroId, Party party)
    {
        // Hero ids start at 1, hence the heroId - 1 lookups below. The share shrinks as the bonus
        // grows: 0.25 at a factor of 4, 0.2 at 5.
        double share = 1.0 / Gear.HeroPiFuJiaCheng(heroId);
        foreach (PiFu skin in Gear.GetHeroPiFuList(heroId - 1)!.Where(IsForSale))
            yield return new(2 * party.WorthOfFactor(heroId, share, share), skin.NeedZuanShi, 0, 0, () => skin.BuyPiFu());

        ShenQi artifact = Gear.shenQi[heroId - 1];
        if ((artifact.shenQiLevel < ShenQi.LevelMax ? ArtifactLevel(artifact, party) : StoneSkillLevel(artifact)) is { } wish)
            yield return wish;
    }

    private static Wish ArtifactLevel(ShenQi artifact, Party party)
    {
        // Levels 1 and 5 each open a skill.
        double newSkill = artifact.shenQiLevel == 0 ? 0.1 : artifact.shenQiLevel < 5 ? 0.06 : 0.01;
        double worth = newSkill + 2 * party.WorthOfFactor(artifact.shenQiId, 1.0 / artifact.ShenQiDamageUp, 0);
        return new(worth, artifact.NeedZuanShi, artifact.NeedMuCai, artifact.NeedKuangShi, () => artifact.ShenQiLevelUp());
    }

    private static Wish? StoneSkillLevel(ShenQi artifact)
    {
        MSJiNeng skill = artifact.mSJiNeng[0][artifact.shenQiId is HeroManager.Warrior or HeroManager.Knight ? 1 : 0];
        // Holds back half the stones of the next pick level: if that needs 100, a stock of 80
        // leaves 30 to spend. A Wish has no field for stones, so they must be checked before it is
        // offered.
        long spareStones = Cave.moShiShuLiang - Cave.LevelUpNeedMoShi / 2;
        if (!CaveRunner.HasOpened || skill.jiNengLevel == MSJiNeng.jiNengLevelMax || skill.NeedMoShi > spareStones)
            return null;
        return new(WorthOfStoneSkill, skill.NeedZuanShi, 0, 0, () =>
        {
            skill.JiNengLevelUP();
            artifact.XuanZeJiNeng(0, skill.jiNengID);
        });
    }

    private static IEnumerable<Wish> Pick() => Cave.moShiShuLiang >= Cave.LevelUpNeedMoShi
        ? [new(WorthOfPickLevel, Cave.LevelUpNeedZuanShi, 0, 0, () => Cave.MoGaoLevelUP())]
        : [];
}
