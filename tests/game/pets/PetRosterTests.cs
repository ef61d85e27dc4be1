/*
 * Tests the pet roster through a whole life: grants, levels, evolutions, fusion, release, the
 * repair of odd saves and the daily resets. Slime and Fox look up their pet on each use, because a
 * restart or reload builds the roster anew and older references go stale. rig.Reload edits the
 * save to set up a state, and rig.Restart shows what was really stored. The expected numbers come
 * from the pets' own base values where these depend on the table.
 */
namespace Vexmoor.Tests.Game.Pets;

public sealed class PetRosterTests : IDisposable
{
    private readonly ModelRig rig = new();

    private static ChongWuClass Slime => Roster.suoYouChongWu[1];
    private static ChongWuClass Fox => Roster.suoYouChongWu[2];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Grants_raise_the_rank_to_ten_and_then_only_count()
    {
        Assert.Equal(0, Slime.DamageUp);
        Roster.ZhuBuChengGong(Slime);
        Assert.Equal([Slime], Roster.zhanDouChongWu);
        Assert.Contains(Slime, Roster.keZhuaChongWu);

        // With the grant above this makes 11: the rank stops at 10, the total number of catches
        // goes on to 11, and one distinct pet is owned.
        for (int i = 0; i < 10; i++)
            Roster.ZhuBuChengGong(Slime);
        Assert.DoesNotContain(Slime, Roster.keZhuaChongWu);
        rig.Restart();

        Assert.Equal((10, 11, 1), (Slime.jinJie, Roster.ZhuaChongZongShu, Roster.YiYouShuLiang));
        Assert.Equal((ulong)Slime.damegeUp * 10, Roster.chongWuDamageUp);
        Assert.DoesNotContain(Slime, Roster.keZhuaChongWu);
    }

    [Fact]
    public void Levels_and_evolutions_are_paid_at_the_price_before_the_step()
    {
        Roster.ZhuBuChengGong(Slime);
        // Both steps are refused while the stocks are empty, and must leave the pet unchanged for
        // the prices read below.
        Assert.False(Slime.LevelUp());
        Assert.False(Slime.JinHuaUp());
        rig.Reload(save =>
        {
            // Each stock gets exactly the price shown before the step. If a step charged the price
            // after raising the level or stage, it would be refused or leave a remainder.
            save.TongJiDate.JingYan = (ulong)Slime.NeedEXP;
            save.TongJiDate.ZuanShi = (uint)Slime.NeedZuanShi;
            save.ChongWuDate.ChongWuSiLiao = (uint)Slime.NeedSiLiao;
            save.ZiYuanDate.FaMuChangLevel = save.ZiYuanDate.KuangShiChangLevel = 10;
            save.ZiYuanDate.MuCaiShuLiang = (ulong)Slime.NeedMuCai;
            save.ZiYuanDate.KuangShiShuLiang = (ulong)Slime.NeedKuangShi;
        });

        Assert.True(Slime.LevelUp());
        Assert.True(Slime.JinHuaUp());
        rig.Restart();

        var stock = ShengChanDataModel.GetInstance();
        Assert.Equal([0, 0, 0, 0, 0],
            new[] { rig.Player.Exp, rig.Player.BaoShi, rig.Player.chongWuSiLiao, stock.muCaiShuLiang, stock.kuangShiShuLiang });
        // One factor of 2 comes from the second level, the other from the second stage.
        Assert.Equal(("浪花史莱姆", Slime.damegeUp * 2 * 2), (Slime.CWName, Slime.DamageUp));
    }

    [Fact]
    public void A_fusion_inherits_from_its_ingredients_and_a_release_undoes_it()
    {
        ChongWuClass_GaoJi fusion = Roster.heChengChongWu[0];
        foreach (ChongWuClass ingredient in fusion.needChongWu)
        {
            Roster.ZhuBuChengGong(ingredient);
            (ingredient.damegeUp, ingredient.hPUp) = (0, 0);
        }
        (fusion.needChongWu[0].damegeUp, fusion.needChongWu[1].hPUp) = (1000, 3000);
        // The ingredient is at work in place 2 when the fusion uses it up, so that place must be
        // emptied too.
        fusion.needChongWu[0].SetMaoXian(2, true);

        Roster.HeChengChengGong(fusion, 0.15f);
        Assert.Null(MoShiKuManager.Instens.GetWaKuangChongWu(2));
        fusion.XieDaiChongWu();
        rig.Restart();
        // The restart has replaced the roster, so the fusion pet must be fetched again.
        fusion = Roster.heChengChongWu[0];
        Assert.Equal((150, 450, 1), (fusion.DamageUp, fusion.HPUp, Roster.YiYouShuLiang));
        Assert.Same(fusion, Roster.xieDaiChongWu);

        // Release clears the carried pet at once, and the inherited values must be gone from the
        // save as well.
        fusion.FangSheng();
        Assert.Null(Roster.xieDaiChongWu);
        rig.Restart();
        Assert.Equal((0, 0), (Roster.heChengChongWu[0].damegeUp, Roster.YiYouShuLiang));
    }

    [Fact]
    public void Records_that_claim_the_same_post_lose_no_later_pet()
    {
        rig.Reload(save =>
        {
            ChongWuDate[] records = save.ChongWuDate.SuoYouChongWuDate;
            // The range ends before 3, so it covers Slime and Fox. Both claim to be the carried
            // pet and to hold mining place 0.
            foreach (ChongWuDate record in records[1..3])
                (record.ChongWuJinJie, record.IsXieDai, record.IsMaoXian) = (1, 1, 0);
            records[^1].ChongWuJinJie = 7;
        });
        // A second load over the filled roster must give the same result and count no pet twice.
        Roster.LoadChongWuPool();

        // The conflict must not break off the loading: the last record still arrives. Of the two
        // claimants the later one, Fox, keeps both posts.
        Assert.Equal((7, 3), (Roster.suoYouChongWu[^1].jinJie, Roster.YiYouShuLiang));
        Assert.Same(Fox, Roster.xieDaiChongWu);
        Assert.Same(Fox, MoShiKuManager.Instens.GetWaKuangChongWu(0));
        Assert.Equal((0, false, true), (Slime.xieDai, Slime.isMaoXian, Fox.isMaoXian));
    }

    [Fact]
    public void A_save_from_another_table_is_fitted_to_this_one()
    {
        rig.Reload(save =>
        {
            // Two records remain, so Fox has none, and the list of eggs is empty. ZaDan and the
            // grant below would reach past the end if loading did not extend both.
            save.ChongWuDate.SuoYouChongWuDate = save.ChongWuDate.SuoYouChongWuDate[..2];
            save.ChongWuDate.SuoYouChongWuDate[1].ChongWuJinHua = 5;
            save.ChongWuDate.SuoYouChongWuDate[1].ChongWuLevel = 9999;
            save.ChongWuDate.DianIsOpen = [];
        });
        Roster.ZaDan(0);
        Roster.ZhuBuChengGong(Fox);

        // Stage 5 and level 9999 are brought down to the highest allowed, which leaves Slime ready
        // to serve as an ingredient.
        Assert.True(Slime.IsBeiHeCheng());
        Assert.Equal(Roster.suoYouChongWu.Count, rig.Save.ChongWuDate.SuoYouChongWuDate.Length);
    }

    [Fact]
    public void The_egg_resets_at_midnight_and_the_catches_just_after()
    {
        rig.Reload(save => save.GuanKaLevelDate.GuanKaLevel = 21);
        Roster.AddCiShu();
        Roster.RemoveCiShu(3);
        Roster.AddCiShu();
        Roster.ZaDan(0);
        rig.Restart();
        // From the daily 5 catches: 5 + 1 - 3 + 1 = 4.
        Assert.Equal((4, true), (Roster.ZhuaCiShu, Roster.DanIsOpens[0]));

        // At exactly the reset time the egg is closed again while the catches stay at 4; they need
        // a moment later than that, which rig.Step brings.
        rig.SetClock(Roster.ChongZhiDanTime);
        Roster.LoadDan();
        Roster.PanDuanChongZhiCaoCong();
        Assert.Equal((4, false), (Roster.ZhuaCiShu, Roster.DanIsOpens[0]));

        rig.Step();
        Roster.PanDuanChongZhiCaoCong();
        Assert.Equal(5, Roster.ZhuaCiShu);
    }
}
