namespace Vexmoor.Tools;

/// <summary>A new player's first minutes in the published program, by the real mouse and keyboard of a virtual display.</summary>
public sealed class WindowCommand : ICommand
{
    private const string Account = "ann@example.com";
    private static readonly string Pictures = PublishCommand.Artifacts("window");

    public string Usage => "window [PUBLISHED]";

    public string Summary => "plays the real window from registration to the first boss's death, then the guide under a window manager (Linux)";

    public int Run(string[] arguments)
    {
        string program = PublishCommand.ProgramIn(arguments.ElementAtOrDefault(0));
        using var folder = new ScratchFolder();
        // The game takes nine tenths of the height, which makes its window 540x960.
        using var display = new VirtualDisplay(800, 1067);
        using Journey twin = Journey.Fresh();

        // On some days of the week the red packets and their notice would get in the pointer's way.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder.Path, "server")).FullName, Journey.RedPacketFile), "");

        // One start with each way of drawing.
        using (var first = new Mirror(new RealGame(program, folder.Path, display, openGl: true), twin, Pictures))
            RegisterAndQuit(first);
        using (var second = new Mirror(new RealGame(program, folder.Path, display), twin.Relaunch(), Pictures))
            ComeBackAndWin(second);
        using (display.ManageWindows())
            TurnTheGuidesPages(program, display);
        Console.WriteLine($"Registered, quit, came back, beat the first boss and read the guide. Pictures are in {Pictures}");
        return 0;
    }

    /// <summary>
    /// Under a window manager that focuses on a click, each of xdotool's clicks, a press and release sent at once as a
    /// touchpad's tap sends them, must turn one page.
    /// </summary>
    private static void TurnTheGuidesPages(string program, VirtualDisplay display)
    {
        using var folder = new ScratchFolder();
        var now = new SteppedClock(DateTimeOffset.UtcNow);
        Journey.Write(Saves.New, new JourneyOptions { DataDirectory = folder.Path, Clock = now });
        using var copy = ScratchFolder.CopyOf(folder.Path);
        using Journey twin = Journey.Fresh(new JourneyOptions { DataDirectory = copy.Path, Clock = now });
        using var game = new Mirror(new RealGame(program, folder.Path, display), twin.EnterTitle(), Pictures);
        game.Click("开始游戏").Twin.UntilLoaded();
        game.Click("设置").Click("新手指南");
        var guide = twin.Wait(1).The<XinShouZhiNan>();
        for (int page = 2; page <= guide.iconSprite.Length; page++)
        {
            game.Click("下一页").See(guide.iconImage);
            if (guide.yeShu != page)
                throw new CommandException($"The twin shows page {guide.yeShu} of the guide, not {page}.");
        }

        game.Photograph("11-guide");
    }

    private static void RegisterAndQuit(Mirror game)
    {
        game.Twin.WaitFor("《Vexmoor》适龄提示");
        game.Click("Close", "1-age-notice").Click("注册");
        game.Type("请输入邮箱账号", Account);
        game.Type("请设置6～15位密码", Journey.Password).Type("请再次输入密码", Journey.Password);
        game.TypeCaptcha().Click("注册并开始", "2-registration");
        game.Type("请输入昵称", "小勇者").Click("开始冒险", "3-nickname");
        game.Click("去实名认证").Type("年", "1990").Type("月", "1").Type("日", "1").Click("提交认证", "4-age-check");
        game.Click("开始游戏", "5-title").See("Stage1");
        game.Escape().Click("确定", "6-quitting");
        game.Real.ExpectCleanExit();
    }

    private static void ComeBackAndWin(Mirror game)
    {
        game.Click("开始游戏").Click("Stage1", "7-hub").Click("开始战斗", "8-preview");
        (Journey twin, RealGame real) = (game.Twin, game.Real);
        game.See(twin.UntilLoaded().Wait(4).Named("Kuang_DuiBai"));
        game.Photograph("9-tutorial");

        // Blind taps open two panels sooner or later: the spirit's offer, and the upgrades behind a hero's empty place.
        List<(Sight Look, Vector2 Point)> closeButtons = [];
        NoteCloseButton(twin.FinishDialogue().CallSpirit(gift: 6).Click("Spirit"));
        NoteCloseButton(twin.TapUntilDialogue().FinishDialogue().Click("升级"));
        twin.TapUntilDialogue().FinishDialogue().Wait(1);
        Vector2 boss = twin.Aim(twin.Control("Skarvels"))!.Value, hero = twin.Aim(twin.Control("Portrait_01"))!.Value;

        // The clicks that heal the hero also turn the pages of the tutorial's dialogues.
        real.Until(() =>
        {
            foreach (var close in closeButtons.Where(close => real.Shows(close.Look)))
                real.Click(close.Point);
            real.Click(boss, times: 40);
            real.Click(hero, times: 8);
            return StoredSave.Stage(real.DataDirectory, Account) == 2;
        }, "the first boss's death", TimeSpan.FromMinutes(10));
        game.Photograph("10-victory");
        real.Terminate();
        real.ExpectCleanExit();
        if (StoredSave.Stage(real.DataDirectory, Account) != 2)
            throw new CommandException("Quitting lost the victory.");

        void NoteCloseButton(Journey opened)
        {
            Node close = opened.Wait(1).Control("Close");
            closeButtons.Add((new Sight(opened, close, real.Viewport), close.CanvasPosition));
            opened.Close();
        }
    }
}
