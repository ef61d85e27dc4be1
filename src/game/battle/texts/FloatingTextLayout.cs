namespace Vexmoor.Game.Battle;

/// <summary>The look and the flight of a floating text. It is gone within a second, so that a busy fight stays readable.</summary>
internal static class FloatingTextLayout
{
    /// <summary>Texts drift into this area: off the screen's edges and below the boss's bars.</summary>
    private const float Edge = 400, Ceiling = 580;

    /// <summary>Plain numbers are enlarged by the one factor that the painter draws without resampling.</summary>
    private static readonly float Enlarged = MathF.Sqrt(2);

    public static Node Layers()
    {
        var pool = new TeXiao_WenBenPool();
        pool.WenBenTeXiaoPrefab = () => Template(pool);
        return new Node("FloatingTexts").Attach(pool).With(new Node().Out(out pool.ZhongJian), new Node().Out(out pool.Down));
    }

    private static TeXiao_WenBen Template(TeXiao_WenBenPool pool)
    {
        var text = new TeXiao_WenBen();
        Node node = new Node().Attach(text).With(
            Kit.Text().Sized(400, 0).Right().At(-204, 0).Out(out text.Text_L).Set(label => label.FontSize = 35),
            Kit.Text().Sized(400, 0).Left().At(204, 0).Out(out text.Text_R),
            Kit.Text().Sized(0, 0).Out(out text.Text_C),
            Kit.Icon((Sprite?)null, 52).At(-28, 0).Out(out text.IconImage));
        Vector2 drift = default;

        // Texts of one moment fan out, the many of a skill widest.
        void Aim(bool critical)
        {
            bool overBoss = node.Parent == pool.ZhongJian;
            text.Text_C.Scaled(overBoss && !critical ? Enlarged : 1);
            Vector2 spread = !overBoss ? Scatter.Around(0, 110, 24)
                : text.Text_L.Active ? Scatter.Above(-260, 200)
                : Scatter.Around(0, 130, 50);
            drift = Vector2.Clamp(node.Position + spread, new Vector2(-Edge, -960), new Vector2(Edge, Ceiling)) - node.Position;
        }

        Clip Flight(float seconds, bool critical) => new Clip(seconds)
            .At(0, () => Aim(critical))
            .Track(node, t => node.Pose.Offset = drift * (1 - MathF.Pow(1 - t, 4)))
            .Scale(node, Curve.Keys((0, critical ? 1.7f : 1.3f), (0.12f, 1)), Ease.Out)
            .Fade(node, Curve.Keys((0.7f, 1), (1, 0)));

        node.Animated(out text.DongHua, (a, _) => a.On("PuTong", Flight(0.9f, false)).On("BaoJi", Flight(1.1f, true)));
        return text;
    }
}
