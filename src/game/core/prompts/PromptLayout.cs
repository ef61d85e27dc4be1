/*
 * Builds the prompts' node tree and wires its parts into a TiShiManager, which the builders fill
 * through out parameters and fields. Build makes the manager first, then the layer, and last the
 * NoticeLane, which reads nodes and animators that the layer's builders have stored. Confirmation
 * stands apart: it builds a separate panel and hands its controls to a QueRenUI.
 */
namespace Vexmoor.Game.Core;

/// <summary>The look of the prompt service. <see cref="GameScenes"/> puts it above every scene.</summary>
public static class PromptLayout
{
    public static Node Build()
    {
        var prompts = new TiShiManager();
        // Each factory gives its tip a callback that returns it to the pool of its own kind. The
        // pool is read from the manager only when the callback runs, not here.
        prompts.tiShiPrefabs = () => TipLayout.Plain(tip => prompts.tiShiPool.Return(tip));
        prompts.tiShi_R_Prefabs = () => TipLayout.Item(tip => prompts.tiShiPool_R.Return(tip));
        prompts.tiShi_R_WenBen_Prefabs = () => TipLayout.Text(tip => prompts.tiShiPool_R_WenBen.Return(tip));

        Node layer = Kit.Layer("Prompts").Attach(prompts).With(
            TextPanel(prompts).Out(out prompts.wenBenTiShiGO),
            ForcedDialog(prompts).Out(out prompts.QiangZhiTiShi),
            Kit.Column(12).At(288, -90).Out(out prompts.fuJi_R),
            Kit.Column(8).At(0, 450).Out(out prompts.fuJi),
            ErrorTip(prompts).At(0, 250),
            CornerNotice(prompts).At(-384, 914),
            SavingIndicator(prompts).At(506, -926));

        // The notices may leave their columns: a crowded map, corner or fight seldom leaves room straight up or down. Each
        // keeps off an open panel's lists and texts, which a refusal or a change is most often about.
        prompts.lane = new NoticeLane()
            .Add(prompts.fuJi, rise: TipLayout.Rise, sideways: 3, offContent: true,
                unclear: standing => prompts.MakeWay(prompts.fuJi, standing))
            .Add(prompts.fuJi_R, sideways: 3, offContent: true, unclear: standing => prompts.MakeWay(prompts.fuJi_R, standing))
            .Add(prompts.tiShiCuoWuAnimator.Node, offContent: true)
            .Add(prompts.ZuoShangJiaoAnimator.Node, sideways: 3, offContent: true);
        // Add takes a notice's current position as its home, so the layer must have placed the
        // notices first. The error tip passes no sideways cost, so its search for a clear place
        // keeps to its column; for the others a step sideways costs as much as three up or down.
        return layer.Attach(prompts.lane);
    }

    /// <summary>A hidden yes-or-no panel.</summary>
    public static Panel Confirmation(out QueRenUI confirmation, string title = "提示")
    {
        // The buttons get no action here; the QueRenUI receives them and their captions.
        Button no = Kit.Button("取消", null).At(-180, -174), yes = Kit.Button("确定", null, Tone.Green).At(180, -174);
        confirmation = new QueRenUI { yesButton = yes, noButton = no };
        (confirmation.queDingButtonText, confirmation.fanHuiButtonText) = (yes.Caption, no.Caption);
        return new Panel(title, 840, 560).Attach(confirmation)
            .Body(Kit.Message("", 730, 270).At(0, 50).Out(out confirmation.neiRongText), no, yes);
    }

    private static Panel TextPanel(TiShiManager prompts)
    {
        Panel panel = new Panel("").ClosedBy(prompts.CloseWenBenTiShi);
        prompts.wenBenBiaoTiText = panel.Title;
        // The manager gets the sheet, not the panel, as WenBenUIRT: sizing the sheet resizes the
        // panel and its text.
        Node sheet = Sheet(panel, out prompts.wenBenNeiRongText).Out(out prompts.WenBenUIRT);
        Node fairy = new Node().At(0, 96).With(
            Kit.Icon(Icons.Of("Glow"), 380).Tinted(Palette.Violet),
            Kit.Icon("Battle/Spirit", 250).Bobbing(10));
        // Messenger notes the text's height on the panel when constructed, so Sheet must have
        // placed it by then: at -18, as there are no buttons. A text of up to 40 characters and
        // one line break drops to -150, under the fairy.
        return panel.Body(fairy, sheet).Attach(new Messenger(fairy, prompts.wenBenNeiRongText));
    }

    private static Panel ForcedDialog(TiShiManager prompts)
    {
        Panel panel = new Panel("").WithoutClose();
        Button left = Kit.Button("", null, Tone.Blue, 340), right = Kit.Button("", null, Tone.Green, 340);
        (prompts.myButton_L, prompts.ButtonText_L) = (left, left.Caption);
        (prompts.myButton_R, prompts.ButtonText_R) = (right, right.Caption);
        prompts.qiangZhiBiaoTiText = panel.Title;
        return panel.Body(Sheet(panel, out prompts.qiangZhiNeiRongText, Kit.Row(48, left, right)).Out(out prompts.QiangZhiTiShiRT));
    }

    /// <summary>A text above an optional row of buttons. The panel takes whatever size the sheet is given.</summary>
    private static Node Sheet(Panel panel, out Label text, Node? buttons = null)
    {
        // The lambda below cannot capture an out parameter, so it uses this local.
        Label body = text = Kit.Message("", 0, 0, 38);
        float footer = buttons is null ? 0 : 132;
        body.At(0, footer / 2 - 18);
        // The text's centre stays put while its height follows the panel's, which keeps its
        // margins constant: with buttons, 84 above and 180 below, where the row is centred 102
        // from the lower edge.
        return new Resizable(null, size =>
        {
            panel.Resize(size.X, size.Y);
            body.Sized(size.X - 108, size.Y - 132 - footer);
            buttons?.At(0, 102 - size.Y / 2);
        }).With(buttons is null ? [body] : [body, buttons]);
    }

    private static Node ErrorTip(TiShiManager prompts) =>
        TipLayout.Bubble(Faces.Outlined(Palette.RedDark, 32) with { Outline = Palette.Red }, 40, out prompts.tiShiText)
            .Animated(out prompts.tiShiCuoWuAnimator, (a, tip) => OnlyWhile(a, "TanRuTiShi", tip), unscaled: true);

    private static Node CornerNotice(TiShiManager prompts) =>
        Kit.Box(Faces.Pill with { Outline = Palette.Gold }, 304, 80).With(
            Kit.Heading("", 30, 96).At(-84, 0).Out(out prompts.ZuoShangText_00),
            Kit.Text("", 34, 164).At(52, 0).Out(out prompts.ZuoShangText_01))
        .Animated(out prompts.ZuoShangJiaoAnimator, (a, plate) => OnlyWhile(a, "Play", plate), unscaled: true);

    /// <summary>
    /// Showing SaveTiShiGO fires the trigger through Afterglow. The icon is its sibling, not its
    /// child, so hiding that node again does not hide the icon in mid-animation.
    /// </summary>
    private static Node SavingIndicator(TiShiManager prompts) => new Node().With(
        Kit.Icon(Icons.Of("Save"), 48).Named("Saved")
            .Animated(out Animator glow, (a, icon) => OnlyWhile(a, Afterglow.Trigger, icon), unscaled: true),
        new Node().Hidden().Attach(new Afterglow(glow)).Out(out prompts.SaveTiShiGO));

    private static void OnlyWhile(Animator animator, string trigger, Node notice) =>
        animator.Entry(Motions.Unseen(notice)).On(trigger, Motions.Notice(notice));
}
