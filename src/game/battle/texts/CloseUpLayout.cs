namespace Vexmoor.Game.Battle;

/// <summary>A close-up: a band of speed lines through which the caster rushes. It lets the pointer through.</summary>
internal static class CloseUpLayout
{
    private const float Seconds = 0.85f;

    /// <param name="side">-1 for a caster who comes from the left, 1 from the right.</param>
    public static Node Build(TeXie closeUp, string band, float side, float y)
    {
        Image stripes = Kit.Box(Resources.Sprite(band), 1080, 480);
        Image figure = Kit.Picture(580).At(side * 240, 90).Out(out closeUp.teXieImage);
        Label name = Kit.Text("", 104, 500).At(side * -260, 0).Out(out closeUp.JiNengName_Text);
        Curve Rush(float from) => Curve.Keys((0, from * 800), (0.18f, from * 24), (0.84f, from * -16), (1, from * -900));

        return new Node().At(0, y).Attach(closeUp).With(stripes, figure, name).Animated(out closeUp.teXie_Animator, (a, root) => a
            .Entry(Motions.Unseen(root))
            .On(closeUp.Trigger, new Clip(Seconds)
                .Squash(stripes, [1], Curve.Keys((0, 0.1f), (0.12f, 1), (0.88f, 1), (1, 0)), Ease.Out)
                .MoveX(figure, Rush(side), Ease.Linear)
                .MoveX(name, Rush(-side), Ease.Linear)
                .At(0, closeUp.TimeJingZhi)
                .AtEnd(closeUp.TimeHuiFu)
                .Then()), unscaled: true);
    }
}
