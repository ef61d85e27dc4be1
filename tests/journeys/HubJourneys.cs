/*
 * Checks the hub: its map of stages and landmarks, the stage preview, settings, shop, guide and
 * review request. Progress comes from prepared saves, some edited before the game starts, and many
 * tests restart to see whether a choice or a payment was kept. The stage chosen in a preview is
 * held in PlayerDataModel.loadLevel_Int, which several tests read to learn where the arrows
 * stopped.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class HubJourneys
{
    [Fact]
    public void ANewPlayerGoesFromTheTitleToAMapWithOneOpenStage()
    {
        using var game = Journey.From(Saves.New);
        // The skip button must come between 5.8 and 6.1 seconds, and go once tapped.
        game.Relaunch().EnterTitle().Expect("版本：" + App.Version).Wait(5.8f).ExpectNo("跳过").Wait(0.3f).Click("跳过").ExpectNo("跳过");
        // The agreement starts ticked: the first tap clears it, so starting is refused, and the
        // next line ticks it again.
        game.Click("我已阅读并同意").Click("开始游戏").Expect("请阅读并同意《用户协议》，才可以继续游戏");
        game.Click("我已阅读并同意").Click("开始游戏").UntilScene("Level_Loading");
        Assert.Same(Resources.Sprite("BossSprites/Kragmar_00"), game.The<Loading>().tuPian_Image.Sprite);

        XuanZeGuanKa hub = game.UntilScene("Level_GuanKa", 1.1f).The<XuanZeGuanKa>();
        Assert.Equal(
            ["1", "0", "0/0", "家园"], [hub.zhanDouLiText.Text, hub.baoShiText.Text, hub.muCaiText.Text, hub.diTuJianZhuText[0].Text]);
        var (first, second) = ((Button)game.Named("Stage1"), (Button)game.Named("Stage2"));
        // The hit test at the button's own position must find the button, or something lies over
        // it and takes the taps.
        Assert.Same(first, game.Runtime.Input.HitTest(first.CanvasPosition));
        Assert.Equal((new Color(0, 0.85f, 0), true, Color.Black), (first.Color, first.Find("GuangXiao_Image")!.Active, second.Color));
        // Tapping the shut second stage must not open a preview.
        game.Expect("通关第10关").Click(second).ExpectNo("开始战斗").Click(first).Expect("第 1 关", "最速通关:无", "首通钻石");
        game.Click("Difficulty").Click("精英").Expect("通关一周目后解锁精英难度！", "(普通)").Click("开始战斗").UntilScene("Level_01");
    }

    [Fact]
    public void TheDifficultyListOpensWithinThePreview()
    {
        using var game = Journey.From(Saves.Late).Click("Stage1").Click("Difficulty");
        // Compares the open list with the preview's frame, since entries outside it might be cut
        // off.
        CanvasBox frame = CanvasBox.Of(game.Named("Content")), list = CanvasBox.Of(game.Named("DropdownList").Children[0]);

        Assert.True(frame.Contains(list), $"The list at {list} leaves the preview at {frame}.");
        game.Click("精英").Expect("(精英)");
    }

    [Fact]
    public void TheSecretTheMuteAndTheMapPositionSurviveARestart()
    {
        using var game = Journey.From(Saves.New);
        Node clam = game.Named("Clam");
        // A new player has no diamonds, so the 100 found after the relaunch also show that these
        // taps paid once.
        for (int tap = 0; tap < 51; tap++)
            game.Click(clam);
        game.Expect("不能说的秘密，获得+100钻石");
        // Reaching the clam has scrolled the map, and that position must come back.
        float scrolledTo = game.Named("Map").Position.Y;
        game.Click("设置").Click("声音:开").Expect("声音:关").PressKey(Key.Back).PressKey(Key.Back).Click("确定");

        // The title and the hub each have their own music, so both are checked.
        Assert.True(game.Relaunch().EnterTitle().The<ZhuJieMian>().BGM.Mute);
        XuanZeGuanKa hub = game.EnterHub().The<XuanZeGuanKa>();
        Assert.Equal(("100", true, scrolledTo), (hub.baoShiText.Text, hub.BGM.Mute, hub.diTuTransform.Position.Y));
    }

    [Fact]
    public void HellStaysShutUntilTheHallIsWonOnElite()
    {
        using var game = Journey.From(Saves.New, save => Saves.Reach(save, 50, eliteStages: 0, heroes: 6, level: 30, itemLevel: 20));
        Assert.False(game.CanClick("Stage50"));
        game.Click("HellGate").Expect("地狱之门当前没有任何反应").Close();
        // The hall is stage 49. The right arrow must not lead past it while stage 50 is shut.
        game.Click("KragmarHall").Expect("宠物饲料").Click("ArrowRight");
        Assert.Equal(49, PlayerDataModel.loadLevel_Int);

        game.Close().Click("Stage2").Click("Difficulty").Click("精英").Expect("请先通关上一关的精英难度！", "(普通)");
        // From stage 2 the second tap has nowhere to go and must stay on 1, whose elite side is
        // open.
        game.Click("ArrowLeft").Click("ArrowLeft").Expect("第 1 关").Click("Difficulty").Click("精英");
        Assert.Equal(Color.Yellow, game.Label(BossPool.Instens.suoYouBoss[0].shengWuName + " (精英)").Color);
        // Elite was chosen for stage 1. Stage 2 is not open at elite, so its preview falls back to
        // normal.
        game.Click("ArrowRight").Expect("第 2 关", "(普通)").Close();
        Assert.Equal(0, PlayerDataModel.loadLevel_Int);
    }

    [Fact]
    public void TheReviewIsAskedForOnceAndPaidOnce()
    {
        // A key of 0 makes the review request due.
        using var game = Journey.From(Saves.Mid, _ => Prefs.SetInt("PingLun_Key", 0));
        int before = Player.baoShi;
        // The button goes at the first tap, before the reward arrives, so it cannot be tapped for
        // a second one.
        Assert.False(game.Click("去评论").CanClick("去评论"));
        game.WaitFor("感谢评论，获得+100颗钻石").Restart().ExpectNo("去评论");
        Assert.Equal(before + 100, Player.baoShi);
    }

    [Fact]
    public void FoodIsSoldOnlyWhileItFitsAndCanBePaid()
    {
        // Filled in by the callback once the save is loaded; the compiler wants a value before
        // that.
        int price = 0, cap = 0;
        using var game = Journey.From(Saves.Mid, save =>
        {
            (price, cap) = (Tables.Load<MapTable>("map").FoodPrice, Player.ChongWuSiLiao_Max);
            // Room for nine: ten portions are refused, while one fits and brings the stock to the
            // cap less 8.
            save.chongWuDate.ChongWuSiLiao = (uint)cap - 9;
        });
        game.Click("FoodCounter").Click("Buy10").Expect("您的宠物饲料将到达上限");
        // Leaves exactly the price of one portion, so the second purchase fails for want of
        // diamonds.
        Player.RemoveZuanShi(Player.baoShi - price);
        game.Click("Buy1").Expect("购买成功，宠物饲料+1", $"{cap - 8}/{cap}").Click("Buy1").Expect("钻石不足！");
        Assert.Equal(0, Player.baoShi);
    }

    [Fact]
    public void TheGuideOpensOnceAfterTheFirstStageAndStopsAtItsEnds()
    {
        using var game = Journey.From(Saves.New, save =>
        {
            // Stage 2 reached means the first is won, and the key of 0 marks the guide as not yet
            // shown.
            save.guanKaLevelDate.GuanKaLevel = 2;
            Prefs.SetInt("YinDao_Key", 0);
        });
        game.Click("上一页").Expect("1/5");
        // Four taps reach page 5 from page 1; the other two must change nothing.
        for (int page = 0; page < 6; page++)
            game.Click("下一页");
        game.Expect("5/5").Restart().ExpectNo("下一页");
    }

    [Fact]
    public void TheSettingsSwitchAndTheScreenCoverNeedsASecondTapOnceItsHintHasFaded()
    {
        using var game = Journey.From(Saves.New).Click("设置").ExpectNo("全面屏").Click("图形特效:开").Expect("图形特效:关", "文本特效:开");
        game.Click("Plus").Expect("7秒").Click("防烧屏").Wait(5.1f).ExpectNo("点击屏幕返回");
        // With the hint faded, the first tap only brings it back and the second lifts the cover.
        game.Click("ScreenCover").Expect("点击屏幕返回").Click("ScreenCover");

        // On this tall screen the full-screen option exists, and the top bar sits 80 lower until
        // it is switched off.
        game.Host.ScreenSize = (540, 1170);
        Node topBar = game.Restart().Named("TopBar");
        Assert.Equal(-80, topBar.Position.Y);
        game.Click("设置").Expect("图形特效:关", "7秒").Click("全面屏:开").Expect("全面屏:关");
        Assert.Equal(0, topBar.Position.Y);
    }

    [Fact]
    public void SavingByHandAndAMissingStorePageAreBothAnswered()
    {
        using var game = Journey.From(Saves.New).Click("设置");
        Node indicator = game.Named("Saved");
        Assert.Equal(0, indicator.Pose.Alpha);

        // The sign fades in, so its opacity is read 0.2 seconds after saving.
        game.Click("保存进度").Expect("进度已保存").Wait(0.2f);
        Assert.Equal(1, indicator.Pose.Alpha);
        game.Click("更多游戏").Expect("该页面暂未开放");
    }

    [Fact]
    public void EveryStageAndLandmarkCanBeReachedAndNoneCoversAnother()
    {
        using var game = Journey.From(Saves.Late);
        // Aim gives null for a button that cannot be hit, so a landmark placed over a stage fails
        // here by name.
        foreach (Button button in game.Named("Map").Children.OfType<Button>().Where(button => button.Shown))
            Assert.True(game.Aim(button) is not null, $"{button} is covered.");
        game.EnterStage(50, elite: true);
        Assert.Equal((50, 1), (PlayerDataModel.loadLevel_Int, PlayerDataModel.levelNanDu));
    }
}
