/*
 * Checks that notices stay on the screen and clear of what the player reads or presses. A journey
 * brings the game to a crowded state, posts notices through Prompts or by playing, and compares
 * boxes as time steps on: CanvasBox.Seen gives a node's visible box, or null when there is none,
 * and Overlaps tells whether two collide. AssertCoversNothing does this for a single notice, while
 * journeys with several at once run their own loops. InSight and Read gather the nodes to keep
 * clear. Many journeys also require that notices did show, since an absent one covers nothing.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class NoticeJourneys
{
    private const string PacketNotice = "注意！红包 出现啦～";
    private const string WeekendNotice = "注意！周末红包 出现啦～";
    /// <summary>
    /// The canvas has its origin in the middle, so its corners lie at minus and plus half its size.
    /// </summary>
    private static readonly CanvasBox Canvas = new(-Viewport.CanvasSize / 2, Viewport.CanvasSize / 2);

    /// <summary>
    /// Each title also selects the arm of Open that brings its panel up; the last one takes the
    /// default arm.
    /// </summary>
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
        // The panel is opened before the time skip, so the packet's notice has to find its place
        // around a panel that already stands there.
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
        // The label is only the caption. Its parent is the whole notice, and that is the box to
        // follow.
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

        // Holds the greatest visible width of each plate. The final comparison needs it to equal
        // the full width, so a plate 400 wide of which at most 380 came into view would fail, and
        // one that never showed would stay at 0.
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
        // Clicks about a hundred times, 0.06 s apart, which is faster than the reward notices end,
        // so they pile up.
        for (float t = 0; t < 6; t += 0.06f)
        {
            game.Click("Skarvels").Wait(0.06f);
            // Gathered again on each pass, because the controls within reach can change as the
            // fight goes on.
            List<Node> kept = [.. game.Readouts, .. game.ReachableControls];
            IEnumerable<Node> plates = game.All<TiShi_R>().Select(tip => tip.RT)
                .Concat(game.All<UI_TiShi_R_WenBen>().Select(tip => tip.RT)).Concat(game.All<UI_TiShi>().Select(tip => tip.Node));
            foreach (Node plate in plates)
            {
                if (CanvasBox.Seen(plate) is not { } drawn)
                    continue;
                foreach (Node node in kept.Where(node => CanvasBox.Seen(node) is { } other && other.Overlaps(drawn)))
                    Assert.Fail($"At {t:0.00} s a reward notice, at {drawn}, covers {node} at {CanvasBox.Seen(node)}.");
            }

            // Counts the two kinds of reward notice and leaves out the tips, as the demand for
            // three at once concerns rewards alone.
            most = Math.Max(most, game.All<TiShi_R>().Count + game.All<UI_TiShi_R_WenBen>().Count);
        }

        // The room that is left still shows a win's lines together.
        Assert.True(most >= 3, $"At most {most} reward notices showed at once.");
    }

    /// <remarks>The combo's count and the names printed beside the side buttons are texts of their own, outside any control.</remarks>
    [Theory]
    [InlineData("early")]
    [InlineData("late")]
    public void AFastRunOfWinsKeepsItsNoticesOffTheTextsInSight(string save)
    {
        using Journey game = Journey.From(save == "early" ? Saves.Early : Saves.Late).EnterStage(1);
        TiShiManager prompts = TiShiManager.Instens;
        Node[] columns = [prompts.fuJi, prompts.fuJi_R];
        int shown = 0;
        for (float t = 0; t < 8; t += 0.06f)
        {
            game.Click("Skarvels").Wait(0.06f);
            // Labels under a passing node or in either reward column are left out. A notice's own
            // text lies within its plate and would otherwise count as covered by it.
            List<Label> texts = [.. game.Labels.Where(label => !label.Ancestors().Any(node => node.Tag == Kit.PassingTag || columns.Contains(node)))];
            IEnumerable<Node> plates = game.All<TiShi_R>().Select(tip => tip.RT)
                .Concat(game.All<UI_TiShi_R_WenBen>().Select(tip => tip.RT)).Concat(game.All<UI_TiShi>().Select(tip => tip.Node));
            foreach (Node plate in plates)
            {
                if (CanvasBox.Seen(plate) is not { } drawn)
                    continue;
                shown++;
                foreach (Label text in texts.Where(text => CanvasBox.Seen(text) is { } other && other.Overlaps(drawn)))
                    Assert.Fail($"At {t:0.00} s a notice, at {drawn}, covers \"{text.PlainText}\" at {CanvasBox.Seen(text)}.");
            }
        }

        // Without this, a run in which the notices were held back altogether would pass.
        Assert.True(shown > 20, $"Notices showed in only {shown} frames.");
    }

    [Fact]
    public void TheFirstBossKillsRewardsLeaveTheTutorialsHintClear()
    {
        using Journey game = Journey.From(Saves.New).EnterStage(1).ToTheSkillHint();
        // Taken before the kill, so the cards are measured against the place where the hint stood
        // when the rewards began. The loop also expects the hint's text to remain on each frame.
        CanvasBox hint = CanvasBox.Seen(game.Label(Journey.SkillHint).Parent!)!.Value;
        game.KillBoss();

        int most = 0;
        for (float t = 0; t < 5; t += Journey.FrameSeconds)
        {
            game.Step().Expect(Journey.SkillHint);
            // Seen gives null for a card that is not in view, and OfType drops those nulls while
            // unwrapping the rest.
            List<CanvasBox> plates = [.. game.All<TiShi_R>().Select(tip => CanvasBox.Seen(tip.RT)).OfType<CanvasBox>()];
            foreach (CanvasBox plate in plates.Where(hint.Overlaps))
                Assert.Fail($"At {t:0.00} s a reward notice, at {plate}, covers the hint at {hint}.");
            most = Math.Max(most, plates.Count);
        }

        Assert.True(most >= 2, $"At most {most} reward notices showed.");
    }

    [Fact]
    public void ThePowerNoticeOfALevelUpLeavesTheUpgradeRowsAndLabelsInSight()
    {
        using Journey game = Journey.From(Saves.Early).EnterStage(11);
        // The experience pays for the upgrade clicked next, and the upgrade is what brings up the
        // power notice.
        Player.AddJingYan(100_000_000);
        game.Click("升级").Click(game.The<UP_Heros>().button).Expect("战斗力");
        List<Node> rows = [.. game.All<UpgradeRow>().Select(row => row.Node)];
        Node panel = rows[0].Ancestors().OfType<Panel>().First(), notice = game.Label("战斗力").Parent!;
        IEnumerable<Node> labels = game.Labels.Where(label => label.Ancestors().Contains(panel));

        // The panel leaves no room clear of the counters around it too, and the notice then keeps to its corner.
        Assert.True(rows.Count > 2);
        AssertCoversNothing(game, notice, [.. rows, .. labels, .. game.ReachableControls]);
    }

    [Fact]
    public void APacketsNoticeOnTheMapLeavesTheLandmarksNamesInSight()
    {
        using Journey game = Journey.From(Saves.Late).AnnounceRedPackets(TimeSpan.FromHours(-1)).Wait(3);
        game.Skip(TimeSpan.FromMinutes(5)).Expect(PacketNotice);
        Node tip = game.The<UI_TiShi>().Node;
        List<Label> names = [.. game.Controls.SelectMany(control => control.Descendants(shownOnly: true).OfType<Label>())];

        // Proves that the list holds the landmarks' names; with an empty list the check below
        // would pass without testing anything.
        Assert.Contains(names, name => name.PlainText.StartsWith("家园", StringComparison.Ordinal));
        AssertCoversNothing(game, tip, [.. names, .. game.Readouts, .. InSight(game)]);
    }

    [Fact]
    public void ForgingFastKeepsEveryNoticeOnTheScreenAndClearOfTheOthers()
    {
        using Journey game = Journey.From(Saves.New, save =>
        {
            // The stock lasts for some forges and then runs out, so that the refusal joins the
            // other notices. The refused flag confirms at the end that it did.
            Saves.Reach(save, 11, eliteStages: 0, heroes: 1, level: 1, itemLevel: 1);
            (save.ziYuanDate.MuCaiShuLiang, save.ziYuanDate.KuangShiShuLiang) = (40_000, 40_000);
        }).Click("装备");
        TiShiManager prompts = TiShiManager.Instens;
        (int most, bool refused) = (0, false);
        for (float t = 0; t < 6; t += Journey.FrameSeconds)
        {
            // Dividing by the frame length and rounding recovers the frame's number despite the
            // float sum. Frames 0, 5, 10 and so on forge during the first four seconds; the last
            // two seconds only watch the notices end.
            if (t < 4 && MathF.Round(t / Journey.FrameSeconds) % 5 == 0)
                game.Click("锻造");
            else
                game.Step();
            // The first two notices live in nodes that TiShiManager holds, while each tip is an
            // object of its own, found by its type.
            List<CanvasBox> notices =
            [
                .. new[] { prompts.tiShiCuoWuAnimator.Node, prompts.ZuoShangJiaoAnimator.Node }
                    .Concat(game.All<UI_TiShi>().Select(tip => tip.Node))
                    .Select(CanvasBox.Seen).OfType<CanvasBox>(),
            ];
            foreach (var (i, notice) in notices.Index())
            {
                Assert.True(Canvas.Contains(notice), $"At {t:0.00} s a notice is drawn at {notice}, off the screen.");
                // Skipping the notices up to this one compares each pair once: with three, 0 meets
                // 1 and 2, then 1 meets 2.
                foreach (CanvasBox other in notices.Skip(i + 1).Where(notice.Overlaps))
                    Assert.Fail($"At {t:0.00} s a notice at {notice} lies on another at {other}.");
            }

            most = Math.Max(most, notices.Count);
            refused |= game.Shows("资源不足！！");
        }

        Assert.True(refused);
        Assert.True(most >= 2, $"At most {most} notices showed at once.");
    }

    /// <summary>
    /// The map's position is written to Prefs in the save callback, before the hub opens, so the
    /// notice is tested against different landmarks.
    /// </summary>
    [Theory]
    [InlineData("new", 2500)]
    [InlineData("late", 2500)]
    [InlineData("new", 1200)]
    public void TheWeekendPacketsNoticeLeavesTheHubsPlatesAndNamesInSight(string save, float map)
    {
        // Wherever a visit leaves the map, the first packet flies at once.
        using Journey game = Journey.From(save == "new" ? Saves.New : Saves.Late,
            _ => Prefs.SetFloat("DiTuZuoBiao_Key", map), new() { WeekendEvent = true });
        Node tip = game.Until(() => game.Shows(WeekendNotice)).The<UI_TiShi>().Node;
        // Read adds the plates behind the names, so the notice may not touch the edge of a name's
        // plate either.
        List<Node> read = [.. game.Controls.SelectMany(Read), .. game.Readouts];

        Assert.Contains(read, name => name is Label label && label.PlainText.StartsWith("家园", StringComparison.Ordinal));
        AssertCoversNothing(game, tip, read);
    }

    /// <remarks>
    /// Two tips, a refusal, the rewards and the power notice at once leave the tips no place off the map's names. They may
    /// pass over the map, which the player drags away, but not over the buttons beside it.
    /// </remarks>
    [Fact]
    public void NoticesPostedTogetherOnTheMapLeaveTheButtonsBesideItInSight()
    {
        using Journey game = Journey.From(Saves.New);
        KitShots.ShowEveryNotice();
        // A scroll view exactly as large as the canvas is the map, and the controls within it are
        // dropped. Those in a smaller scroll view are kept.
        List<Node> beside = [.. game.Controls.Where(control => !control.Ancestors().OfType<ScrollView>().Any(view => view.Size == Viewport.CanvasSize))];
        List<Node> read = [.. beside, .. beside.SelectMany(Read)];
        Assert.Contains(read, node => node is Label { PlainText: "排行榜" });

        for (float t = 0; t < 2; t += Journey.FrameSeconds)
        {
            foreach (CanvasBox drawn in game.Step().All<UI_TiShi>().Select(tip => CanvasBox.Seen(tip.Node)).OfType<CanvasBox>())
            {
                foreach (Node node in read.Where(node => CanvasBox.Seen(node) is { } other && other.Overlaps(drawn)))
                    Assert.Fail($"At {t:0.00} s a tip, at {drawn}, covers {node} at {CanvasBox.Seen(node)}.");
            }
        }

        // The tip must still be there after the two seconds, so ending it early to spare the
        // buttons would fail.
        game.Expect("签到成功，获得:钻石+6");
    }

    [Fact]
    public void TheNoticesOverTheOfflineReportLeaveItsTextsInSightAndAllShow()
    {
        using Journey game = Journey.From(Saves.Late, options: new() { WeekendEvent = true }).Restart(TimeSpan.FromHours(3));
        string[] notices = ["自动上传存档中。。。", WeekendNotice, "恭喜，上传成功～"];
        var panel = (Panel)game.Named("离线收益");
        // The title is kept by its parent, the plate it stands on. Empty labels are left out,
        // since they have nothing to cover.
        List<Node> texts = [.. panel.Descendants(shownOnly: true).OfType<Label>().Where(label => label.Text != ""), panel.Title.Parent!];
        Assert.Contains(texts, text => text is Label { PlainText: "仓库已满" });

        bool together = false;
        for (float t = 0; t < 2.2f; t += Journey.FrameSeconds)
        {
            List<UI_TiShi> tips = game.Step().All<UI_TiShi>();
            // Turns true only when a single frame holds all three tips; showing them one after
            // another is not enough.
            together |= notices.All(notice => tips.Any(tip => tip.label.Text == notice));
            foreach (CanvasBox drawn in tips.Select(tip => CanvasBox.Seen(tip.Node)).OfType<CanvasBox>())
            {
                foreach (Node text in texts.Where(text => CanvasBox.Seen(text) is { } other && other.Overlaps(drawn)))
                    Assert.Fail($"At {t:0.00} s a notice, at {drawn}, covers {text} at {CanvasBox.Seen(text)}.");
            }
        }

        Assert.True(together, "The three notices never showed together.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AForgeRefusedForWantOfStockLeavesTheItemsNameInSight(bool inBattle)
    {
        using Journey game = Journey.From(Saves.New, save => Saves.Reach(save, 11, eliteStages: 0, heroes: 1, level: 1, itemLevel: 1));
        if (inBattle)
            game.EnterStage(1);
        game.Click("装备").Click("锻造").Expect("资源不足！！");
        Node panel = game.The<ZhuangBeiManager>().Node;
        // Taken once the refusal is up, so the list holds the texts of the panel as the player
        // sees it behind the notice.
        List<Node> texts = [.. panel.Descendants(shownOnly: true).OfType<Label>().Where(label => label.Text != "")];

        Assert.Contains(texts, text => text is Label { PlainText: "练习木剑(等级上限: 10)" });
        AssertCoversNothing(game, TiShiManager.Instens.tiShiCuoWuAnimator.Node, texts);
    }

    /// <remarks>
    /// In the equipment panel of a new save the lines find room on the empty slots. On a late save every slot shows its
    /// level, and the forge's own panel is full of rows: no place is clear of what is read, and the lines may pass over a
    /// text, but never over the heroes' tabs or the buttons.
    /// </remarks>
    [Theory]
    [InlineData("new", "装备", "英雄装备")]
    [InlineData("late", "装备", "英雄装备")]
    [InlineData("new", "Forge", "锻造装备")]
    public void ForgingSeveralTimesInARowLeavesTheHeroTabsAndTheButtonsInSight(string save, string entry, string title)
    {
        using Journey game = Journey.From(save == "new" ? Saves.New : Saves.Late, state =>
        {
            // Only the new save is raised to stage 30 with six heroes, which gives the panel its
            // row of hero tabs. The large stock set for both saves keeps the forges from being
            // refused.
            if (save == "new")
                Saves.Reach(state, 30, eliteStages: 0, heroes: 6, level: 1, itemLevel: 1);
            (state.ziYuanDate.MuCaiShuLiang, state.ziYuanDate.KuangShiShuLiang) = (400_000_000, 400_000_000);
        }).Click(entry);
        // The title is added by hand because Read only looks inside controls that the pointer
        // reaches.
        List<Node> read = [((Panel)game.Named(title)).Title, .. game.ReachableControls.SelectMany(Read)];
        Assert.Contains(read, node => node is Label { PlainText: "萝拉" });

        int shown = 0;
        for (float t = 0; t < 4; t += Journey.FrameSeconds)
        {
            // Forges on each fourth frame of the first two seconds, then leaves two more for the
            // last lines to run out.
            if (t < 2 && MathF.Round(t / Journey.FrameSeconds) % 4 == 0)
                game.Click("锻造");
            else
                game.Step();
            foreach (CanvasBox drawn in game.All<UI_TiShi>().Select(tip => CanvasBox.Seen(tip.Node)).OfType<CanvasBox>())
            {
                shown++;
                foreach (Node node in read.Where(node => CanvasBox.Seen(node) is { } other && other.Overlaps(drawn)))
                    Assert.Fail($"At {t:0.00} s a notice, at {drawn}, covers {node} at {CanvasBox.Seen(node)}.");
            }
        }

        // Each forge's line still shows for a while.
        Assert.True(shown >= 100, $"Notices showed in only {shown} frames.");
    }

    /// <remarks>
    /// The sign-in panel's rows leave no room, and above it the room over the title is scarcely taller than the tip, which
    /// a tip twice as wide finds too. The panel is let pop in first: while it swells, its title fills that room.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSignInsTipStandsAboveThePanelOffItsRowsTitleAndButtons(bool wide)
    {
        const string Signed = "签到成功，获得:钻石+6";
        using Journey game = Journey.From(Saves.New, save => save.qianDaoDate.QianDaoJinDu = 10).Click("每日签到").Wait(0.3f);
        // The wide case posts the text twice over in one tip instead of signing in, since the
        // panel's own tip comes in one width only.
        if (wide)
            Prompts.SetTiShi(Signed + Signed);
        else
            game.Click("签到").Expect(Signed);
        Node tip = game.Step().The<UI_TiShi>().Node;
        Panel panel = game.Label("每日签到(等级:1级)").Ancestors().OfType<Panel>().First();
        // The pattern takes each label with text and each button, whether or not the button has a
        // caption.
        List<Node> read = [panel.Title.Parent!, .. panel.Descendants(shownOnly: true).Where(node => node is Label { Text.Length: > 0 } or Button)];
        Assert.Contains(read, node => node is Label { PlainText: "+6" });
        AssertCoversNothing(game, tip, read);
    }

    /// <remarks>
    /// Opened as the boss falls, the panel is there before the win's cards come, and above it they find room for one. Opened
    /// while they show, it meets a stack already taller than that room: the oldest give way, and the sword's card still shows.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADropCardOverTheUpgradePanelLeavesItsPricesAndButtonsInSight(bool whileTheCardsShow)
    {
        using Journey game = Journey.From(Saves.Early).EnterStage(1);
        int swords = 0;
        // Stops once the sword's card has been seen 20 times; the limit of 40 wins ends the run if
        // the card keeps away.
        for (int win = 0; win < 40 && swords < 20; win++)
        {
            game.KillBoss();
            // The wait makes sure that cards are already stacked when the panel opens. In the
            // other case the panel opens straight after the kill, ahead of them.
            if (whileTheCardsShow)
                game.Until(() => game.All<TiShi_R>().Count > 0, what: "the win's cards").Wait(0.1f);
            game.Click("升级");
            Node panel = game.The<UpgradeRow>().Node.Ancestors().OfType<Panel>().First();
            List<Node> read = [.. game.Labels.Where(label => label.Ancestors().Contains(panel)), .. game.ReachableControls.SelectMany(Read)];
            Assert.Contains(read, node => node is Label { PlainText: "麒麟臂" });

            // The cards show for three seconds.
            for (float t = 0; t < (whileTheCardsShow ? 3.2f : 1.5f); t += 0.05f)
            {
                game.Wait(0.05f);
                foreach (var (plate, name) in game.All<TiShi_R>().Select(card => (card.RT, card.BiaoTiText))
                    .Concat(game.All<UI_TiShi_R_WenBen>().Select(card => (card.RT, card.BiaoTiText))))
                {
                    if (CanvasBox.Seen(plate) is not { } drawn)
                        continue;
                    // Counts sightings, not cards: at one look every 0.05 s, a card that stays for
                    // a second adds about 20.
                    swords += name.Text == "练习木剑" ? 1 : 0;
                    foreach (Node node in read.Where(node => CanvasBox.Seen(node) is { } other && other.Overlaps(drawn)))
                        Assert.Fail($"After win {win} the card \"{name.Text}\", at {drawn}, covers {node} at {CanvasBox.Seen(node)}.");
                }
            }

            // The panel is closed before the next win, so each round opens it afresh over the
            // fight.
            game.Close();
        }

        Assert.True(swords >= 20, $"The sword's card showed in only {swords} frames.");
    }

    /// <remarks>A panel of buttons leaves a tip no place off its captions, nor anywhere off the buttons.</remarks>
    [Fact]
    public void ATipWithNoPlaceOffThePanelsControlsEndsRatherThanHideThem()
    {
        using Journey game = Journey.From(Saves.New);
        var panel = new Panel("按钮", 1000, 1700);
        // Four columns 270 wide, centred at -405, -135, 135 and 405, span -540 to 540. Sixteen
        // rows 120 high, centred from -900 to 900, span -960 to 960. The buttons touch edge to
        // edge, so no gap is left for a tip.
        for (float x = -405; x <= 405; x += 270)
        {
            for (float y = -900; y <= 900; y += 120)
                panel.Body(Kit.Button("按钮", null, width: 270, height: 120).At(x, y));
        }

        game.Place(panel);
        Prompts.SetTiShi(PacketNotice);
        // One step is enough for the tip to be given up; it may not even flash over the buttons.
        game.Step().ExpectNo(PacketNotice);
    }

    [Fact]
    public void ANoticeWiderThanTheScreenStandsCentredOnIt()
    {
        using Journey game = Journey.From(Saves.New);
        // Being 200 wider than the canvas, the box cannot fit at any position. Centred, it sticks
        // out by 100 on each side, so the lane has to move it from 300 to 0.
        Node wide = Kit.Box(Faces.Panel, Viewport.CanvasSize.X + 200, 80).At(300, 0);
        var lane = new NoticeLane().Add(wide);
        game.Place(new Node().Attach(lane).With(wide));

        lane.Place();
        Assert.Equal(0, wide.CanvasPosition.X, 0.01f);
    }

    /// <summary>The names on a control with the plates they are printed on, and on a stage's button its number.</summary>
    private static IEnumerable<Node> Read(Node control) => control.Descendants(shownOnly: true).OfType<Label>()
        .Where(label => label.Text != "").SelectMany(label => (Node[])[label, label.Parent!]).Distinct();

    /// <summary>
    /// Each arm returns a journey with its panel already up. The offline report needs three hours
    /// away before a restart, and it and the catching panel are waited for by a text they show.
    /// </summary>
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
        // Looks 22 times or so, 0.1 s apart, and looks before it waits, so the notice's first
        // position is checked too.
        for (float t = 0; t < 2.2f; t += 0.1f)
        {
            if (CanvasBox.Seen(notice) is { } drawn)
            {
                seen = true;
                Assert.True(Canvas.Contains(drawn), $"The notice is drawn at {drawn}, off the screen.");
                // The kept nodes are measured anew at each look, so they may move while the notice
                // shows. One that is out of view has no box and cannot be covered.
                foreach (Node node in kept.Where(node => CanvasBox.Seen(node) is { } other && other.Overlaps(drawn)))
                    Assert.Fail($"At {t:0.0} s the notice, at {drawn}, covers {node} at {CanvasBox.Seen(node)}.");
            }

            game.Wait(0.1f);
        }

        // Fails when the notice was not in view at any look, which the loop alone would let
        // through.
        Assert.True(seen);
    }
}
