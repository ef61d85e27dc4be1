/*
 * Checks the messages laid over the game: passing tips, error tips and the forced dialog. Tests
 * raise them through Prompts or TiShiManager, then step time and look at which texts are visible
 * and which UI_TiShi objects carry them.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class PromptJourneys
{
    [Fact]
    public void TipsShowTogetherGoOnWhilePausedAndAreReused()
    {
        using var game = Journey.From(Saves.New);
        // Stops scaled time, so the tips can only fade if they run on real time.
        Time.Scale = 0;
        List<UI_TiShi> ShowFive()
        {
            foreach (int i in Enumerable.Range(1, 5))
                Prompts.SetTiShi($"提示{i}");
            return game.Expect("提示1", "提示5").All<UI_TiShi>();
        }

        List<UI_TiShi> first = ShowFive();
        game.Wait(3).ExpectNo("提示1");

        Assert.Equal(5, first.Count);
        // The second five must be the same objects as the first, in the same order.
        Assert.Equal(first, ShowFive());
    }

    [Fact]
    public void AReusedTipIsAsLargeAsItsNewText()
    {
        using var game = Journey.From(Saves.New);
        Vector2 SizeOf(string text)
        {
            // Lets the previous tip end first, so that its object is free to be used again.
            game.Wait(3);
            Prompts.SetTiShi(text);
            return game.Step().The<UI_TiShi>().Node.Size;
        }

        var (brief, wordy, briefAgain) = (SizeOf("好"), SizeOf(new string('长', 40)), SizeOf("好"));

        Assert.True(brief.X < 200 && wordy.X is > 800 and < 1080 && wordy.Y > brief.Y);
        Assert.Equal(brief, briefAgain);
    }

    [Fact]
    public void ASecondErrorTipReplacesTheFirstAndStartsAgain()
    {
        using var game = Journey.From(Saves.New);
        Prompts.SetCuoWuTiShi("第一个错误");
        game.Wait(2);
        Prompts.SetCuoWuTiShi("第二个错误");

        // Four seconds after the first error the second is still there, and one second later it is
        // gone: its time started afresh.
        game.Wait(2).Expect("第二个错误").ExpectNo("第一个错误").Wait(1).ExpectNo("第二个错误");
    }

    [Fact]
    public void TheForcedDialogCoversTheSceneUntilAnActionClosesIt()
    {
        using var game = Journey.From(Saves.New);
        TiShiManager prompts = TiShiManager.Instens;
        int presses = 0;
        game.Place(Kit.Button("底下的按钮", null));
        prompts.SetQiangZhiTiShi("标题", "正文", "左", () => presses++, "右", null);

        // An action does not close the dialog by itself, and a button without one does nothing.
        game.Click("左").Click("右").Expect("正文");
        Assert.Equal(1, presses);
        Assert.False(game.CanClick("底下的按钮"));

        // A second call replaces the text and buttons of the open dialog.
        prompts.SetQiangZhiTiShi("标题", "正文", "好的", prompts.CloseQiangZhiTiShi);
        Assert.False(game.CanClick("左"));
        Assert.True(game.Click("好的").CanClick("底下的按钮"));
    }

    /// <summary>
    /// The pair 179 and 180 marks an edge: the taller size begins at 180 itself.
    /// </summary>
    [Theory]
    [InlineData(179, 600)]
    [InlineData(180, 660)]
    [InlineData(200, 720)]
    [InlineData(400, 900)]
    public void PanelsGrowWithTheirText(int length, float height) => Assert.Equal(height, TiShiManager.GetGaoDu(length));
}
