/*
 * Does the hub's chores, partly by clicking controls and partly by calling the game's own objects.
 * ClaimRewards collects achievements and the sign-in and then tends the tree, while VisitBalloon
 * buys goods. The dispatch goes by the village's state: CollectDispatch acts on Finished and
 * SendDispatch on Idle, so a finished trip has to be collected before another can leave. The tree
 * and the balloon draw on the same diamonds, and the balloon is visited only with some to spare
 * above Shopper.Reserve.
 */
namespace Vexmoor.Tools.Campaigns;

/// <summary>The hub's small business: achievements, the sign-in, the tree of life, the balloon and the dispatch.</summary>
internal sealed class Errands(Journey game) : Habit(game)
{
    private const int RandomPet = 2;

    private static TreePrices Prices => Run.Own(TreePrices.Load);

    /// <summary>The price of the tree's next tier or term, once that is due.</summary>
    public static int TreePrice => !ShengMingShuDate.isJiHuo ? Prices.PlainPrice
        : !ShengMingShuDate.isHuangJin ? Prices.UpgradePrice
        : ShengMingShuDate.GetIntance().GuoQiDay < 3 ? Prices.GoldenPrice : 0;

    public void ClaimRewards()
    {
        Dismiss();
        ChengJiuPool achievements = ChengJiuPool.Instance;
        for (uint id = 0; id < achievements.SuoYouChengJiu.ChengJius.Length; id++)
        {
            // An achievement can have several tiers due, so the claim is repeated until the result
            // says that none is left. With two tiers reached, the third call ends the loop.
            while (achievements.LingQuChengJiu(id) is not (ChengJiuPool.AllTiersClaimed or ChengJiuPool.TargetNotReached))
                Linger(1);
        }

        if (Player.PanDuanZhuangTai(PlayerDataModel.qianDaoTianShu) == SignInTile.Claimable)
        {
            Open(Game.Control("每日签到"));
            if (Game.CanClick("签到"))
                Game.Click("签到");
            Dismiss();
        }

        TendTree();
    }

    /// <summary>Buys the balloon's bargains, and its pets while diamonds are to spare.</summary>
    public void VisitBalloon()
    {
        if (!Player.ChongWuIsJieSuo || Player.baoShi < Shopper.Reserve + 200)
            return;
        Open(Game.Control("神秘商店"));
        // The query is lazy, so IsWanted judges each good just before it is bought, by the
        // diamonds that the earlier goods left.
        foreach (SMShopShangPin good in Game.All<SMShopShangPin>().Where(IsWanted))
        {
            // Buys until the stock count reaches its maximum, the store for that ware is full, or
            // the diamonds no longer cover the price.
            while (good.kuCun < good.kuCunMax && !good.Ware.IsFull(good.shuLiang) && Player.baoShi >= good.shangPinJiaGe)
                Game.Click(good.gouMaiButton);
        }

        Dismiss();
    }

    public void CollectDispatch()
    {
        if (Village.paiQianZhuangTai != DispatchState.Finished)
            return;
        Visit(Landmark.DispatchHall).The<ZhaoMuManager>().PaiQianWanCheng();
        Linger(3);
        Dismiss();
    }

    /// <summary>Spends what the stores hold at bedtime on the stage with the best drops for the price.</summary>
    public void SendDispatch()
    {
        if (!IsOpen(Landmark.DispatchHall) || Village.paiQianZhuangTai != DispatchState.Idle)
            return;
        var party = new Party();
        ZhaoMuManager hall = Visit(Landmark.DispatchHall).The<ZhaoMuManager>();
        // The scarcer store decides: 8000 wood and 3000 ore give min(100, 60) = 60 units, which is
        // 12 runs of normal stage 5 but 1 run of elite 5. The hall's own maximum caps the result.
        int Runs(Stage stage) =>
            (int)Math.Min(Math.Min(Village.muCaiShuLiang / 80, Village.kuangShiShuLiang / 50) / Units(stage), hall.CiShuMax);
        // A stage too dear for a single run scores 0, so when even the best one has 0 runs,
        // nothing is sent.
        Stage best = Stage.All.Where(stage => stage.IsCleared).MaxBy(stage => Planner.WorthOfWin(stage, party) * Runs(stage));
        if (Runs(best) > 0)
        {
            hall.JinRuPaiQian(best.Number, best.Difficulty);
            // AddCiShu takes a difference, not a total: to get 12 runs when the count stands at 1,
            // it is given 11.
            hall.AddCiShu(Runs(best) - Village.ciShu_PaiQian);
            Game.Step().Click(hall.paiQianButton);
        }

        Dismiss();
    }

    /// <summary>
    /// The pet asks for more spare diamonds than the visit itself does, 600 above the reserve
    /// against 200. Wares not named here are never bought.
    /// </summary>
    private static bool IsWanted(SMShopShangPin good) => good.shangPinID switch
    {
        Ware.Wood or Ware.Ore => Shopper.IsBargain(good.shuLiang, good.shangPinJiaGe),
        RandomPet => Player.baoShi > Shopper.Reserve + 600,
        _ => false,
    };

    /// <summary>
    /// The cost multiplier jumps at stage 50 and for elites: stage 49 is 49 units, stage 50 is 500,
    /// and elite 50 is 5000.
    /// </summary>
    private static int Units(Stage stage) => stage.Number * (stage.IsElite ? 10 : 1) * (stage.Number < 50 ? 1 : 10);

    private void TendTree()
    {
        bool isTime = IsOpen(Landmark.TreeOfLife) && Party.Heroes.All(hero => hero.level > 0);
        // TreePrice is read anew after each purchase, so one call can activate, upgrade and renew
        // while diamonds last. It ends when the price is 0, meaning that nothing is due.
        while (isTime && TreePrice is > 0 and var price && price <= Player.baoShi)
        {
            // These conditions must stay in step with those of TreePrice, or the button clicked
            // would not be the one whose price was checked.
            string offer = !ShengMingShuDate.isJiHuo ? "激活生命之树" : !ShengMingShuDate.isHuangJin ? "升级为黄金之树" : "续期";
            Visit(Landmark.TreeOfLife).Click(offer).Click("确定");
            if (!ShengMingShuDate.isZiDongJiangLi)
                ShengMingShuDate.GetIntance().SetZiDongJiangLi();
            Dismiss();
        }

        // Fruit is picked whether or not the tree was due for a purchase.
        if (Game.CanClick("Fruit"))
            Game.Click("Fruit").Click("收下");
    }
}
