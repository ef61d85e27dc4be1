namespace Vexmoor.Game.Gear;

/// <summary>The look of a speech bubble.</summary>
public static class SpeechLayout
{
    /// <summary>A bubble with its tail at the bottom. It is unseen until it speaks, and fades after some seconds.</summary>
    public static Node Build(out BaoShiDuiBaiClass bubble, float width = 640, float height = 200, float seconds = 5)
    {
        bubble = new BaoShiDuiBaiClass
        {
            duiBaiLeiXing = [Resources.Sprite("Gear/BubbleLeft"), Resources.Sprite("Gear/BubbleRight")],
        };
        float middle = height * 0.08f;
        return new Image(bubble.duiBaiLeiXing[0]) { Stretches = true }.Sized(width, height).Attach(bubble)
            .Out(out bubble.duiBaiKuangImage)
            .With(
                Kit.Picture(104).At(70 - width / 2, middle).Out(out bubble.touXiangImage),
                Kit.Message("", width - 40, height * 0.7f, 32).Left().At(0, middle).Out(out bubble.duiBaiText))
            .Animated(out bubble.duiBaiAnimator, unscaled: true, clips: (animator, frame) => animator
                .Entry(Motions.Unseen(frame))
                .On("PlayDuiBai", Motions.Notice(frame, seconds))
                .On("GuanBi", Motions.Unseen(frame)));
    }
}
