/*
 * Builds the panels that show one building: the home's, and the older one for the lumber yard or
 * the mine. Each passes its own facts, level-up button and footer to Frame, which adds the stocks,
 * the portrait and the cost rows. Created labels and buttons are written into the component's
 * fields, so the component must exist before its panel is built.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The look of the panels that show a single building.</summary>
public static class BuildingPanelLayout
{
    private const float LineWidth = 420;

    /// <summary>
    /// Leaves the component unattached, since ProductionLayout attaches it to the home on the map.
    /// The restock button gets its handler in JiaYuanManager.OnStart.
    /// </summary>
    public static Panel Home(JiaYuanManager home) => Frame(home, Building.Home,
        Kit.Column(24,
            Line(48, out home.jiaYuanLevel).Tinted(Palette.Gold),
            Line(38, out home.jiaYuanRenKou_Max),
            Line(38, out home.jiaYuanRenKou_KongXian),
            Kit.Message("家园的居民可以派去\n伐木场和矿石场工作", LineWidth, 96, 30).Left().Tinted(Palette.Muted)),
        Kit.Button(Icons.Of("ArrowUp"), "升级", home.LeveUpJiaYuan, Tone.Gold, 250),
        Kit.Text("", 34, 590).Left().At(-130, 34).Out(out home.liXianMuCaiText),
        Kit.Text("", 34, 590).Left().At(-130, -34).Out(out home.liXianKuangShiText),
        Kit.Button("补货", null, Tone.Blue, 250).At(312, 0).Out(out home.buHuoButton));

    /// <param name="shengChanID">1 the lumber yard, 2 the mine.</param>
    public static Panel OlderWorkplace(int shengChanID)
    {
        // The limit is the last locked stage, one below the first open one: 11 - 1 = 10.
        var works = new ShengChanManager { shengChanID = shengChanID, jieSuoTiaoJian = JiaYuanManager.VillageStage - 1 };
        return Frame(works, new Building(shengChanID),
            Kit.Column(24,
                Line(48, out works.shengChanLevel).Tinted(Palette.Gold),
                Line(34, out works.shengChanChanNeng),
                Line(34, out works.shengChanKuCun_Max),
                Line(34, out works.shengChanYuanGong_Max)),
            Kit.Button(Icons.Of("ArrowUp"), "升级", works.LeveUpShengChan, Tone.Gold, 250).Out(out works.shengChanButton),
            Kit.Text("", 32, 880).At(0, 56).Out(out works.liXianCangKuText),
            VillageLayout.Crew(works.AddYuanGong, works.RemoveYuanGong, out works.shengChanYuanGong).At(0, -30)).Attach(works);
    }

    /// <summary>
    /// The amount labels are discarded here because BuildingPanel.Init finds them under the rows by
    /// the name "Text". The building must be the one the owner reports, or the title and portrait
    /// would not match the figures.
    /// </summary>
    private static Panel Frame(BuildingPanel owner, Building building, Node facts, Button levelUp, params Node[] footer) =>
        new Panel(building.Name, 1020, 1120).Body(
            ProductionLayout.Stocks().At(0, 450),
            VillageLayout.Portrait(building, 440).At(-240, 166),
            facts.At(240, 166),
            Kit.Well(920, 180).At(0, -172).With(
                Kit.Text("升级所需", 30, 590).Left().Tinted(Palette.Muted).At(-130, 46),
                Kit.Row(0,
                    Kit.Amount(Icons.Wood, out _, 210).Out(out owner.muCaiGO),
                    Kit.Amount(Icons.Ore, out _, 210).Out(out owner.kuangShiGO),
                    Kit.Amount(Icons.Diamond, out _, 170).Out(out owner.zuanShiGO)).At(-130, -24),
                levelUp.At(312, 0)),
            Kit.Well(920, 210).At(0, -388).With(footer));

    private static Label Line(float fontSize, out Label line) => Kit.Text("", fontSize, LineWidth).Left().Out(out line);
}
