namespace Vexmoor.Game.Battle;

/// <summary>The look and the flight of the floating texts. The busier the fight, the smaller and briefer they are.</summary>
/// <remarks>Texts come to rest around the boss and above the cards, never on the boss's middle or on a card.</remarks>
internal sealed class FloatingTextLayout
{
    private const float Seconds = 1.1f;

    /// <summary>The number of texts over the boss, and over the party, from which they give way.</summary>
    private const int Busy = 8, BusyOverHeroes = 6;

    /// <summary>A factor at which the painter draws without resampling.</summary>
    private static readonly float Enlarged = MathF.Sqrt(2);

    /// <summary>How far from the middle a critical hit's wide text may rest without running under the side buttons.</summary>
    private const float CriticalReach = 250, CrowdedCriticalReach = 300;

    /// <summary>How long a text takes to fade when another of its source's comes.</summary>
    private const float Hurried = 0.12f;

    /// <summary>How far a label with its amount moves left, as its amount is mostly the longer part.</summary>
    private const float LabelShift = 40;

    /// <summary>How far a text rises into its place.</summary>
    private const float Rise = 40;

    /// <summary>The lowest row over the party, whose texts stand clear of a portrait that leaps up from its card to attack.</summary>
    private const float OverCards = PartyLayout.CardTop + 68;

    /// <summary>So far out of the way that a text goes there only when every other place is taken for seconds to come.</summary>
    private const float OutOfBounds = 5000;

    // The boss's body and head stay in sight, and so does the combo.
    private readonly TextLanes overBoss =
        new TextLanes(new Vector2(0, -170), columns: 5, rows: 15, new Vector2(150, 48))
            .Sparing(BossLayout.Middle, radius: 250, OutOfBounds)
            .Sparing(BossLayout.Middle + new Vector2(0, 210), radius: 200, OutOfBounds)
            .Sparing(BoostLayout.ComboPlace, radius: 170, OutOfBounds);

    private readonly TextLanes overHeroes =
        new(new Vector2(0, OverCards), columns: 6, rows: 3, new Vector2(PartyLayout.Pitch, 42));

    private readonly TeXiao_WenBenPool pool = new();

    /// <summary>The layer over the boss, which holds the pool, and the one over the party, which goes above the notes.</summary>
    public static Node Layers(out Node overHeroes)
    {
        var layout = new FloatingTextLayout();
        TeXiao_WenBenPool pool = layout.pool;
        pool.WenBenTeXiaoPrefab = layout.Template;
        pool.IsCrowded = layout.IsCrowded;
        overHeroes = new Node("HeroTexts").Out(out pool.Down);
        return new Node("FloatingTexts").Attach(pool).With(new Node().Out(out pool.ZhongJian));
    }

    private bool IsCrowded(int weiZhi) =>
        weiZhi == TeXiao_WenBenPool.HeroLayer ? overHeroes.Crowd >= BusyOverHeroes : overBoss.Crowd >= Busy;

    private TeXiao_WenBen Template()
    {
        var text = new TeXiao_WenBen();
        var flight = new Flight(this, text);
        text.Hurry = flight.Hurry;
        new Node().Attach(text)
            .With(
                Kit.Text("", 35).Sized(400, 0).Right().At(-204, 0).Out(out text.Text_L),
                Kit.Text().Sized(400, 0).Left().At(204, 0).Out(out text.Text_R),
                Kit.Text().Sized(0, 0).Out(out text.Text_C),
                Kit.Picture(52).At(-28, 0).Out(out text.IconImage))
            .Animated(out text.DongHua, (a, _) => a
                .On("PuTong", flight.Clip(critical: false))
                .On("BaoJi", flight.Clip(critical: true)));
        return text;
    }

    /// <summary>The way of one text from where it appears to where it fades.</summary>
    private sealed class Flight(FloatingTextLayout layout, TeXiao_WenBen text)
    {
        private Vector2 drift;
        private float life = 1, punch, flown;

        private Node Node => text.Node;

        public Clip Clip(bool critical) => new Clip(Seconds).Track(Node, Fly).At(0, () => Aim(critical));

        public void Hurry() => life = Math.Min(life, flown + Hurried / Seconds);

        private void Aim(bool critical)
        {
            Node node = Node;
            bool isOverBoss = node.Parent == layout.pool.ZhongJian;

            // A healing tap's amount belongs to the upper layer, but appears down among the heroes.
            bool isOverParty = !isOverBoss || node.Position.Y < -320;
            TextLanes lanes = isOverParty ? layout.overHeroes : layout.overBoss;
            bool isCrowded = layout.IsCrowded(isOverParty ? TeXiao_WenBenPool.HeroLayer : TeXiao_WenBenPool.BossLayer);
            bool isPlain = !isOverParty && !critical && text.Text_C.Active;

            // Over the party every text keeps to the width of a card; over a crowded boss every text shrinks.
            node.Scaled(isOverParty ? 0.8f : !isCrowded ? 1 : critical ? 0.7f : text.Text_C.Active ? 1 : 0.8f);
            text.Text_C.Scaled(isPlain && !isCrowded ? Enlarged : 1);
            // A source's amount makes way for the next in a crowd; a word or a status keeps its time to be read.
            (life, punch) = isCrowded && text.tally is not null ? (0.7f, 0.15f) : critical ? (1, 0.6f) : (0.8f, 0.3f);

            // Over the boss a label with its amount, or a critical hit, is wider than the gap between places.
            bool isWide = !isOverParty && (critical || text.Text_L.Active);
            Vector2 place = lanes.Take(node.Position + new Vector2(0, 70), life * Seconds, isWide);
            if (critical && !isOverParty)
            {
                float reach = isCrowded ? CrowdedCriticalReach : CriticalReach;
                place.X = Math.Clamp(place.X, -reach, reach);
            }

            // It rises into its place from close by, or over the party appears in it, so that it never crosses the boss or a card.
            place.X -= text.Text_L.Active ? LabelShift : 0;
            drift = new Vector2(0, isOverParty ? 0 : Rise);
            node.Position = place - drift;
        }

        private void Fly(float progress)
        {
            Node node = Node;
            flown = progress;
            float t = Math.Min(1, progress / life);

            // A number that has just grown swells for a moment.
            float grown = 1 + 0.2f * (float)Math.Max(0, 1 - (Time.Elapsed - text.grewAt) / 0.15);
            node.Pose.Offset = drift * (1 - MathF.Pow(1 - t, 8)) + new Vector2(0, 30 * t);
            node.Pose.Scale = new Vector2((1 + punch * Math.Max(0, 1 - t * 9)) * grown);
            node.Pose.Alpha = Math.Min(1, (1 - t) * 4);
        }
    }
}
