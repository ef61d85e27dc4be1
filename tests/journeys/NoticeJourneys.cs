namespace Vexmoor.Tests.Journeys;

public sealed class NoticeJourneys
{
    private const string PacketNotice = "注意！红包 出现啦～";
    private static readonly CanvasBox Canvas = new(-Viewport.CanvasSize / 2, Viewport.CanvasSize / 2);

    public static TheoryData<string> OpenPanels => ["离线收益", "免费奖励", "设置", "抓捕方法"];

    [Theory]
    [MemberData(nameof(OpenPanels))]
    public void ATipLeavesTheOpenPanelsTitleTheCountersAndTheButtonsInSight(string title)
    {
        using Journey game = Open(title);
        Prompts.SetTiShi(PacketNotice);
        Node tip = game.Step().The<UI_TiShi>().Node;
        Label heading = ((Panel)game.Named(title)).Title;

        AssertCoversNothing(game, tip, [heading, .. game.Readouts, .. InSight(game)]);
    }

    [Fact]
    public void APacketFlyingWhileAPanelIsOpenIsAnnouncedClearOfIt()
    {
        using Journey game = Journey.From(Saves.Late).AnnounceRedPackets(TimeSpan.FromHours(-1)).Wait(3);
        game.Click("设置").Skip(TimeSpan.FromMinutes(5)).Expect(PacketNotice);
        Node tip = game.The<UI_TiShi>().Node;

        AssertCoversNothing(game, tip, [((Panel)game.Named("设置")).Title, .. game.Readouts, .. InSight(game)]);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePowerNoticeLeavesTheCountersAndTheButtonsInSight(bool inBattle, bool panelOpen)
    {
        using Journey game = Journey.From(Saves.Late);
        if (inBattle)
            game.EnterStage(1);
        if (panelOpen)
            game.Click("设置");
        Prompts.SetTiShi_ZS("战斗力", "+1844.67京", Color.White);
        Node notice = game.Step().Label("战斗力").Parent!;

        AssertCoversNothing(game, notice, [.. game.Readouts, .. InSight(game)]);
    }

    [Fact]
    public void RewardNoticesSlideInWithinTheScreen()
    {
        using Journey game = Journey.From(Saves.New);
        Prompts.SetTiShi_R(Icons.Experience, true, "12级", "一件名字非常非常长的装备", "+38.20万", "新");
        Prompts.SetTiShi_R_WenBen(Resources.Sprite("UI_Icon/UI_RenWu"), true, "签到任务已完成", "请打开奖励界面领取奖品");
        Node[] plates = [game.Step().The<TiShi_R>().RT, game.The<UI_TiShi_R_WenBen>().RT];

        float[] widest = new float[plates.Length];
        for (float t = 0; t < 4.2f; t += Journey.FrameSeconds)
        {
            foreach (var (i, seen) in plates.Select(CanvasBox.Seen).Index())
            {
                if (seen is not { } drawn)
                    continue;
                Assert.True(Canvas.Contains(drawn), $"A plate is drawn at {drawn}, outside the screen, {t:0.00} s in.");
                widest[i] = Math.Max(widest[i], drawn.Size.X);
            }

            game.Step();
        }

        Assert.Equal(plates.Select(plate => plate.Size.X), widest);
    }

    [Fact]
    public void AFastRunOfWinsKeepsItsRewardNoticesOffTheCardsAndTheSideButtons()
    {
        using Journey game = Journey.From(Saves.Late).EnterStage(1);
        int most = 0;
        for (float t = 0; t < 6; t += 0.06f)
        {
            game.Click("Skarvels").Wait(0.06f);
            List<Node> kept = [.. game.Readouts, .. game.ReachableControls];
            foreach (Node plate in game.All<TiShi_R>().Select(tip => tip.RT).Concat(game.All<UI_TiShi_R_WenBen>().Select(tip => tip.RT)))
            {
                if (CanvasBox.Seen(plate) is not { } drawn)
                    continue;
                foreach (Node node in kept.Where(node => CanvasBox.Seen(node) is { } other && other.Overlaps(drawn)))
                    Assert.Fail($"At {t:0.00} s a reward notice, at {drawn}, covers {node} at {CanvasBox.Seen(node)}.");
            }

            most = Math.Max(most, game.All<TiShi_R>().Count + game.All<UI_TiShi_R_WenBen>().Count);
        }

        // The room that is left still shows a win's lines together.
        Assert.True(most >= 3, $"At most {most} reward notices showed at once.");
    }

    private static Journey Open(string title) => title switch
    {
        "离线收益" => Journey.From(Saves.Mid).Restart(TimeSpan.FromHours(3)).WaitFor("您离线时间为"),
        "免费奖励" => Journey.From(Saves.Late).Click("免费奖励"),
        "设置" => Journey.From(Saves.New).Click("设置"),
        _ => Journey.From(Saves.Mid, save => save.CatchAllBut(2)).EnterCatch().WaitFor("开始抓捕"),
    };

    /// <summary>
    /// The controls that the pointer reaches, and those around the scrolled map that stay in sight under a panel, such as
    /// the menus and the profile's picture.
    /// </summary>
    private static IEnumerable<Node> InSight(Journey game) => game.ReachableControls.Union(game.Controls.Where(control =>
        !control.Ancestors().OfType<ScrollView>().Any(view => view.Size == Viewport.CanvasSize)));

    /// <summary>Follows the notice through its whole showing.</summary>
    private static void AssertCoversNothing(Journey game, Node notice, List<Node> kept)
    {
        bool seen = false;
        for (float t = 0; t < 2.2f; t += 0.1f)
        {
            if (CanvasBox.Seen(notice) is { } drawn)
            {
                seen = true;
                Assert.True(Canvas.Contains(drawn), $"The notice is drawn at {drawn}, off the screen.");
                foreach (Node node in kept.Where(node => CanvasBox.Seen(node) is { } other && other.Overlaps(drawn)))
                    Assert.Fail($"At {t:0.0} s the notice, at {drawn}, covers {node} at {CanvasBox.Seen(node)}.");
            }

            game.Wait(0.1f);
        }

        Assert.True(seen);
    }
}
