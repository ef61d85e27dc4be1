namespace Vexmoor.Game.Core;

/// <summary>The dialogue box. Its object stays shown; between dialogues it is invisible and lets the pointer through.</summary>
public static class DialogueLayout
{
    public static Node Build(out DuiBaiManager dialogue)
    {
        Image background = new() { Name = "BeiJing_Image", Size = Viewport.CanvasSize, Stretches = true };
        Image shade = Kit.Backdrop(0.5f).Set(backdrop => backdrop.Pointer.Enabled = false);
        Image speaker = Kit.Picture(800).Named("JiaoSe_Image").At(-150, 20).Standing();

        // The speaker may also stand in the scene, so it is seen only while the background hides the scene.
        Clip Fading(float seconds, Curve scene, Curve figure) =>
            new Clip(seconds).Fade(background, scene).Fade(shade, scene).Fade(speaker, figure);

        dialogue = new DuiBaiManager();
        Node box = Kit.Layer("Dialogue").With(background, shade, speaker, TextBox()).Attach(dialogue);
        box.Attach(new Animator { Unscaled = true }
            .Entry(Fading(0, [0], [0]))
            .On("JiaoSe_ChuXian", Fading(0.36f, [0.2f, 1, 1, 1], [0, 0, 1, 1]).MoveX(speaker, [-600, 0], Ease.Out))
            .On("JiaoSe_HuanJiao", new Clip(0.5f).Fade(speaker, [1, 0, 1]).MoveX(speaker, [0, -300, 0]))
            .On("JiaoSe_XiaoShi", Fading(0.25f, [1, 1, 0], [1, 0, 0]).MoveX(speaker, [0, -300], Ease.In)));
        dialogue.Init();
        return box;
    }

    private static Node TextBox()
    {
        Label line = Kit.Paragraph("", 900, 250, 42).Named("DuiBai_Text").At(0, 0);

        // Only the lower screen goes on to the next line, so that a player who was tapping the boss does not skip lines unread.
        Button next = Kit.Clickable(null, null).Sized(1080, 640).At(0, -640).Named("Button_Next").Hidden()
            .With(new Node().Sized(1080, 1400).At(0, 1020).Solid())
            .With(new Node().At(400, -60).Bobbing(8)
                .With(Kit.Heading("继续", 32).At(-20, 0), Kit.Icon(Icons.Of("ArrowRight"), 40).At(40, 0)));
        return Kit.Layer("NeiRong")
            .With(
                Kit.Box(Faces.Panel with { Outline = Palette.Gold, OutlineWidth = 6 }, 1008, 400)
                    .Named("Kuang_DuiBai").Tagged(Kit.ReadingTag).At(0, -560).With(line),
                Kit.Box(Faces.Button(Tone.Violet), 340, 92).Named("Name_DuiBai").Tagged(Kit.ReadingTag).At(-300, -356)
                    .With(Kit.Text("", 42, 300).Named("Name_Text").At(0, 5)),
                next)
            .Animated(out _, unscaled: true, clips: (a, box) => a
                .Entry(Motions.Unseen(box).At(0, next.Hide))
                .On("WenBen_ChuXian", new Clip(0.2f).Fade(box, [0.2f, 1]).MoveY(box, [-80, 0], Ease.Out).At(0, next.Show))
                .On("WenBen_HuanJiao", new Clip(0.5f).Fade(line, [1, 0, 1]))
                .On("WenBen_QieHuan", new Clip(0.15f).Fade(line, [0.2f, 1]))
                .On("WenBen_XiaoShi", new Clip(0.2f).Fade(box, [1, 0]).MoveY(box, [0, -80], Ease.In).At(0, next.Hide)));
    }
}
