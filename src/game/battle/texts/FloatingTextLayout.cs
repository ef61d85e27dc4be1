using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Battle;

/// <summary>The look and the flight of the floating texts. The busier the fight, the smaller and briefer they are.</summary>
/// <remarks>Texts come to rest around the boss and above the cards, never on the boss's middle or on a card.</remarks>
internal sealed partial class FloatingTextLayout
{
    private const float Seconds = 1.1f;

    /// <summary>The number of texts over the boss, and over the party, from which they give way.</summary>
    private const int Busy = 8, BusyOverHeroes = 6;

    /// <summary>A factor at which the painter draws without resampling.</summary>
    private static readonly float Enlarged = MathF.Sqrt(2);

    /// <summary>How long a text takes to fade when another of its source's comes.</summary>
    private const float Hurried = 0.12f;

    /// <summary>How far a text rises into its place, and then drifts on while it fades.</summary>
    private const float Rise = 40, Drift = 30;

    /// <summary>How much a number swells for a moment when it grows.</summary>
    private const float Swell = 0.2f;

    /// <summary>How much wider at most a text appears with its punch, and swells, so that a wide one keeps off its neighbours.</summary>
    private const float MostPunch = 80, MostSwell = 40;

    /// <summary>The width of a digit, in letters' heights.</summary>
    private const float Digit = 0.6f;

    /// <summary>The share of its flight in which a text appears with a punch.</summary>
    private const float PunchShare = 1 / 9f;

    /// <summary>The room left beside a source's amount for its sum to grow into, in digits; a sum that outgrows it starts anew.</summary>
    private const float Growth = 1;

    /// <summary>The lowest row over the party, whose texts stand clear of a portrait that leaps up from its card to attack.</summary>
    private const float OverCards = PartyLayout.CardTop + 68;

    private readonly TextRoom room = new();

    /// <summary>The texts that have begun since the last frame that was drawn, in the order in which they began.</summary>
    private readonly List<Flight> waiting = new(2 * TeXiao_WenBenPool.poolMax);

    private readonly TextLanes overBoss, overHeroes;
    private readonly TeXiao_WenBenPool pool = new();

    // The boss's body and head stay in sight, and so does the combo; every text keeps off the middle of its body.
    private FloatingTextLayout()
    {
        overBoss = new TextLanes(room, new Vector2(0, -170), columns: 17, rows: 29, new Vector2(60, 24))
            .Sparing(BossLayout.Middle, radius: 250)
            .Keeping(BossLayout.Middle, new Vector2(300, 360))
            .Sparing(BossLayout.Middle + new Vector2(0, 210), radius: 200)
            .Sparing(BoostLayout.ComboPlace, radius: 170);
        overHeroes = new TextLanes(room, new Vector2(0, OverCards), columns: 21, rows: 6, new Vector2(PartyLayout.Pitch / 4, 21));
    }

    /// <summary>The layer over the boss, which holds the pool, and the one over the party, which goes above the notes.</summary>
    /// <param name="above">The first of what is drawn over the texts, which they cannot cover.</param>
    public static Node Layers(out Node overHeroes, Node above)
    {
        var layout = new FloatingTextLayout();
        TeXiao_WenBenPool pool = layout.pool;
        pool.WenBenTeXiaoPrefab = layout.Template;
        pool.IsCrowded = layout.IsCrowded;
        pool.BeforeDrawing = layout.PlaceWaiting;
        overHeroes = new Node("HeroTexts").Tagged(Kit.PassingTag).Out(out pool.Down);
        var overBoss = new Node("FloatingTexts").Tagged(Kit.PassingTag).Attach(pool).With(new Node().Out(out pool.ZhongJian));
        layout.room.Read.Below(above);
        return overBoss;
    }

    /// <summary>Gives every text that waits its place, in the order in which they began.</summary>
    private void PlaceWaiting()
    {
        // A text that one before it makes way for may end, which leaves it where it is.
        for (int i = 0; i < waiting.Count; i++)
            waiting[i].Place();
        waiting.Clear();
    }

    /// <summary>Has a text wait for its place; while no frame is drawn, those that fade unseen are let go.</summary>
    private void Await(Flight flight)
    {
        if (flight.IsWaiting)
            return;
        if (waiting.Count == waiting.Capacity)
            LetGoOfFaded();
        flight.IsWaiting = true;
        waiting.Add(flight);
    }

    private void LetGoOfFaded()
    {
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].IsOver)
                waiting[i].IsWaiting = false;
            else
                waiting[kept++] = waiting[i];
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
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
}
