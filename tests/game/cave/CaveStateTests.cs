/*
 * Plays the cave manager's rules against a throwaway game: stamina, the pick, dispatches, floors,
 * pet slots and loot. xUnit builds the class anew for each case, so each has its own ModelRig.
 * Several tests restart the rig before checking, so that the saved state is covered as well. Calls
 * inside an asserted tuple run from left to right, and their order is part of the scenario.
 */
namespace Vexmoor.Tests.Game.Cave;

public sealed class CaveStateTests : IDisposable
{
    private readonly ModelRig rig = new();

    private static MoShiKuManager Cave => MoShiKuManager.Instens;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Stamina_is_spent_bought_back_kept_offline_and_reset_daily()
    {
        // With no pet deployed MaoXian gives -2, and without diamonds GouMaiTiLi gives 0.
        Assert.Equal((-2, 0), (Cave.MaoXian(), Cave.GouMaiTiLi(1)));
        Deploy(pet: 1, slot: 0);
        rig.Player.AddZuanShi(300);
        // Unspent stamina refuses the purchase with 2 and keeps the 300 diamonds, which pay for
        // the one bought after three ventures.
        Assert.Equal(2, Cave.GouMaiTiLi(1));
        Assert.Equal((1, 1, 1, -1), (Cave.MaoXian(), Cave.MaoXian(), Cave.MaoXian(), Cave.MaoXian()));
        Assert.Equal((1, 0), (Cave.GouMaiTiLi(1), rig.Player.BaoShi));

        rig.GoOffline();
        rig.Restart();
        Assert.Equal((1, 3), (Cave.TiLi, Cave.GouMaiTiLiKuCun));

        rig.SetClock(Cave.TiLiChongZhiTime);
        Cave.PanDuanChongZhi();
        Assert.Equal((3, 4), (Cave.TiLi, Cave.GouMaiTiLiKuCun));
    }

    [Fact]
    public void Stamina_used_under_a_lapsed_tree_leaves_no_debt()
    {
        // Seven used out of three would leave -4; it reads as 0, and one purchase lifts it to 1,
        // not -3.
        rig.Reload(save => (save.MoShiKuDate.MoKuTiLi, save.TongJiDate.ZuanShi) = (7, 300));
        Assert.Equal(0, Cave.TiLi);
        Assert.Equal((1, 1), (Cave.GouMaiTiLi(1), Cave.TiLi));

        rig.Reload(save => save.MoShiKuDate.TiLiShopKuCun = 10);
        Assert.Equal((0, 3), (Cave.GouMaiTiLiKuCun, Cave.GouMaiTiLi(1)));
    }

    [Fact]
    public void The_pick_is_raised_with_the_exact_price_up_to_its_cap()
    {
        // The last level costs 8415 stones and 2160 diamonds. One diamond short gives -1 and takes
        // neither, since the next try succeeds and empties both; the cap then answers 1.
        rig.Reload(save => (save.MoShiKuDate.MoGaoLevel, save.MoShiKuDate.MoShiShuLiang, save.TongJiDate.ZuanShi) = (99, 8415, 2159));
        Assert.Equal(-1, Cave.MoGaoLevelUP());
        rig.Player.AddZuanShi(1);
        Assert.Equal((0, 1), (Cave.MoGaoLevelUP(), Cave.MoGaoLevelUP()));

        rig.Restart();
        Assert.Equal((100, 0, 0), (Cave.DiYuZhiLi, Cave.MoShiShuLiang, rig.Player.BaoShi));
    }

    [Fact]
    public void A_dispatch_survives_a_restart_and_cannot_be_overwritten()
    {
        Deploy(pet: 1, slot: 0);
        Deploy(pet: 2, slot: 1);
        Cave.AddMoShiShuLiang(95);
        // The refused second dispatch costs nothing: three stamina less one leaves 2.
        Assert.Equal((true, false, 2), (Cave.PaiQian(), Cave.PaiQian(), Cave.TiLi));

        rig.Restart(TimeSpan.FromMinutes(59));
        Assert.Equal((true, false), (Cave.IsPaiQian, Cave.PaiQianIsOver()));
        rig.AdvanceClock(TimeSpan.FromMinutes(1));
        Assert.True(Cave.PaiQianIsOver());
        // The full 10 is reported although 95 + 10 stops at 100, and the claim ends the dispatch,
        // so it is no longer over.
        Assert.Equal((10, 100, false), (Cave.PaiQianOver(), Cave.MoShiShuLiang, Cave.PaiQianIsOver()));
    }

    [Fact]
    public void Only_a_win_on_the_highest_floor_unlocks_and_only_a_faster_time_counts()
    {
        Assert.Equal("无", Cave.GetBestTime());
        // The first win unlocks floor 2 but floor 1 stays selected, so the second win is not on
        // the highest floor. AddNanDu(5) then stops at 2.
        Assert.Equal((true, false), (Cave.AddBestCeng(), Cave.AddBestCeng()));
        Cave.AddNanDu(5);
        Cave.SetBestTime(90f);
        Cave.SetBestTime(61.9f);
        Cave.SetBestTime(70f);
        rig.Restart();

        Assert.Equal((2, "1分1秒"), (Cave.MoShiKuNanDu_DangQian, Cave.GetBestTime()));
        Cave.ReMoveNanDu(5);
        Assert.Equal((1, -1f), (Cave.MoShiKuNanDu_DangQian, Cave.GetBestTime(1)));
    }

    [Fact]
    public void A_slot_holds_one_pet_and_a_pet_one_slot()
    {
        ChongWuClass first = Deploy(pet: 1, slot: 4);
        ChongWuClass second = Deploy(pet: 2, slot: 4);
        second.SetMaoXian(1, true);

        // Asking for slot 1 as well must not place the second pet twice: lookup 4 still finds it
        // and the count stays 1.
        Assert.False(first.IsMaoXian);
        Assert.Same(second, Cave.GetWaKuangChongWu(4));
        Assert.Equal(1, Cave.GetCanZhanChongWuShuLiang());
    }

    /// <summary>
    /// No deaths earn two keys and two deaths earn one; 9 held plus 2 stops at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(0, 9, 10)]
    public void A_win_pays_gold_keys(int deaths, int held, int expected)
    {
        (Cave.siWangConst, Cave.jinYaoShi) = (deaths, held);
        Cave.SetMaoXianChengGongBool(true);
        Assert.Equal(expected, Cave.JinYaoShi);
    }

    [Fact]
    public void Drops_reach_their_owners_and_the_statistics()
    {
        Cave.HuoDeWuPin(MoShiKuDiaoLuo.JinHuaShi_Feng, 3);
        // For ChongWu the number is a pet's id, not a quantity.
        Cave.HuoDeWuPin(MoShiKuDiaoLuo.ChongWu, 71);
        Cave.HuoDeWuPin(MoShiKuDiaoLuo.MoShiSuiPian, 150);
        Cave.HuoDeWuPin(MoShiKuDiaoLuo.JingYan, 40);

        Assert.Equal((3, 40, 100), (rig.Player.jinHuaShi_Feng, rig.Player.Exp, Cave.MoShiShuLiang));
        Assert.Equal(1, Roster.suoYouChongWu[71].JinJie);
        MoKuTongJiClass income = Cave.ShouYiTongJi;
        // The drop of 3 stones counts as 1, while shards add up to 150 even though 100 were kept;
        // experience is not counted.
        Assert.Equal((1, 1, 150, 0), (income.JinHuaShi, income.ChongWu, income.MoShi, Cave.GetTongJi(MoShiKuDiaoLuo.JingYan)));
    }

    [Fact]
    public void A_golden_chest_holds_a_pet_or_a_shard_but_never_both()
    {
        // Reading LZBXDiaoLuo rolls a chest, so ToList fixes one sample for the checks below
        // instead of rolling again for each.
        var chests = Enumerable.Range(0, 20_000).Select(_ => Cave.LZBXDiaoLuo).ToList();

        Assert.Equal((10, 19), (chests.Min(loot => loot[6]), chests.Max(loot => loot[6])));
        Assert.Contains(chests, loot => loot[4] != 0);
        Assert.Contains(chests, loot => loot[8] != 0);
        Assert.DoesNotContain(chests, loot => loot[4] != 0 && loot[8] != 0);
    }

    private static ChongWuClass Deploy(int pet, int slot)
    {
        ChongWuClass companion = Roster.suoYouChongWu[pet];
        Roster.ZhuBuChengGong(companion);
        companion.SetMaoXian(slot, true);
        return companion;
    }
}
