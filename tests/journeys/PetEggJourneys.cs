/*
 * Covers the daily egg in the pets' nest: smashing it for diamonds, its colour, its broken pieces
 * and the refusals. A journey opens the nest, reads the Dan on screen and clicks to smash, or
 * calls ChongWuDanManager.OpenDan directly to get past the button. The day comes from network
 * time, so tests move the clock with Skip or cut the connection.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class PetEggJourneys
{
    private const string PlainColourKey = "ChongWuDanYanSe00_Key";

    [Fact]
    public void TheEggIsSmashedOnceADayAndGetsANewColour()
    {
        using var game = Journey.From(Saves.Mid, save => save.tongJiDate.ZuanShi = 120);
        ChongWuClass hatched = game.Click("宠物巢穴").Click("砸蛋").The<Dan>().chongWu!;
        // The direct second call must change nothing: 60 of the 120 diamonds are left and one pet
        // is counted.
        game.Expect("恭喜获得" + hatched.CWName).The<ChongWuDanManager>().OpenDan();
        Assert.Equal((60, 1), (Player.baoShi, Roster.zhuaChongZongShu));
        Assert.False(game.Restart().Click("宠物巢穴").CanClick("砸蛋"));

        // The new day brings a tinted egg; the same colour after a restart shows that it is
        // stored, not drawn again at each opening.
        Color colour = game.Close().Skip(TimeSpan.FromDays(1)).Click("宠物巢穴").The<Dan>().danImage[0].Color;
        Assert.NotEqual(Color.White, colour);
        Assert.True(game.CanClick("砸蛋"));
        Assert.Equal(colour, game.Restart().Click("宠物巢穴").The<Dan>().danImage[0].Color);
        game.Click("砸蛋");
        Assert.Equal(0, Player.baoShi);
    }

    [Fact]
    public void TheBrokenShellStaysInsideTheNestsFrame()
    {
        using var game = Journey.From(Saves.Mid, save => save.tongJiDate.ZuanShi = 120);
        Dan egg = game.Click("宠物巢穴").The<Dan>();
        // The first image is the tinted egg, and the rest are the pieces that fly apart.
        Image[] pieces = egg.danImage[1..];
        void AllInside(string when)
        {
            CanvasBox frame = CanvasBox.Of(egg.Node.Ancestors().First(node => node.ClipsChildren));
            // Pieces faded to nothing are passed over, as they cannot be seen outside the frame.
            foreach (Image piece in pieces.Where(piece => piece.Pose.Alpha > 0))
                Assert.True(frame.Contains(CanvasBox.Of(piece)), $"{when}: {CanvasBox.Of(piece)} leaves {frame}");
        }

        game.Click("砸蛋");
        // Checks every frame, because a piece could leave the frame and come back between two
        // sparser looks.
        for (float seconds = 0; seconds < 2; seconds += Journey.FrameSeconds)
        {
            game.Step();
            AllInside($"{seconds:0.00} s into the smash");
        }

        game.Close().Click("宠物巢穴").Wait(0.5f);
        AllInside("once opened");
    }

    [Theory]
    [InlineData(false, "钻石不足！！")]
    [InlineData(true, "同伴已经满了！")]
    public void ARefusedSmashCostsNothing(bool complete, string refusal)
    {
        using var game = Journey.From(Saves.Mid, save =>
        {
            // One diamond short of the price of 60. With a complete roster the price is still
            // unpaid, yet the full roster is the reason given.
            save.tongJiDate.ZuanShi = 59;
            save.CatchAllBut(complete ? [] : [2]);
        });

        Assert.True(game.Click("宠物巢穴").Click("砸蛋").Expect(refusal).CanClick("砸蛋"));
        Assert.Equal(Color.Red, game.The<ChongWuDanManager>().zuanShiText.Color);
        Assert.Equal(59, Player.baoShi);
    }

    [Fact]
    public void WithoutNetworkTimeTheEggIsHiddenAndCannotBeSmashed()
    {
        using var game = Journey.From(Saves.Mid);
        game.Network.Offline = true;
        // A time of -1 means that none is known, so the game has noticed the lost connection
        // before the nest is opened.
        game.Skip(TimeSpan.FromDays(1)).Until(() => TimeGetter.Instance.Time == -1);

        Assert.False(game.Click("宠物巢穴").Expect("联网后才能看到今天的蛋").CanClick("砸蛋"));
        game.The<ChongWuDanManager>().OpenDan();
        game.Expect("未联网或者未解锁同伴系统！");
        Assert.False(Roster.danIsOpens[0]);
    }

    [Fact]
    public void AColourUnderTheOldKeyMovesToTheScrambledOne()
    {
        // Opening the nest must find the colour under the plain key, save it under the encrypted
        // one and delete the plain entry.
        using var game = Journey.From(Saves.Mid, _ => Store.Save(PlainColourKey, Color.Cyan));

        Assert.Equal(Color.Cyan, game.Click("宠物巢穴").The<Dan>().danImage[0].Color);
        Assert.False(Store.Exists(PlainColourKey));
        Assert.True(Store.Exists(JiaMi.Encrypt_New(PlainColourKey, GameSettings.Current.Keys.PetEggs)));
    }
}
