/*
 * Assembles the scene's node tree around one MoShiKuUIXianShi, the run, which is the state that
 * the parts share. Each builder makes its nodes and writes the labels, bars, animations and panels
 * that the run must reach into the run's fields, mostly through out parameters. The children are
 * listed from the cavern at the back to the panels and the gate towards the front, so their order
 * matters.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The cave scene: the cavern under the crosshair, the display, the party and the panels.</summary>
public static class CaveLayout
{
    public static Node Build()
    {
        // The run has to exist first, since the builders fill its fields and the buttons call it.
        // Attach(run) is also evaluated before the arguments of With, so those fields are still
        // unset at that moment.
        var run = new MoShiKuUIXianShi();
        // Both panels are kept in locals because each is used twice: as a child of the scene and
        // as the target of its menu button.
        Node statistics = CaveInfoLayout.Statistics(), help = RunPanelsLayout.Resuming(CaveInfoLayout.Help(), run);
        return Kit.Layer().Attach(run).With(
            Music(),
            CavernLayout.Build(run),
            TopBar(run),
            StatusLayout.PartyBar(out run.quanJuBuffIconManager).At(0, -500),
            Kit.MenuButton(Icons.Of("Chart"), "统计", () => run.OpenUI(statistics), 108).At(470, 600),
            Kit.MenuButton(Icons.Of("Book"), "指南", () => run.OpenUI(help), 108).At(470, 470),
            CompanionLayout.Build(),
            FloorTitle(run).At(0, 400),
            RunPanelsLayout.Build(run),
            statistics,
            help,
            Portcullis(run),
            EffectLayout.Spacing());
    }

    private static Node Music()
    {
        var music = new MSKMusicManager();
        return new Node("Music")
            .Attach(music.audioSource).Attach(music.yinXiaoSource_GuaiWu).Attach(music.yinXiaoSource_ChongWu).Attach(music);
    }

    private static Node TopBar(MoShiKuUIXianShi run)
    {
        // The banner shares the height of the essence bar, 738, and starts hidden. The run
        // receives both nodes, so it can show one in place of the other.
        var banner = new MSK_RenWuOverTiShi();
        return new Node("TopBar").With(
            Kit.Box(Faces.Panel, 1120, 320).Solid().At(0, 840),
            Kit.Row(24,
                Kit.Counter(Icons.DemonStone, out run.moShiShuLiangText, 260),
                Kit.Counter(Icons.Of("Pickaxe"), out run.moGaoLevelText, 290),
                Kit.Counter(Icons.Of("GoldKey"), out run.jinYaoShiShuLiangText, 200),
                Kit.Counter(Icons.Of("Mirror"), out run.moJingShuLiangText, 200)).At(4, 906),
            Kit.Box(Faces.Button(Tone.Violet), 200, 76).At(-412, 822)
                .With(Kit.Text("", 38, 180).At(0, 5).Out(out run.moShiKuCengJiText)),
            Kit.Bar(760, 56, Palette.GoldDark, out run.shiJianJinDuImage, out run.daoJiShitext).At(132, 822)
                .With(Kit.Icon(Icons.Of("Clock"), 72).At(-376, 0)),
            Kit.Bar(980, 60, Palette.Violet, out run.renWuJinDuImage, out run.renWuText).At(22, 738).Out(out run.renWuXianShiGO)
                .With(Kit.Icon("Cavern/Essence", 80).At(-490, 2)),
            Kit.Box(Faces.Outlined(Palette.GreenDark, 999) with { Outline = Palette.Gold }, 1024, 68).At(0, 738)
                .Hidden().Attach(banner).Out(out run.renWuWanChengGO)
                .With(Kit.Text("", 36, 970).Out(out banner.TiShiText)));
    }

    /// <summary>
    /// Its entry state is unseen, so the title appears only when the run plays XianShiCengShu.
    /// </summary>
    private static Node FloorTitle(MoShiKuUIXianShi run) => Kit.Plate(700, 170)
        .With(Kit.Rule(620).At(0, 64), Kit.Heading("", 76, 640).Out(out run.xianShiCengJiText), Kit.Rule(620).At(0, -64))
        .Animated(out run.cengJiDongHua, (a, title) => a
            .Entry(Motions.Unseen(title))
            .On("XianShiCengShu", Motions.Notice(title, 2)));

    /// <summary>The gate over the whole screen. It rises as the scene starts, and swallows clicks once it is down.</summary>
    private static Node Portcullis(MoShiKuUIXianShi run)
    {
        // The 20 extra units lift the gate wholly off the screen: on a canvas 1920 high it rests
        // at 1940.
        float raised = Viewport.CanvasSize.Y + 20;
        return Kit.Scenery("Cavern/Portcullis").Solid().Animated(out run.tieMenDongHua, (a, gate) =>
        {
            Clip rise = new Clip(0.5f).MoveY(gate, [0, raised], Ease.In);
            // The same rise serves the entry and TieMen_Sheng. The fall reaches 0, bounces back to
            // 40 and settles at 0, where the gate covers the screen again.
            a.Entry(rise).On("TieMen_Sheng", rise)
                .On("TieMen_Jiang", new Clip(0.6f).MoveY(gate, Curve.Keys((0, raised), (0.6f, 0), (0.8f, 40), (1, 0)), Ease.In));
        }, unscaled: true);
    }
}
