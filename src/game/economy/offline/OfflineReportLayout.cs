/*
 * Builds the report of what an absence earned: a storage-full tag, the time away and three cards
 * of gains. Build creates the manager first, so that the out parameters can hand it the nodes and
 * labels, and attaches it to the layer instead of the panel. The labels start empty until the
 * manager is given its figures.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The look of the offline report.</summary>
public static class OfflineReportLayout
{
    /// <summary>A layer that stays shown, so that the report can be reached while its panel is hidden.</summary>
    public static Node Build()
    {
        var report = new LiXianZiYuanUIManager();
        // Reads liXianUIGO only when it runs, so it may be passed on here before Out has set the
        // field.
        void Close() => report.CloseUI(report.liXianUIGO);
        Panel panel = new Panel("离线收益", 900, 1080).ClosedBy(Close).Out(out report.liXianUIGO).Body(
            Kit.Framed("Economy/Night", 800, 340).At(0, 290).With(
                Kit.Tag("仓库已满", Palette.RedDark, 260, 60).At(250, -120).Out(out report.manCangGO)),
            Kit.Text("", 36, 800).At(0, 70).Out(out report.liXianTimeText),
            Kit.Row(24,
                Gain(Icons.Experience, "经验", out report.expText).Out(out report.expGO),
                Gain(Icons.Wood, "木材", out report.muCaiText).Out(out report.muCaiGO),
                Gain(Icons.Ore, "矿石", out report.kuangShiText).Out(out report.kuangShiGO)).At(0, -150),
            Kit.Button("收下", Close, Tone.Green, 380).At(0, -420));
        return Kit.Layer("OfflineReport").Attach(report).With(panel);
    }

    private static Node Gain(Sprite icon, string name, out Label amount) => Kit.Card(250, 320).With(
        Kit.Shine(220).At(0, 46),
        Kit.Icon(icon, 140).At(0, 46),
        Kit.Text(name, 30).Tinted(Palette.Muted).At(0, -66),
        Kit.Heading("", 42, 226).At(0, -116).Out(out amount));
}
