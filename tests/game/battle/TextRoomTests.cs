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
        crowd.AssertClear(texts: 2000, petFrames: 500);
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
        crowd.AssertClear(texts: 50);
    }

    [Fact]
    public void TextsThatFloatedUpWhileTheWindowWasMinimisedArePlacedInTheFirstFrameDrawnAgain()
    {
        using Journey game = BattleBench.BusiestFight();
        BattleBench.Inflame(game.The<SkarvelsManager>());
        game.Press(game.The<SkarvelsManager>().Node).Minimise(TimeSpan.FromSeconds(3));

        var crowd = new Crowd(game);
        crowd.Look(game);
        for (int frame = 0; frame < 60; frame++)
            crowd.Look(game.Step());

        output.WriteLine(crowd.ToString());
        crowd.AssertClear(texts: 500);
    }

    [Fact]
    public void AFightWithAPetCarriedLeavesThePetsLabelsReadable()
    {
        using Journey game = Journey.From(Saves.Mid).EnterStage(29).ToughenBoss().Wait(3);
        var crowd = new Crowd(game);
        game.Press(game.Named("Skarvels"));
        for (int frame = 0; frame < 400; frame++)
            crowd.Look(game.Step());

        output.WriteLine(crowd.ToString());
        crowd.AssertClear(texts: 500, petFrames: 350);
    }

    [Fact]
    public void CastingEverySkillDuringAnUrgentTaskLeavesItsLineAndThePetReadable()
    {
        using Journey game = BattleBench.SkillsUp(Journey.From(Saves.Mid).EnterStage(29).ToughenBoss().Wait(3));
        SkarvelsManager fight = game.The<SkarvelsManager>();
        game.The<RenWuManager>().RenWuKaiShi();
        var crowd = new Crowd(game);
        int line = 0;
        foreach (HeroManager unit in fight.units)
        {
            // A hero whose artifact is raised asks which of her two skills.
            if (game.Click($"JiNeng_Button{unit.heroID:00}").Wait(0.4f).Shows("释放技能"))
                game.Click(unit.JiNengName[0]);
            for (int frame = 0; frame < 40; frame++)
            {
                if (frame % 4 == 0)
                    game.Click(fight.Node);
                crowd.Look(game.Step());
                line += game.Shows("秒内造成") ? 1 : 0;
            }
        }

        output.WriteLine(crowd.ToString());
        Assert.True(line > 100, $"The task's line showed in only {line} frames.");
        crowd.AssertClear(texts: 500, petFrames: 200);
    }

    /// <summary>The worst that the live texts did to one another, to the controls and to what is read in any frame looked at.</summary>
    private sealed class Crowd(Journey game)
    {
        private readonly BoxFaults faults = new();

        // What was looked at, so that a fight that showed nothing fails rather than passes.
        private int texts, petFrames;

        /// <summary>Looks at a frame as it is drawn.</summary>
        public void Look(Journey _)
        {
            game.Runtime.PrepareDrawing();
            faults.NextFrame();
            List<(string, CanvasBox)> texts = [.. Live().Select(text => (Shown(text), Box(text)))];
            List<(string, CanvasBox)> controls = [.. game.Controls.Select(control => (control.ToString(), CanvasBox.Of(control)))];
            List<(string, CanvasBox)> read = Read();
            faults.Among("touching pairs", texts);
            faults.Between("texts on controls", texts, controls);
            faults.Between("texts on what is read", texts, read);
            faults.Between("texts off the screen", texts.Where(text => !Screen.Contains(text.Item2)).ToList(), [("the screen", Screen)]);
            this.texts += texts.Count;
            petFrames += read.Any(item => item.Item1 == PetsPortrait) ? 1 : 0;
        }

        /// <summary>Fails on any fault, or when fewer texts than given, or frames with the pet's portrait, were seen.</summary>
        public void AssertClear(int texts, int petFrames = 0)
        {
            Assert.True(this.texts >= texts, $"Only {this.texts} texts were seen.");
            Assert.True(this.petFrames >= petFrames, $"The pet showed in only {this.petFrames} frames.");
            faults.AssertClear();
        }

        public override string ToString() => $"{texts} texts, the pet in {petFrames} frames; {faults}";

        private const string PetsPortrait = "the pet's portrait";

        private static readonly CanvasBox Screen = new(-Viewport.CanvasSize / 2, Viewport.CanvasSize / 2);

        /// <summary>
        /// The labels seen under the texts, with the pet's portrait, which names who fights: what lies over the texts, the
        /// close-ups, panels and dialogs, is never covered by them.
        /// </summary>
        private List<(string, CanvasBox)> Read()
        {
            TeXiao_WenBenPool pool = TeXiao_WenBenPool.Instans;
            Node[] over = [pool.ZhongJian, pool.Down, .. game.Runtime.Scenes.Root.Descendants().Where(node => node.Name is "CloseUps" or "Panels" or "Overlay" or "Dialogs")];
            return
            [
                .. game.Labels.Where(label => CanvasBox.Seen(label) is not null && !label.Ancestors().Any(over.Contains))
                    .Select(label => (label.PlainText, CanvasBox.OfText(label))),
                .. game.All<ChongWuGongJi>().Select(pet => pet.touXiangImage).Where(portrait => CanvasBox.Seen(portrait) is not null)
                    .Select(portrait => (PetsPortrait, CanvasBox.Of(portrait))),
            ];
        }

        /// <summary>The least opacity that the renderer draws: a text that has all but faded may end its room a frame early.</summary>
        private const float Drawn = 0.004f;

        private static IEnumerable<TeXiao_WenBen> Live()
        {
            TeXiao_WenBenPool pool = TeXiao_WenBenPool.Instans;
            return pool.ZhongJian.Children.Concat(pool.Down.Children)
                .Where(node => node.Active && node.Pose.Alpha >= Drawn)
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
