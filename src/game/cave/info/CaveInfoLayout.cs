/*
 * Builds the panels for the run's counters and for the help pages. In each, a component is made
 * first and attached, and the Out calls then put the labels, picture and buttons into its fields
 * while the arguments of Body are worked out. The component can therefore use those fields only
 * once the whole panel has been built.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The run's statistics and the help pages.</summary>
public static class CaveInfoLayout
{
    public static Panel Statistics()
    {
        var figures = new MSK_TongJi();
        // Figures stores each card's label at its counter's index, and GengXinNeiRong pairs labels
        // and counters again by order, so both must keep to the order of Counters.
        return new Panel("收益统计", 940, 740).ClosedBy(figures.CloseUI).Attach(figures).Body(Figures(figures).At(0, -20));
    }

    /// <summary>The ten counters, 856 by 568.</summary>
    public static Grid Figures(MSK_TongJi figures) => Kit.Grid(2, 12, MSK_TongJi.Counters.Select((counter, i) =>
        Kit.Card(422, 104).With(
            Kit.Icon(IconOf(counter.Kind), 76).At(-158, 0),
            Kit.Text(counter.Name, 32, 140).Left().Tinted(Palette.Muted).At(-40, 0),
            Kit.Text("", 36, 160).Right().At(112, 0).Out(out figures.tongJiTexts[i]))));

    public static Panel Help()
    {
        var help = new MoShiKuSuoMingUI(CaveTable.Current.Help);
        return new Panel("冒险指南", 900, 1140).Attach(help).Body(
            CaveDialog.Stage(820, 500).At(0, 240).With(Kit.Picture(480).Out(out help.tuPianImage)),
            Kit.Well(820, 340).At(0, -200).With(Kit.Message("", 750, 310, 40).Out(out help.neiRongText)),
            Kit.SymbolButton("ArrowLeft", help.RemoveYeMian).At(-200, -460).Out(out help.myButton_L),
            Kit.Text("", 44).At(0, -456).Out(out help.yeShuText),
            Kit.SymbolButton("ArrowRight", help.AddYeMian).At(200, -460).Out(out help.myButton_R));
    }

    /// <summary>The water stone's counter adds up the stones of every element.</summary>
    private static Sprite IconOf(MoShiKuDiaoLuo kind) =>
        DropIcons.Of(kind == MoShiKuDiaoLuo.JinHuaShi_Shui ? MoShiKuDiaoLuo.JinHuaShi_SuiJi : kind);
}
