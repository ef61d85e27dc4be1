/*
 * Follows a fusion pet from its ingredients through fusing, levelling and release, with the
 * refusals on the way. Saves are edited so that the ingredients, stones and ranks are just what a
 * case needs; the test then works the fusion screen and reads the result from Pet and Player. The
 * inheritance rate drawn at fusion decides how much of the pet's attack is kept as a permanent
 * bonus.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class PetFusionJourneys
{
    private const int Phoenix = 79;

    /// <summary>
    /// Looked up at each use, so that after a restart it goes through the current roster.
    /// </summary>
    private static ChongWuClass_GaoJi Pet => (ChongWuClass_GaoJi)Roster.suoYouChongWu[Phoenix];

    [Fact]
    public void APetIsFusedLevelledAndReleased()
    {
        using var game = Journey.From(Saves.Mid, save =>
        {
            save.RaiseIngredients(Phoenix);
            // Carrying the second ingredient provokes the first refusal; it is put down through
            // its icon before the fusion is tried again.
            save.Carry(Pet.needChongWu[1].chongWuID);
            save.chongWuDate.JinHuaShi_Huo = (uint)Pet.heChengNeedJinHuaShi;
            save.tongJiDate.JingYan = 1_000_000_000_000;
            save.ziYuanDate.FaMuChangLevel = save.ziYuanDate.KuangShiChangLevel = 100;
            save.ziYuanDate.MuCaiShuLiang = save.ziYuanDate.KuangShiShuLiang = 100_000;
        });
        int diamonds = Player.baoShi;
        // Taken before the fusion, as the bonus is a share of this figure.
        long attack = Pet.YongJiuDamane();
        game.Click("同伴集会").Expect("未合成").SelectFusion(Phoenix).Click("合成").Expect("请取消携带被合成的同伴！");
        game.Click(game.All<ChongWuIcon>()[1].Node).Click("取消携带").Close();

        game.Click("同伴集会").SelectFusion(Phoenix).Click("合成").Draws(0.12).Click("确定")
            .Expect("合成成功！！").WaitFor("继承率:12.00%");
        // Repeats the game's float product and its cut to a whole number, as a decimal sum could
        // differ by a unit.
        Assert.Equal((long)(attack * 0.12f), Pet.damegeUp);
        Assert.Equal((diamonds - Pet.heChengNeedZuanShi, 0), (Player.baoShi, Player.JinHuaShi(ShuXing.Huo)));
        game.Wait(1).Click("FusionShow").SelectFusion(Phoenix).Expect("未得到");
        game.Click(game.All<ChongWuIcon>()[0].Node).Expect("还没有获得该同伴！");

        game.Click("FusionPet").Click("升级").Close().Click("同伴集会").Expect("2级");
        game.SelectFusion(Phoenix).Click("放生").Click("确定");
        game.Expect($"放生成功，返回{Pet.heChengNeedZuanShi}钻石，{Pet.heChengNeedJinHuaShi}火之石").Restart();
        // Release returns the whole price, so the diamonds are back at their starting count, and
        // the rank and bonus are gone.
        Assert.Equal((0, 0L, diamonds), (Pet.jinJie, Pet.damegeUp, Player.baoShi));
    }

    [Theory]
    [InlineData(false, "需要的同伴进化和等级未满！！")]
    [InlineData(true, "钻石或进化石不足！！")]
    public void AnUnreadyFusionIsRefused(bool raised, string refusal)
    {
        // Without the edit the ingredients are not ready; with it only the price is missing.
        using var game = Journey.From(Saves.Mid, raised ? save => save.RaiseIngredients(Phoenix) : null);
        game.Click("同伴集会").SelectFusion(Phoenix).Click("合成").Expect(refusal).Click("FusionPet").Expect("还没有该同伴！");
        // Confirms directly, past the dialog that was never offered; the rank must still be 0.
        game.The<HeChengManager>().QueRenHeCheng();

        Assert.False(game.CanClick("放生"));
        Assert.Equal(0, Pet.jinJie);
    }

    [Fact]
    public void TopRankIngredientsFuseAtOnceAndTheTenthRankRefundsTenPrices()
    {
        using var game = Journey.From(Saves.Late, save =>
        {
            // Ingredients of rank 10 give 15.00% with no draw and no confirmation. The pet goes
            // from rank 9 to 10, where fusing ends and release refunds ten prices.
            save.RaiseIngredients(Phoenix, rank: 10);
            save.Raise(Phoenix, rank: 9);
            save.chongWuDate.JinHuaShi_Huo = (uint)Pet.heChengNeedJinHuaShi;
        });
        game.Click("同伴集会").SelectFusion(Phoenix).Click("合成").Click("FusionShow").Expect("继承率:15.00%");
        Assert.False(game.Click("FusionShow").SelectFusion(Phoenix).CanClick("合成"));

        Pet.SetMaoXian(0, true);
        game.Click("放生").Expect("您的这个同伴正在魔石窟中冒险，不能放生！");
        Pet.SetMaoXian(0, false);
        game.Click("放生").Click("确定").Expect($"返回{10 * Pet.heChengNeedZuanShi}钻石");
    }
}
