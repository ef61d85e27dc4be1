namespace Vexmoor.Game.Battle;

/// <summary>The look and the flight of the floating texts. The busier the fight, the smaller and briefer its plain numbers.</summary>
internal sealed class FloatingTextLayout
{
    private const float Seconds = 1.1f;

    /// <summary>The number of texts over the boss from which plain numbers give way.</summary>
    private const int Busy = 8;

    /// <summary>A factor at which the painter draws without resampling.</summary>
    private static readonly float Enlarged = MathF.Sqrt(2);

    /// <summary>How far from the middle a critical hit's wide text may rest without running under the side buttons.</summary>
    private const float CriticalReach = 250;

    private static readonly Vector2 BossFace = new(0, 170);

    private readonly TextLanes overBoss =
        new TextLanes(new Vector2(0, -170), columns: 4, rows: 14, new Vector2(230, 54), bricked: true)
            .Sparing(BossFace, radius: 170, detour: 320)
            .Sparing(BoostLayout.ComboPlace, radius: 130, detour: 900);

    private readonly TextLanes overHeroes = new(new Vector2(0, -500), columns: 6, rows: 5, new Vector2(172, 42), bricked: false);
    private readonly TeXiao_WenBenPool pool = new();

    public static Node Layers()
    {
        var layout = new FloatingTextLayout();
        TeXiao_WenBenPool pool = layout.pool;
        pool.WenBenTeXiaoPrefab = layout.Template;
        return new Node("FloatingTexts").Attach(pool).With(new Node().Out(out pool.ZhongJian), new Node().Out(out pool.Down));
    }

    private TeXiao_WenBen Template()
    {
        var text = new TeXiao_WenBen();
        new Node().Attach(text)
            .With(
                Kit.Text("", 35).Sized(400, 0).Right().At(-204, 0).Out(out text.Text_L),
                Kit.Text().Sized(400, 0).Left().At(204, 0).Out(out text.Text_R),
                Kit.Text().Sized(0, 0).Out(out text.Text_C),
                Kit.Picture(52).At(-28, 0).Out(out text.IconImage))
            .Animated(out text.DongHua, (a, _) => a
                .On("PuTong", Flight(text, critical: false))
                .On("BaoJi", Flight(text, critical: true)));
        return text;
    }

    private Clip Flight(TeXiao_WenBen text, bool critical)
    {
        Node node = text.Node;
        Vector2 drift = default;
        float life = 1, punch = 0;

        void Aim()
        {
            bool isOverBoss = node.Parent == pool.ZhongJian;
            bool isPlain = isOverBoss && !critical && text.Text_C.Active, givesWay = isPlain && overBoss.Crowd >= Busy;

            // A label with its amount is wider than a hero's card.
            bool isTight = !isOverBoss && text.Text_L.Active;
            node.Scaled(isTight ? 0.8f : 1);
            text.Text_C.Scaled(isPlain && !givesWay ? Enlarged : 1);
            (life, punch) = givesWay ? (0.5f, 0) : critical ? (1, 0.6f) : (0.8f, 0.3f);

            // A healing tap's amount belongs to the upper layer, but appears down among the heroes.
            TextLanes lanes = isOverBoss && node.Position.Y > -320 ? overBoss : overHeroes;
            Vector2 place = lanes.Take(node.Position + new Vector2(0, 70), life * Seconds);
            if (critical)
                place.X = Math.Clamp(place.X, -CriticalReach, CriticalReach);
            drift = place - node.Position;
            drift.X -= text.Text_L.Active ? 24 : 0;
        }

        void Fly(float progress)
        {
            float t = Math.Min(1, progress / life);
            node.Pose.Offset = drift * (1 - MathF.Pow(1 - t, 8)) + new Vector2(0, 30 * t);
            node.Pose.Scale = new Vector2(1 + punch * Math.Max(0, 1 - t * 9));
            node.Pose.Alpha = Math.Min(1, (1 - t) * 4);
        }

        return new Clip(Seconds).Track(node, Fly).At(0, Aim);
    }
}
