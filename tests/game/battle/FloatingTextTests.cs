/*
 * Plays crowded battles through the Journey harness and checks how many floating texts are in
 * sight, how much of the boss or the hero cards they hide, and whether the damage numbers add up
 * to the damage dealt. Coverage is measured by drawing the same frame twice, with the text layers
 * opaque and then transparent, and comparing pixels inside the given areas. Amounts follows the
 * numbers of one layer from frame to frame, so Look must run after every step or a short flight
 * goes uncounted. The text pool and the player's damage counters are static, so both are read
 * relative to their state at the start.
 */
using System.Globalization;
using SkiaSharp;

namespace Vexmoor.Tests.Game.Battle;

/// <summary>The floating texts of a crowded fight: few enough to read, clear of the boss and the cards, and none lost.</summary>
public sealed class FloatingTextTests
{
    /// <summary>
    /// The position of a unit gives its power of 10000: 万 at 0 stands for 10^4, 亿 at 1 for 10^8.
    /// </summary>
    private const string Units = "万亿兆京垓秭";

    [Fact]
    public void TheBusiestFightLeavesTheBossInSightAndShowsEveryAmount()
    {
        using Journey game = BattleBench.BusiestFight();
        using var renderer = new Renderer();
        SkarvelsManager fight = game.The<SkarvelsManager>();
        game.The<RenWuManager>().RenWuKaiShi();
        BattleBench.Inflame(fight);
        Node overBoss = TeXiao_WenBenPool.Instans.ZhongJian;
        var amounts = new Amounts(overBoss);
        // The counters are running totals, so the starting sum goes in negated and the closing sum
        // added later leaves only what this fight dealt.
        long dealt = -Dealt();
        int mostInSight = 0;
        float mostCovered = 0;

        game.Press(fight.Node);
        for (int frame = 1; frame <= 300; frame++)
        {
            game.Step().Runtime.PrepareDrawing();
            amounts.Look();
            mostInSight = Math.Max(mostInSight, InSight(overBoss).Count());
            // Two drawings and a pixel scan are costly, so coverage is sampled in 12 of the 300
            // frames.
            if (frame % 25 == 0)
                mostCovered = Math.Max(mostCovered, Covered(game, renderer, (fight.bossImage.CanvasPosition, fight.bossImage.Size * 0.6f)));
        }

        dealt += Dealt();
        // The lower bound of 1 makes a fight that showed no texts fail.
        Assert.InRange(mostInSight, 1, 25);
        Assert.InRange(mostCovered, 0, 0.1f);
        // Amounts are read back from label text, so half a percent either way is allowed:
        // 1,000,000 dealt accepts 995,000 to 1,005,000.
        Assert.InRange(amounts.Shown, dealt * 0.995, dealt * 1.005);
    }

    [Fact]
    public void StatusesAndHurtsOfTheWholePartyLeaveTheCardsClear()
    {
        using Journey game = Journey.From(Saves.Mid).EnterStage(29).ToughenBoss().Wait(4);
        using var renderer = new Renderer();
        SkarvelsManager fight = game.The<SkarvelsManager>();
        float mostCovered = 0;
        for (int round = 0; round < 2; round++)
        {
            foreach (HeroManager unit in fight.units)
            {
                // The remainder keeps the status between 1 and 5 and shifts it by one in the
                // second round: hero 4 gets 5, then 1.
                unit.Buf_KaiShi(1 + (unit.heroID + round) % 5);
                unit.BossHitHero(unit.heroID % 2 == 0 ? "" : "重击", 100);
            }

            for (int frame = 0; frame < 60; frame += 4)
                mostCovered = Math.Max(mostCovered, Covered(game.Step(4), renderer, fight.units.Select(Card)));
            fight.EveryHero(unit => unit.AllBufJieChu());
        }

        Assert.Equal(0, mostCovered);
    }

    private static long Dealt() =>
        new[] { Player.tapShuChu, Player.hero01ShuChu, Player.hero02ShuChu, Player.hero03ShuChu, Player.hero04ShuChu,
            Player.hero05ShuChu, Player.hero06ShuChu, Player.chongWu01ShuChu }.Sum();

    /// <summary>
    /// Evaluated lazily, so each enumeration reads the layer afresh; a text at zero alpha counts as
    /// gone.
    /// </summary>
    private static IEnumerable<TeXiao_WenBen> InSight(Node layer) =>
        layer.Children.Where(node => node.Pose.Alpha > 0).Select(node => node.FindComponent<TeXiao_WenBen>()!);

    /// <summary>From the top of a hero's portrait, wherever it leaps, to the foot of its rage bar.</summary>
    private static (Vector2 Centre, Vector2 Size) Card(HeroManager unit)
    {
        // Canvas Y grows upwards. A face at 100 of height 40 and a bar at 20 of height 10 give a
        // top of 120, a bottom of 15, a centre of 67.5 and a height of 105.
        Node face = unit.heroTouXiangImage, foot = unit.rageBar;
        float top = face.CanvasPosition.Y + face.Size.Y / 2, bottom = foot.CanvasPosition.Y - foot.Size.Y / 2;
        return (new Vector2(face.CanvasPosition.X, (top + bottom) / 2), new Vector2(face.Size.X, top - bottom));
    }

    /// <summary>The largest share of any of the areas of the canvas that looks different for the floating texts over it.</summary>
    private static float Covered(Journey game, Renderer renderer, params IEnumerable<(Vector2 Centre, Vector2 Size)> areas)
    {
        using SKBitmap with = Draw(game, renderer, 1), without = Draw(game, renderer, 0);
        var view = new Viewport(with.Width, with.Height);
        return areas.Max(area =>
        {
            // Areas come in canvas units and are turned into bitmap pixels, the centre by the full
            // matrix and the half size by the scale alone.
            Vector2 centre = Vector2.Transform(area.Centre, view.Matrix), half = area.Size * view.Scale / 2;
            int pixels = 0, covered = 0;
            for (int y = (int)(centre.Y - half.Y); y < centre.Y + half.Y; y++)
            {
                for (int x = (int)(centre.X - half.X); x < centre.X + half.X; x++)
                {
                    SKColor a = with.GetPixel(x, y), b = without.GetPixel(x, y);
                    pixels++;
                    // The three channel differences are summed and must exceed 60, so a faint
                    // change such as 20 + 20 + 20 does not count as covered.
                    covered += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60 ? 1 : 0;
                }
            }

            // Without the cast the integer division would give 0 for any area not wholly covered.
            return (float)covered / pixels;
        });
    }

    /// <summary>Draws the frame; fading the texts out rather than hiding them leaves their flights as they are.</summary>
    private static SKBitmap Draw(Journey game, Renderer renderer, float textAlpha)
    {
        TeXiao_WenBenPool texts = TeXiao_WenBenPool.Instans;
        texts.ZhongJian.Alpha = texts.Down.Alpha = textAlpha;
        var picture = new SKBitmap(270, 480);
        using (var canvas = new SKCanvas(picture))
            renderer.Draw(game.Runtime, canvas, picture.Width, picture.Height);
        // Full alpha is put back before returning, or the texts would stay invisible in the frames
        // that follow. The caller owns the bitmap and disposes it.
        texts.ZhongJian.Alpha = texts.Down.Alpha = 1;
        return picture;
    }

    /// <summary>What the damage numbers of a layer add up to from now on, each flight counted at the last amount that it showed.</summary>
    private sealed class Amounts(Node layer)
    {
        private Dictionary<TeXiao_WenBen, double> inFlight = InSight(layer).ToDictionary(text => text, Amount);
        /// <summary>
        /// Texts already in flight are subtracted, so Shown starts at 0: one reading 500 now and
        /// 800 later contributes 300.
        /// </summary>
        private double landed = -InSight(layer).Sum(Amount);

        public double Shown => landed + inFlight.Values.Sum();

        public void Look()
        {
            Dictionary<TeXiao_WenBen, double> seen = InSight(layer).ToDictionary(text => text, Amount);
            // A flight that has left the sight is banked at its last amount. This must happen
            // before inFlight is replaced, since that amount is held nowhere else.
            landed += inFlight.Where(flight => !seen.ContainsKey(flight.Key)).Sum(flight => flight.Value);
            inFlight = seen;
        }

        /// <summary>The amount that a text reads, or 0 for a word, a status or a heal.</summary>
        private static double Amount(TeXiao_WenBen text)
        {
            Label label = text.Text_C.Active ? text.Text_C : text.Text_R;
            string shown = label.Text.TrimEnd(' ', '!');
            if (shown == "" || label.Color == Color.Green || text.IconImage.Active)
                return 0;
            // No unit gives -1, hence a factor of 10000^0 = 1; "3.5亿" gives 1, hence 3.5 ×
            // 10000^2. Words fail to parse and count as 0.
            int unit = Units.IndexOf(shown[^1]);
            return double.TryParse(unit < 0 ? shown : shown[..^1], CultureInfo.InvariantCulture, out double number)
                ? number * Math.Pow(10000, unit + 1)
                : 0;
        }
    }
}
