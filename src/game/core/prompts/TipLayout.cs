namespace Vexmoor.Game.Core;

/// <summary>The templates of the three pooled tips. Each animation ends by handing its tip back.</summary>
internal static class TipLayout
{
    /// <summary>How far a plain tip rises while it shows.</summary>
    public const float Rise = 60;

    private static readonly BoxSprite Face = Faces.Outlined(Palette.Well.WithAlpha(0.92f), 28, 3) with { Outline = Palette.Gold };

    /// <summary>A plate that is as large as its text.</summary>
    public static Node Bubble(BoxSprite face, float fontSize, out Label text) => new Row { Padding = 20, Face = face }
        .With(new Node().Sized(20, 0), Kit.Text("", fontSize, 840).AutoSize().Out(out text), new Node().Sized(20, 0));

    public static UI_TiShi Plain(Action<UI_TiShi> recycle)
    {
        var tip = new UI_TiShi();
        Bubble(Face, 38, out tip.label).Attach(tip).Animated(out tip.animator, unscaled: true, clips: (a, node) =>
            a.On("TanRuTiShi", Motions.Rise(node, Rise, 2.2f).AtEnd(() => recycle(tip))));
        return tip;
    }

    public static TiShi_R Item(Action<TiShi_R> recycle)
    {
        var tip = new TiShi_R();
        Node picture = new Node().With(
            Kit.Shine(150).Out(out tip.ShanGuangGO),
            Kit.Picture(84).Out(out tip.IconImage),
            Kit.Text("", 28, 100).At(0, -32).Out(out tip.LevelText));
        Label title = Kit.Text("", 30).Left().Out(out tip.BiaoTiText);
        Label amount = Kit.Heading("", 32).Left().Out(out tip.ShuLiangText);
        Label hint = Kit.Text("", 28, 130).Right().Tinted(Palette.Green).Out(out tip.TiShiText);
        Slot(tip, out tip.RT, out tip.DongHua, 3, () => recycle(tip), [picture, title, amount, hint], size =>
        {
            picture.At(48 - size.X / 2, 0);
            title.Sized(size.X - 116, 38).At(44, 20);
            amount.Sized(size.X - 116, 40).At(44, -19);
            hint.At(size.X / 2 - 79, -19);
        });
        return tip;
    }

    public static UI_TiShi_R_WenBen Text(Action<UI_TiShi_R_WenBen> recycle)
    {
        var tip = new UI_TiShi_R_WenBen();
        Node picture = Kit.Picture(76).At(-194, 0).Out(out tip.IconImage)
            .With(Kit.Icon(Icons.Of("Exclaim"), 44).At(-26, 30).Pulsing().Out(out tip.TanHaoGO));
        Label title = Kit.Heading("", 32, 380).Left().Out(out tip.BiaoTiText);
        Label body = Kit.Paragraph("", 0, 0, 28).Out(out tip.NeiRongText);
        Slot(tip, out tip.RT, out tip.DongHua, 4, () => recycle(tip), [picture, title, body], size =>
        {
            title.At(40, size.Y / 2 - 30);
            body.Sized(380, size.Y - 60).At(40, -22);
        });
        return tip;
    }

    /// <summary>
    /// A line of the right-hand stack: a plate that keeps to the right edge of the stack and slides in from it. The
    /// window that it slides through ends at that edge, so that no part of it is drawn beyond the screen's.
    /// </summary>
    private static void Slot(
        Component tip, out Node plate, out Animator animator, float seconds, Action done, Node[] parts, Action<Vector2> place)
    {
        const float Width = 480;
        var slot = new Node();
        Node window = new Node().Clipped();
        Node face = plate = new Resizable(Face, size =>
        {
            float wide = Math.Max(Width, size.X);
            slot.Sized(Width, size.Y);
            window.Sized(wide, size.Y).At((Width - wide) / 2, 0).Children[0].At((wide - size.X) / 2, 0);
            place(size);
        });
        slot.Attach(tip).With(window.With(face.With(parts))).Animated(out animator, (a, _) => a.On("Play", new Clip(seconds)
            .MoveX(face, Curve.Keys((0, 420), (0.06f, 0), (0.92f, 0), (1, 520)))
            .AtEnd(done)), true);
    }
}
