using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Battle;

// What a floating text covers on its way, and the way itself.
internal sealed partial class FloatingTextLayout
{
    /// <summary>What a text covers around its node, as laid out, with room for its amount to grow.</summary>
    private RectangleF Extent(TeXiao_WenBen text)
    {
        RectangleF extent = RectangleF.Empty;
        foreach (Node part in (ReadOnlySpan<Node>)[text.Text_L, text.Text_R, text.Text_C, text.IconImage])
        {
            if (!part.Active)
                continue;
            (Vector2 centre, Vector2 size) = part is Label label ? label.Ink : (Vector2.Zero, part.Size);
            if (text.tally is not null && part is Label grows && grows != text.Text_L)
                size.X += Growth * Digit * grows.FontSize;
            if (part == text.Text_R)
                centre.X = part.Size.X / -2 + size.X / 2;
            Vector2 low = part.Position + part.Scale * (centre - size / 2), high = part.Position + part.Scale * (centre + size / 2);
            RectangleF area = RectangleF.FromLTRB(low.X, low.Y, high.X, high.Y);
            extent = extent.IsEmpty ? area : RectangleF.Union(extent, area);
        }

        Vector2 scale = text.Node.Scale;
        return new RectangleF(extent.X * scale.X, extent.Y * scale.Y, extent.Width * scale.X, extent.Height * scale.Y);
    }

    /// <summary>An area grown about the node's centre.</summary>
    private static RectangleF Grown(RectangleF area, float by) =>
        new(area.X * by, area.Y * by, area.Width * by, area.Height * by);

    /// <summary>An area swept as it moves up from one height to another.</summary>
    private static RectangleF Swept(RectangleF area, float from, float to) => area with { Y = area.Y + from, Height = area.Height + to - from };

    /// <summary>The way of one text from where it appears to where it fades.</summary>
    private sealed class Flight
    {
        private readonly FloatingTextLayout layout;
        private readonly TeXiao_WenBen text;
        private readonly TextRoom.Stay stay;
        private TextLanes lanes = null!;
        private Vector2 drift, wanted;
        private float life = 1, punch, swell, flown;
        private float held;

        /// <summary>Whether the text waits for its place, which it is given before it is first drawn.</summary>
        public bool IsWaiting;

        public Flight(FloatingTextLayout layout, TeXiao_WenBen text)
        {
            (this.layout, this.text) = (layout, text);
            stay = new TextRoom.Stay(End);
            text.Fits = Fits;
        }

        private Node Node => text.Node;

        public Clip Clip(bool critical) => new Clip(Seconds).Track(Node, Fly).At(0, () => Aim(critical));

        public void Hurry()
        {
            life = Math.Min(life, flown + Hurried / Seconds);
            stay.Until = Math.Min(stay.Until, Time.Elapsed + Hurried);
        }

        /// <summary>Fades out at once, making way for a text that has nowhere else to go; its source starts a new one.</summary>
        private void End()
        {
            (life, text.tally) = (Math.Min(life, flown), null);
            Node.Pose.Alpha = 0;
        }

        /// <summary>Whether the text's grown amount stays within what it holds, judged without laying it out again.</summary>
        private bool Fits(string grown) => Digits(grown) <= held;

        private Label Growing => text.Text_C.Active ? text.Text_C : text.Text_R;

        /// <summary>About how many digits wide a text is: a full-width letter takes two, a point or a space half of one.</summary>
        private static float Digits(string shown)
        {
            float digits = 0;
            foreach (char letter in shown)
                digits += letter >= '\u2e80' ? 2 : letter is '.' or ' ' or '!' ? 0.5f : 1;
            return digits;
        }

        private void Aim(bool critical)
        {
            Node node = Node;
            bool isOverBoss = node.Parent == layout.pool.ZhongJian;

            // A healing tap's amount belongs to the upper layer, but appears down among the heroes.
            bool isOverParty = !isOverBoss || node.Position.Y < -320;
            lanes = isOverParty ? layout.overHeroes : layout.overBoss;
            bool isCrowded = layout.IsCrowded(isOverParty ? TeXiao_WenBenPool.HeroLayer : TeXiao_WenBenPool.BossLayer);
            bool isPlain = !isOverParty && !critical && text.Text_C.Active;

            // Over the party every text keeps to the width of a card; over a crowded boss every text shrinks.
            node.Scaled(isOverParty ? 0.8f : !isCrowded ? 1 : critical ? 0.7f : text.Text_C.Active ? 1 : 0.8f);
            text.Text_C.Scaled(isPlain && !isCrowded ? Enlarged : 1);
            // A source's amount makes way for the next in a crowd; a word or a status keeps its time to be read.
            (life, punch, flown) = (isCrowded && text.tally is not null ? 0.7f : critical ? 1 : 0.8f, isCrowded ? 0.15f : critical ? 0.6f : 0.3f, 0);

            // It rises into its place from close by, or over the party appears in it, so that it never crosses the boss or a card.
            drift = new Vector2(0, isOverParty ? 0 : Rise);
            held = Digits(Growing.Text) + Growth;
            swell = text.tally is null ? 0 : Swell;
            wanted = node.Position + new Vector2(0, 70);

            // Its place serves only the eye, so it is found only once the text is about to be drawn.
            lanes.Begin(stay, PunchShare * life * Seconds, life * Seconds);
            layout.Await(this);

            // The clip may have posed the text already this frame, as its last flight left it.
            Fly(0);
        }

        /// <summary>Whether the text has faded, or gone back to the pool, before it was ever drawn.</summary>
        public bool IsOver => Node.IsDestroyed || Node.Pose.Alpha <= 0;

        /// <summary>Gives the text its place, as laid out, clear of the texts that began before it.</summary>
        public void Place()
        {
            IsWaiting = false;
            if (IsOver)
                return;
            Node node = Node;
            RectangleF extent = layout.Extent(text);
            punch = Math.Min(punch, MostPunch / extent.Width);
            swell = Math.Min(swell, MostSwell / extent.Width);
            float risen = drift.Y * MathF.Pow(1 - PunchShare, 8);
            RectangleF start = Swept(Grown(extent, 1 + Math.Max(punch, swell)), -drift.Y, Drift * PunchShare - risen);
            RectangleF flight = Swept(Grown(extent, 1 + swell), -risen, Drift);
            if (lanes.Place(stay, wanted, start, flight) is not { } place)
                return;
            node.Position = place - drift;
            Fly(flown);
        }

        private void Fly(float progress)
        {
            Node node = Node;
            flown = progress;
            float t = Math.Min(1, progress / life);

            // A text punches in, and a number that has just grown swells for a moment.
            float grown = 1 + swell * (float)Math.Max(0, 1 - (Time.Elapsed - text.grewAt) / 0.15);
            node.Pose.Offset = drift * (1 - MathF.Pow(1 - t, 8)) + new Vector2(0, Drift * t);
            node.Pose.Scale = new Vector2(Math.Max(1 + punch * Math.Max(0, 1 - t / PunchShare), grown));
            node.Pose.Alpha = Math.Min(1, (1 - t) * 4);
        }
    }
}
