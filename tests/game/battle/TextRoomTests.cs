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
        crowd.AssertClear();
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
        crowd.AssertClear();
    }

    /// <summary>The worst that the live texts did to one another, to the controls and to the pet's level in any frame looked at.</summary>
    private sealed class Crowd(Journey game)
    {
        private readonly List<string> faults = [];
        private int frames, mostPairs, mostOnControls;

        /// <summary>Looks at a frame as it is drawn.</summary>
        public void Look(Journey _)
        {
            game.Runtime.PrepareDrawing();
            frames++;
            List<(TeXiao_WenBen Text, CanvasBox Box)> texts = [.. Live().Select(text => (text, Box(text)))];
            List<Node> controls = [.. game.Controls];
            List<(Label Label, CanvasBox Box)> read =
                [.. game.All<ChongWuGongJi>().Select(pet => pet.chongWuLevelText).Where(Seen).Select(label => (label, CanvasBox.OfText(label)))];
            int pairs = 0, onControls = 0;
            for (int i = 0; i < texts.Count; i++)
            {
                for (int j = i + 1; j < texts.Count; j++)
                {
                    if (!Touch(texts[i].Box, texts[j].Box))
                        continue;
                    pairs++;
                    Fault($"\"{Shown(texts[i].Text)}\" at {texts[i].Box} touches \"{Shown(texts[j].Text)}\" at {texts[j].Box}");
                }

                foreach (Node control in controls.Where(control => Touch(texts[i].Box, CanvasBox.Of(control))))
                {
                    onControls++;
                    Fault($"\"{Shown(texts[i].Text)}\" at {texts[i].Box} lies on {control} at {CanvasBox.Of(control)}");
                }

                foreach (var (label, box) in read.Where(label => Touch(texts[i].Box, label.Box)))
                {
                    onControls++;
                    Fault($"\"{Shown(texts[i].Text)}\" at {texts[i].Box} lies on \"{label.PlainText}\" at {box}");
                }
            }

            (mostPairs, mostOnControls) = (Math.Max(mostPairs, pairs), Math.Max(mostOnControls, onControls));
        }

        public void AssertClear() => Assert.True(faults.Count == 0, string.Join('\n', faults.Take(12)));

        public override string ToString() =>
            $"{frames} frames: at most {mostPairs} touching pairs and {mostOnControls} texts on controls or labels in a frame; {faults.Count} in all";

        private void Fault(string fault) => faults.Add($"frame {frames}: {fault}");

        /// <summary>Whether a label shows letters that can be seen.</summary>
        private static bool Seen(Label label) => label.PlainText != "" && CanvasBox.Seen(label) is not null;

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

        /// <summary>Whether two boxes overlap or share an edge.</summary>
        private static bool Touch(CanvasBox a, CanvasBox b) =>
            a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;
    }
}
