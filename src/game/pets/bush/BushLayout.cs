/*
 * Builds the bush on the map and the dialog behind it, and hands their nodes to ShuaChongWuDian
 * and ZhuaChongUI, which drive them. In the dialog a choice checks the price and shows its
 * question; the question's confirm handler checks again, then pays.
 */
namespace Vexmoor.Game.Pets;

/// <summary>The look of the catch bush and of its dialog.</summary>
public static class BushLayout
{
    /// <summary>
    /// The prices come from the constants that ZhuaChongUI charges, so the question cannot drift
    /// from the cost: 10 food here, 25 food and 15 diamonds below.
    /// </summary>
    private static readonly string ByHandQuestion =
        $"消耗{ZhuaChongUI.shouZhuaNeedSiLiao}份食物和1次抓捕机会，\n去草丛里看看吗？\n抓捕失败也不会退还哦。";

    private static readonly string OneKeyQuestion =
        $"消耗{ZhuaChongUI.ziDongZhuaNeedSiLiao}份食物、{ZhuaChongUI.ziDongZhuaNeedZuanShi}钻石和1次抓捕机会，\n直接获得一只随机的同伴吗？";

    /// <summary>The bush, hidden, in a holder that goes beside the spots.</summary>
    public static Node Bush(IReadOnlyList<Node> spots, Action onClick)
    {
        // The placer sits on the holder, which stays shown, and switches only the bush inside it.
        // It copies a spot's Position to the bush unchanged, so the holder needs the same origin
        // as the spots.
        var placer = new ShuaChongWuDian { chongWuShuaXinDi = spots };
        return new Node().Attach(placer).With(
            Kit.Clickable(null, onClick).Sized(200, 170).Named("Bush").Hidden().Out(out placer.caoCong).With(
                Rustling(220),
                Kit.Icon(Icons.Of("Exclaim"), 56).At(56, 76).Bobbing()));
    }

    public static Panel Dialog()
    {
        var dialog = new ZhuaChongUI();
        // The Out calls fill fields that SetTextColer and the handlers use without null checks.
        // The confirm button is looked up by the name "Yes", since QueDingZhua must disable it and
        // OnEnable enables it again.
        return new Panel("抓捕同伴", 940, 1080).Attach(dialog).ClosedBy(() => dialog.CloseUI(dialog.Node)).Body(
            PetKit.Vista("Meadow", 852, 480, Rustling(460).At(0, -20), Kit.Icon(Icons.Of("Exclaim"), 96).At(210, 130).Bobbing())
                .At(0, 214),
            Kit.Text("草丛里好像有什么在动……", 38).At(0, -84),
            Kit.Row(36,
                Choice("手动抓捕", "Finger", Tone.Green, dialog.ZhuaChong, Kit.Counter(Icons.Food, out dialog.needSiLiaoText, 160)),
                Choice("一键抓捕", "Paw", Tone.Gold, dialog.ZiDongZhuaChong,
                    Kit.Counter(Icons.Food, out dialog.ziDongNeedSiLiaoText, 160),
                    Kit.Counter(Icons.Diamond, out dialog.ziDongNeedZuanShiText, 160)).Out(out dialog.ziDongZhuaButton)).At(0, -318))
            .With(
                Kit.Question("手动抓捕", ByHandQuestion, dialog.QueDingZhua, () => dialog.CloseUI(dialog.shouDongUI))
                    .Set(question => dialog.zhuaBuButton = question.Content.Find<Button>("Yes")).Out(out dialog.shouDongUI),
                Kit.Question("一键抓捕", OneKeyQuestion, dialog.QueDingYiJianZhua, () => dialog.CloseUI(dialog.ziDongUI))
                    .Out(out dialog.ziDongUI));
    }

    private static Button Choice(string caption, string symbol, Tone tone, Action onClick, params Node[] prices) =>
        Kit.Clickable(Faces.Button(tone), onClick).Sized(408, 330).With(
            Kit.Icon(Icons.Of(symbol), 112).At(0, 92),
            Kit.Text(caption, 46).At(0, 0),
            Kit.Row(24, prices).At(4, -88));

    /// <summary>
    /// The keys are fractions of the 1.8 seconds: the bush rests until 0.6, about 1.08 seconds in,
    /// then shakes and returns to 0, so the loop has no jump.
    /// </summary>
    private static Image Rustling(float width) => PetKit.Prop("Bush", width, width * 0.8f).Standing().Playing(bush =>
        new Clip(1.8f).Turn(bush, Curve.Keys((0.6f, 0), (0.68f, 5), (0.76f, -5), (0.84f, 4), (0.92f, -2), (1, 0))).Looped());
}
