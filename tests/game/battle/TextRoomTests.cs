using Xunit.Abstractions;

namespace Vexmoor.Tests.Game.Battle;

/// <summary>The floating texts of a fight, measured on their laid-out boxes frame by frame: apart, and off the controls.</summary>
public sealed class TextRoomTests(ITestOutputHelper output)
{
    [Fact]
    public void TheBusiestFightsTextsKeepApartAndOffTheControls()
    {
        using Journey game = BattleBench.BusiestFight();
        SkarvelsManager fight = game.The<SkarvelsManager>();
        game.The<RenWuManager>().RenWuKaiShi();
        BattleBench.Inflame(BattleBench.SkillsUp(game).The<SkarvelsManager>());

        var crowd = new Crowd(game);
        game.Press(fight.Node);
        for (int frame = 0; frame < 600; frame++)
            crowd.Look(game.Step());

        output.WriteLine(crowd.ToString());
        crowd.AssertClear();
    }

    [Fact]
    public void AnOrdinaryFightWithSteadyTappingKeepsItsTextsApart()
    {
        using Journey game = Journey.From(Saves.Early).EnterStage(11).ToughenBoss().Wait(3);
        var crowd = new Crowd(game);
        for (int tap = 0; tap < 150; tap++)
        {
            game.Click("Skarvels");
            for (int frame = 0; frame < 4; frame++)
                crowd.Look(game.Step());
        }

        output.WriteLine(crowd.ToString());
        crowd.AssertClear();
    }

    /// <summary>The worst that the live texts did to one another and to the controls in any frame looked at.</summary>
    private sealed class Crowd(Journey game)
    {
        private readonly BoxFaults faults = new();

        public void Look(Journey _)
        {
            faults.NextFrame();
            List<(string, CanvasBox)> texts = [.. Live().Select(text => (Shown(text), Box(text)))];
            List<(string, CanvasBox)> controls = [.. game.Controls.Select(control => (control.ToString(), CanvasBox.Of(control)))];
            faults.Among("touching pairs", texts);
            faults.Between("texts on controls", texts, controls);
        }

        public void AssertClear() => faults.AssertClear();

        public override string ToString() => faults.ToString();

        private static IEnumerable<TeXiao_WenBen> Live()
        {
            TeXiao_WenBenPool pool = TeXiao_WenBenPool.Instans;
            return pool.ZhongJian.Children.Concat(pool.Down.Children)
                .Where(node => node.Active && node.Pose.Alpha > 0)
                .Select(node => node.FindComponent<TeXiao_WenBen>()!);
        }

        private static string Shown(TeXiao_WenBen text) =>
            string.Join(" ", Parts(text).OfType<Label>().Select(label => label.Text));

        private static IEnumerable<Node> Parts(TeXiao_WenBen text) =>
            new Node[] { text.Text_L, text.Text_R, text.Text_C, text.IconImage }.Where(part => part.Active);

        /// <summary>Where the letters and the icon of a text are drawn.</summary>
        private static CanvasBox Box(TeXiao_WenBen text) =>
            Parts(text).Select(part => part is Label label ? CanvasBox.OfText(label) : CanvasBox.Of(part))
                .Aggregate((a, b) => new CanvasBox(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }
}
