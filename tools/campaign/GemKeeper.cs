/*
 * Turns wood and ore into gems, and gems into strength. Dig pays for layers out of a budget and
 * collects what they yield. Inlay then works in a fixed order: it fills the open holes with the
 * best gems, breaks up the spares, and spends the fragments on the gems in use. Filling has to
 * come first, since a gem still lying loose may be judged spare and destroyed.
 */
namespace Vexmoor.Tools.Campaigns;

/// <summary>Digs the layers that the village can afford, inlays what helps and turns the rest into gem levels.</summary>
internal sealed class GemKeeper(Journey game) : Habit(game)
{
    private const int LayerCostsInStorage = 5;

    private static IEnumerable<ShenQiBaoShiClass> Bagged => Party.Heroes.SelectMany(hero => Gems.BagOf(hero.heroId));

    /// <summary>Digs for up to a third of a full storage.</summary>
    public void Dig()
    {
        // A storage of 6000 gives a budget of 2000, the least that is worth the trip.
        long budget = Village.FaMuChangKuCun_Max / 3;
        if (!IsOpen(Landmark.GemCave) || budget < 2000)
            return;
        DiXiaChengUIManager cave = Visit(Landmark.GemCave).The<DiXiaChengUIManager>();
        while (!cave.IsWornOut && budget > 0 && Shopper.Restock() is var stock)
        {
            // With room for 10000 wood, a layer costing 2001 is too dear and one costing 2000 is
            // not. The costs are read again below, after any move.
            if (cave.NeedMuCai * LayerCostsInStorage > Village.FaMuChangKuCun_Max)
                cave.FanHuiDiYiCeng();
            if (stock.Wood < cave.NeedMuCai || stock.Ore < cave.NeedKuangShi)
                break;
            // The cost is charged before the dig, which may change it. The last layer may
            // overshoot: a budget of 3333 at 1500 a layer allows three.
            budget -= cave.NeedMuCai;
            cave.SuiJiBaoShi();
            Linger(2.5f);
            cave.HuoDeBaoShi();
        }

        Dismiss();
    }

    public void Inlay()
    {
        var party = new Party();
        // False sorts before true, so attack items choose first from the bag that a hero's items
        // share.
        foreach (ZhuangBei item in Gear.AllItems.OrderBy(item => item.IsHpItem))
        {
            // Stops at the first closed hole, so holes are taken to open in order from 0.
            for (byte hole = 0; item.IsKaiDong(hole); hole++)
                Fill(item, hole);
        }

        // The list is copied first because breaking gems can change the bags being read.
        foreach (ShenQiBaoShiClass spare in Bagged.Where(IsSpare).ToList())
            Gems.FenSuiBaoShi(spare);
        // Ranks by worth per fragment: 0.02 for 10 fragments goes before 0.03 for 20. It ends when
        // no inlaid gem can be raised with the fragments left.
        while (Bagged.Where(CanRaise).MaxBy(gem => WorthOfLevel(gem, party) / Gems.GetLevelUpSuiPianShu(gem)) is { } best)
        {
            Gems.BaoShiLevelUp(best);
            Linger(0.2f);
        }
    }

    /// <summary>
    /// Meant for inlaid gems, which CanRaise ensures before this is reached. The gem's owner id
    /// counts from 0 and hero ids from 1.
    /// </summary>
    private static ZhuangBei ItemOf(ShenQiBaoShiClass gem) => Gear.GetZhuangBei((int)gem.baoShiZhuanShuID + 1, gem.zhuangBeiID[0])!;

    /// <summary>What a gem adds to the item's main stat.</summary>
    private static double Points(ShenQiBaoShiClass gem, ZhuangBei item) => Gems.GetBaoShiJiaCheng(gem)
        * (gem.baoShiXiYouDu < BaoShiXiYouDu.ChuanShuo ? 1 : Math.Max(item.damageUp, item.hpUp) * item.level / 1000.0);

    private static double WorthOfLevel(ShenQiBaoShiClass gem, Party party)
    {
        ZhuangBei item = ItemOf(gem);
        // Converts a gem level into item levels: 80 points at gem level 4 are 20 a level, and on
        // an item that gains 10 a level that equals two item levels.
        return Points(gem, item) / gem.baoShiLevel / Math.Max(item.damageUp, item.hpUp) * party.WorthOfLevel(item);
    }

    private static bool CanRaise(ShenQiBaoShiClass gem) =>
        gem is { isZhuangBei: true, baoShiLevel: < ShenQiBaoShiDateModel.baoShiLevelMax, baoShiXiYouDu: < BaoShiXiYouDu.YuanGu }
        && Gems.GetLevelUpSuiPianShu(gem) <= Gems.baoShiSuiPian;

    private static IEnumerable<ZhuangBei> ItemsFor(ShenQiBaoShiClass gem) =>
        Gear.ItemsOf((int)gem.baoShiZhuanShuID + 1).Where(item => item.pinJie == gem.baoShiPinJie);

    /// <summary>
    /// A gem is kept while an item it fits has no open hole yet. One that fits no item at all
    /// counts as spare, because All is true for an empty list.
    /// </summary>
    private static bool IsSpare(ShenQiBaoShiClass gem) =>
        gem is { isZhuangBei: false, baoShiXiYouDu: < BaoShiXiYouDu.ChuanShuo } && ItemsFor(gem).All(item => item.IsKaiDong(0));

    private void Fill(ZhuangBei item, byte hole)
    {
        ShenQiBaoShiClass held = item.GetDongBaoShi(hole)!;
        ShenQiBaoShiClass? best = Gems.BagOf(item.heroId)
            .Where(gem => !gem.isZhuangBei && gem.baoShiPinJie == item.pinJie).MaxBy(gem => Points(gem, item));
        // Only a strictly better gem replaces the held one, so equal gems are not swapped back and
        // forth.
        if (best is null || Points(best, item) <= Points(held, item))
            return;
        if (held.isZhuangBei)
            Gems.TakeOut(held);
        Gems.Inlay(best, item, hole);
        Linger(3);
    }
}
