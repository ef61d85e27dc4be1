namespace Vexmoor.Game.Core;

/// <summary>The look of the prompt service. <see cref="GameScenes"/> puts it above every scene.</summary>
public static class PromptLayout
{
    public static Node Build()
    {
        var prompts = new TiShiManager();
        prompts.tiShiPool = new(() => TipLayout.Plain(tip => prompts.tiShiPool.Return(tip)));
        prompts.tiShiPool_R = new(() => TipLayout.Item(tip => prompts.tiShiPool_R.Return(tip)));
        prompts.tiShiPool_R_WenBen = new(() => TipLayout.Text(tip => prompts.tiShiPool_R_WenBen.Return(tip)));
        prompts.wenBenTiShiGO = new MessagePanel(new Panel("").ClosedBy(prompts.CloseWenBenTiShi));
        prompts.QiangZhiTiShi = new MessagePanel(new Panel("").WithoutClose(), Kit.Row(48,
            Kit.Button("", null, Tone.Blue, 340).Out(out prompts.myButton_L),
            Kit.Button("", null, Tone.Green, 340).Out(out prompts.myButton_R)));

        return Kit.Layer("Prompts").Attach(prompts).With(
            prompts.wenBenTiShiGO.Node,
            prompts.QiangZhiTiShi.Node,
            Kit.Column(12).At(288, -90).Out(out prompts.fuJi_R),
            Kit.Column(8).At(0, 450).Out(out prompts.fuJi),
            ErrorTip(prompts).At(0, 250),
            CornerNotice(prompts).At(-360, 690),
            Kit.Icon(Icons.Of("Save"), 56).Twinkling().At(496, -916).Hidden().Out(out prompts.SaveTiShiGO));
    }

    /// <summary>A hidden yes-or-no panel.</summary>
    public static Panel Confirmation(out QueRenUI confirmation, string title = "提示")
    {
        confirmation = new QueRenUI();
        return new Panel(title, 840, 560).Attach(confirmation).Body(
            Kit.Message("", 730, 270).At(0, 50).Out(out confirmation.neiRongText),
            Kit.Button("取消", null).At(-180, -174).Out(out confirmation.noButton),
            Kit.Button("确定", null, Tone.Green).At(180, -174).Out(out confirmation.yesButton));
    }

    private static Node ErrorTip(TiShiManager prompts) =>
        Kit.Box(Faces.Outlined(Palette.RedDark, 32) with { Outline = Palette.Red }, 900, 120)
            .With(Kit.Message("", 840, 100).Out(out prompts.tiShiText))
            .Animated(out prompts.tiShiCuoWuAnimator, (a, tip) => a.Entry(Motions.Unseen(tip)).On("TanRuTiShi", Motions.Notice(tip)), true);

    private static Node CornerNotice(TiShiManager prompts) => Kit.Plate(336, 108)
        .With(
            Kit.Text("", 30, 300).At(0, 24).Out(out prompts.ZuoShangText_00),
            Kit.Text("", 36, 300).At(0, -20).Out(out prompts.ZuoShangText_01))
        .Animated(out prompts.ZuoShangJiaoAnimator, (a, plate) => a.Entry(Motions.Unseen(plate)).On("Play", Motions.Notice(plate)), true);
}
