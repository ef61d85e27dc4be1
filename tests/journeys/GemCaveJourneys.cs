/*
 * Digs in the gem cave and checks the price, the sprite's stamina, the layer reached and what
 * becomes of the gem. Start sets stock and used stamina in a save and opens the cave; Dig fixes
 * the random draws and then taps a layer, so each outcome is certain. The layer reached counts
 * from zero: 0 is the first layer, and a dig that leads onward makes it 1.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class GemCaveJourneys
{
    /// <summary>
    /// Values handed to the draws, not rates: the first two pick the rarity, the last two whether
    /// the dig leads on.
    /// </summary>
    private const double Common = 0, Legendary = 0.995, Onward = 0, DrivenBack = 1;

    [Fact]
    public void ADigIsPaidAndItsGemKept()
    {
        using Journey game = Start(wood: 1000, ore: 850).Expect("20/20");
        Dig(game, Common, Onward).Expect("第一层挖到宝石", "0/200", "19/20", "宝石精灵：");
        Assert.False(game.CanClick("第一层"));
        // One dig in the first layer costs 1000 wood and 850 ore, the whole stock.
        Assert.Equal((0, 0), (GearStock.Wood, GearStock.Ore));

        game.Click("收起").Expect("获得 普通的1阶红宝石").Click("第一层").Expect("资源不足！");
        Assert.Single(Gems.Hero01BaoShiList);
        Assert.Equal(1, Gems.BaoShiDongDangQianCengJi);
        // Sending the sprite home gives up the layer reached, so the count falls from 1 to 0.
        game.Click("House").Click("确定");
        Assert.Equal(0, Gems.BaoShiDongDangQianCengJi);
    }

    [Fact]
    public void TheSpriteSleepsAfterHerLastDigUntilTheNextDay()
    {
        using Journey game = Start(used: 19);
        // With 19 of 20 used, one dig is left. Closing its result and confirming throws the gem
        // away.
        Dig(game, Common, Onward).Close().Click("确定").Expect("普通的1阶红宝石已被丢弃！");
        game.Label("0/20");
        Assert.All(game.All<BaoShiDongCengUI>(), row => Assert.True(row.zheZhaoGo.Active));
        game.Click("House").Expect("宝石精灵正在睡美容觉，请勿打扰！").Click("第二层").Expect("宝石精灵体力不足！明天再来吧！");

        game.Close().Skip(TimeSpan.FromDays(1)).Click("GemCave").Expect("20/20");
        // The new day restores the stamina and leaves the layer reached as it was.
        Assert.Equal(1, Gems.BaoShiDongDangQianCengJi);
    }

    [Fact]
    public void AFailedDigBelowTheFirstLayerDrivesTheSpriteBack()
    {
        using Journey game = Start(wood: 9000, ore: 7650);
        // Of the 9000 wood the first dig takes 1000 and the second the other 8000. Being driven
        // back resets the layer to 0.
        Dig(Dig(game, Common, Onward).Click("分解"), Common, DrivenBack, level: 2).Expect("第二层挖到宝石");
        Assert.Equal((0, 0, Color.Red), (Gems.BaoShiDongDangQianCengJi, GearStock.Wood, game.The<DiXiaChengUIManager>().tiShiImage.Color));
    }

    [Fact]
    public void StaminaUsedUnderALapsedTreeShowsAsNoneLeft()
    {
        using Journey game = Start(used: 40);
        // 40 used out of 20 must show as 0, not as -20.
        game.Click("House").Expect("请勿打扰").Label("0/20");
    }

    [Fact]
    public void WithoutNetworkTimeTheLayersAreCoveredAndTheCaveCanBeLeft()
    {
        using Journey game = Start().Close();
        game.Network.Offline = true;
        // The clock reports -1 without network time. The cave is opened only after that, so that
        // it meets the missing time at once.
        game.Skip(TimeSpan.Zero).Until(() => TimeGetter.Instance.Time == -1).Click("GemCave").Expect("网络未连接");
        Assert.False(game.CanClick("第一层"));
        Assert.Empty(game.Close().All<DiXiaChengUIManager>());
    }

    [Fact]
    public void ALegendaryGemIsAnnouncedByTheNamedSacrificeAndPaysOnce()
    {
        using Journey game = Start().Click("献祭").Type("祭品的名字", "<b>我</b>").Click("确定");
        // Tags typed into the name must appear as plain characters, not act as markup.
        Dig(game, Legendary, DrivenBack).Expect("献祭【<b>我</b>】必出传说！！").ExpectNo("宝石精灵：");
        game.WaitFor("传说的1阶红宝石", 2.1f).Click("分解").Click("确定").Expect("获得宝石碎片+12");

        Assert.False(game.CanClick("确定"));
        // The button is gone, so the confirmation is called directly: a second call must not add
        // another 12 fragments.
        game.The<DiXiaChengUIManager>().QueDingFenJie();
        Assert.Equal(12ul, Gems.BaoShiSuiPian);
    }

    // The draws are colour, tier, rarity, level and the way on.
    private static Journey Dig(Journey game, double rarity, double way, double level = 1) =>
        game.Draws(0, 0, rarity, level, way).Click("第一层");

    /// <summary>
    /// The defaults pay for one dig in the first layer; used is the stamina already spent, so 19
    /// shows as 1/20.
    /// </summary>
    private static Journey Start(uint wood = 1000, uint ore = 850, uint used = 0) => Journey.From(Saves.Early, save =>
    {
        save.ziYuanDate.FaMuChangLevel = save.ziYuanDate.KuangShiChangLevel = 20;
        (save.ziYuanDate.MuCaiShuLiang, save.ziYuanDate.KuangShiShuLiang, save.baoShiDongDate.DangQianTiLi) = (wood, ore, used);
    }).Click("GemCave");
}
