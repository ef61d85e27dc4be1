/*
 * Builds the village page as a column of three building cards and one card for the offline stores.
 * Card makes what all buildings share and hands its labels and buttons to a ZiYuanUI; Workplace
 * adds the worker row for the two that have workers. Portrait and Crew also serve the panels of
 * BuildingPanelLayout. The changing texts start empty and are filled by the attached components.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The village page of the production panel: a card for each building and one for the offline stores.</summary>
internal static class VillageLayout
{
    private const float Width = 940;
    /// <summary>
    /// Indexed by Building.Id, so the order must stay home, lumber yard, mine; any other Id throws.
    /// </summary>
    private static readonly (string Scenery, Landmark Place)[] Looks =
        [("Hamlet", Landmark.Home), ("Forest", Landmark.LumberYard), ("Quarry", Landmark.Mine)];

    public static Node Page() => Kit.Column(12,
        Card(new ZiYuanUI(), Building.Home, 318),
        Workplace(Building.LumberYard),
        Workplace(Building.Mine),
        OfflineStores());

    /// <summary>A building standing in its scenery.</summary>
    public static Image Portrait(Building building, float size) => Kit.Framed("Economy/" + Looks[building.Id].Scenery, size, size)
        .With(Kit.Icon($"Map/{Looks[building.Id].Place}", size * 0.88f));

    /// <summary>The worker count between the buttons that change it.</summary>
    public static Node Crew(Action<int> hire, Action<int> dismiss, out Label count) => Kit.Row(12,
        Kit.Icon(Icons.Of("Worker"), 84),
        Kit.Button("-10", () => dismiss(10), Tone.Red, 132, 92),
        Kit.Button("-1", () => dismiss(1), Tone.Red, 132, 92),
        Kit.Box(Faces.Pill, 220, 76).With(Kit.Text("", 40, 196).Out(out count)),
        Kit.Button("+1", () => hire(1), Tone.Green, 132, 92),
        Kit.Button("+10", () => hire(10), Tone.Green, 132, 92));

    private static Node Workplace(Building building)
    {
        var card = new ZiYuanUI_ShengChan();
        Image face = Card(card, building, 430)
            .With(Crew(card.AddYuanGong, card.RemoveYuanGong, out card.renKouFenPeiText).At(0, -152));
        // The worker row was added after the lock plate and would lie above it, so the plate is
        // brought forward to cover the whole card.
        card.jieSuoGO.BringToFront();
        return face;
    }

    /// <summary>
    /// The limit is 11 - 1 = 10, the stage named on the lock plate, and it applies to the home's
    /// card too.
    /// </summary>
    private static Image Card(ZiYuanUI card, Building building, float height)
    {
        (card.ziYuanID, card.jieSuoTiaoJian) = (building.Id, JiaYuanManager.VillageStage - 1);
        // 159 is half of the home card's 318, which keeps the shared block equally far from the
        // top of each card. At height 318 the offset is 0; at 430 it is 56, leaving 112 free below
        // for the worker row.
        return Kit.Card(Width, height).Attach(card).With(
            new Node().At(0, height / 2 - 159).With(
                Portrait(building, 274).At(-312, 0),
                Kit.Heading(building.Name, 48, 200).Left().At(-50, 104),
                Kit.Text("", 36, 200).Left().At(-50, 46).Out(out card.levelText),
                Kit.Button(Icons.Of("ArrowUp"), "升级", card.LevelUP, Tone.Gold, 250).At(324, 80).Out(out card.shengJiButton),
                Kit.Text("", 34, 600).Left().At(150, -18).Out(out card.renKouText),
                Kit.Well(608, 76).At(146, -98).With(
                    Kit.Amount(Icons.Wood, out card.needMuCaiText, 200).At(-192, 0),
                    Kit.Amount(Icons.Ore, out card.needKuangShiText, 200).At(20, 0),
                    Kit.Amount(Icons.Diamond, out card.needZuanShiText, 160).At(212, 0))),
            Kit.Plate(Width, height).Solid().Out(out card.jieSuoGO).With(
                Kit.Icon(Icons.Of("Lock"), 120).At(0, 44),
                Kit.Text($"通过第{card.jieSuoTiaoJian}关后解锁", 38).At(0, -56)));
    }

    /// <summary>
    /// The button is made without a handler, which ZiYuan_CangKu adds in OnStart.
    /// </summary>
    private static Node OfflineStores()
    {
        var stores = new ZiYuan_CangKu();
        return Kit.Card(Width, 180).Attach(stores).With(
            Kit.Icon(Icons.Of("Bag"), 140).At(-376, 0),
            Kit.Heading("离线仓库", 40, 440).Left().At(-60, 40),
            Kit.Counter(Icons.Wood, out stores.muCaiText, 224).At(-166, -34),
            Kit.Counter(Icons.Ore, out stores.kuangShiText, 224).At(76, -34),
            Kit.Button("补货", null, Tone.Blue, 250).At(324, 0).Out(out stores.buHuoButton));
    }
}
