/*
 * Builds the result panel as two alternative views, the sacrifice and the gem, served by one
 * WaDaoBaoShiUI. The out arguments fill that component's fields, which SetBaoShiXinXi writes to
 * after each dig. The component is attached to the panel itself, where SuiJiBaoShi looks it up.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of a dig's result. Its backdrop keeps a second dig from replacing an unclaimed gem.</summary>
internal static class DigResultLayout
{
    public static Panel Build(DiXiaChengUIManager cave)
    {
        var result = new WaDaoBaoShiUI(cave)
        {
            xianJiSprites = [Resources.Sprite("GemCave/Sacrifice_0"), Resources.Sprite("GemCave/Sacrifice_1")],
        };
        // The title starts empty because SetBaoShiXinXi writes one for the layer of each dig.
        var panel = new Panel("", 940, 1060);
        result.BiaoTiNameText = panel.Title;
        // The close button only opens the question about throwing the gem away; the panel is
        // hidden by Settle in DiXiaChengUIManager.
        return panel.ClosedBy(result.GuanBiUI).Attach(result).Body(
            new Node().Out(out result.xianJiGO).With(
                Kit.Shine(800).At(0, 80),
                Kit.Picture(600).At(0, 90).Playing(altar => Motions.Shake(altar, 8).Looped())
                    .Out(out result.xianJiImage),
                Kit.Message("", 820, 170, 52).Plain().Tinted(Palette.Gold).At(0, -350).Out(out result.xianJiNeiRongText)),
            GemView(result).Out(out result.huoDeBaoShiGO));
    }

    /// <summary>
    /// The counters on top show what the player owns, the amounts beside the dismantle button what
    /// this gem yields. At 280 the icon is larger than GemIconLayout.Side, 144, so it gets the wide
    /// tier badge.
    /// </summary>
    private static Node GemView(WaDaoBaoShiUI result) => new Node().With(
        Kit.Shine(560).At(0, 160),
        Kit.Counter(Icons.GemShard, out result.BaoShiSuiPianRongLiangText, 340).At(-190, 410),
        Kit.Counter(Icons.DemonStone, out result.MoShiLiangText, 340).At(190, 410),
        GemIconLayout.Build(out result._BaoShiIconClass, 280).At(0, 160).PoppingIn(),
        Kit.Text("", 52, 820).At(0, -100).Out(out result.BaoShiNameText),
        GemIconLayout.Deal(out result.SuiPianShuLiang, out result.FenJieMoShiLiangText,
            Kit.Button("分解", result.FenJieBaoShi, Tone.Red, 340))
            .With(Kit.Text("宝石将会消失", 32).Tinted(Palette.Muted).At(0, 28)).At(-204, -340),
        Kit.Well(396, 276).At(232, -340).With(
            Kit.Amount(Icons.Of("Bag"), out result.BaoShiDaiRongLiangText).At(0, 92),
            Kit.Text("放进宝石袋", 32).Tinted(Palette.Muted).At(0, 28),
            Kit.Button("收起", result.HuoQuBaoShi, Tone.Green, 340).At(0, -68)));
}
