/*
 * Builds the cave's entrance on the world map and the lobby panel that it opens. Mount is the way
 * in: it has Build make the panel, then ties the entrance's click and its two bubbles to it. Build
 * creates one UI_MoShiKuYuLan and passes it to a method for each section, which fills its fields
 * through Out and binds its methods to the buttons. The dialogs are built last, on the same
 * object.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The cave's entrance on the world map, and its lobby.</summary>
public static class CaveLobbyLayout
{
    /// <summary>
    /// Shared by the sections so that their edges line up; in the panel of 1000 it leaves 36 on
    /// either side.
    /// </summary>
    private const float Width = 928;

    public static void Mount(HubScene hub)
    {
        Panel lobby = hub.AddPanel(Build());
        Button entrance = hub.Landmark(Landmark.CaveEntrance);
        // The landmark keeps its colours on the map even while it cannot be pressed.
        entrance.GreysWhenDisabled = false;
        entrance.Clicked += () => hub.Controller.OpenCloseUI(lobby);
        var state = new MapMoShiKu(entrance, CaveTable.Current.UnlockBoss);
        // The inner picture is handed out so that the clip below can swing the pickaxe while its
        // disc stays still.
        Node pick = Bubble(Icons.Of("Pickaxe"), out Image tool);
        Node haul = Bubble(Icons.DemonStone, out _).With(Kit.RedDot().At(44, 44));
        // Both bubbles sit on the same spot, so each state has to hide what it does not show:
        // nothing is seen at first or in WeiPaiQian, PaiQianZhong swings the pickaxe with the haul
        // faded out, and PaiQianOver bobs the haul with the pickaxe faded out.
        entrance.Attach(state).With(new Node().At(110, 110).With(pick, haul).Animated(out state.paiQianDongHua, (a, both) => a
            .Entry(Motions.Unseen(both))
            .On("WeiPaiQian", Motions.Unseen(both).NoRestart())
            .On("PaiQianZhong", new Clip(0.8f).Turn(tool, [20, -35, 20]).Fade(haul, [0]).Looped())
            .On("PaiQianOver", Motions.Bob(haul, 18, 0.9f).Fade(pick, [0]))));
    }

    private static Node Bubble(Sprite icon, out Image picture) =>
        Kit.Icon(Faces.Outlined(Color.Hex(0xfff4dc), 999), 116).With(Kit.Icon(icon, 80).Out(out picture));

    private static Panel Build()
    {
        // The stamina pictures must be set here, before any section is built: Stocks reads entry 0
        // and the dispatch dialog reads entry 3, so at least four are needed.
        var lobby = new UI_MoShiKuYuLan { tiliIcon = CavernLayout.Looks("Stamina", 4) };
        // maoXianButton and shouHuoButton have the same place and size, so only one of them can be
        // of use at a time. Whoever moves one must move the other, and the matching button on the
        // cover in Party.
        return new Panel("魔石窟", 1000, 1600).Attach(lobby)
            .Body(
                FloorChoice(lobby).At(0, 540),
                Stocks(lobby).At(0, 302),
                Pick(lobby).At(0, 30),
                Party(lobby).At(0, -380),
                Kit.Button(Icons.Of("Clock"), "派遣", lobby.PaiQian, Tone.Blue, 380, 124)
                    .At(-230, -666).Out(out lobby.paiQianButton),
                Kit.Button(Icons.Of("Pickaxe"), "进入冒险", lobby.QuMaoXian, Tone.Gold, 420, 124)
                    .At(210, -666).Out(out lobby.maoXianButton),
                Kit.Button(Icons.DemonStone, "领取收获", lobby.HuoDeZhanLiPin, Tone.Green, 420, 124)
                    .At(210, -666).Out(out lobby.shouHuoButton),
                Kit.Text("请连接网络，否则无法派遣和恢复体力", 30).Tinted(Palette.Red).At(0, -574).Out(out lobby.lianJieWangLuo))
            .With(LobbyDialogsLayout.Build(lobby));
    }

    private static Node FloorChoice(UI_MoShiKuYuLan lobby) => CaveDialog.Stage(Width, 360).With(
        Kit.Icon("CaveSprites/Creature_02", 200).Breathing().At(-340, -66),
        Kit.Icon("CaveSprites/Creature_37", 200).At(340, -66),
        Kit.Plate(440, 270).At(0, -10).With(
            Kit.Heading("挑战层数", 38).At(0, 92),
            Kit.SymbolButton("Minus", () => lobby.RemoveNanDu(1)).At(-154, 4),
            Kit.Text("", 60, 200).At(0, 8).Out(out lobby.xuanZeCengJiText),
            Kit.SymbolButton("Plus", () => lobby.AddNanDu(1)).At(154, 4),
            Kit.Text("", 32, 400).At(0, -88).Out(out lobby.zuiSuTongGuanText)),
        Kit.Help(lobby.ShuoMing).At(-400, 116));

    private static Node Stocks(UI_MoShiKuYuLan lobby)
    {
        Image stamina = Kit.Counter(lobby.tiliIcon[0], out lobby.moGaoTiLiText, 330).At(-292, 0);
        // Kit.Counter gives out only its label, so the picture is looked up by name; this relies
        // on the counter having a child called Icon.
        lobby.tiLiImage = stamina.Find<Image>("Icon");
        return new Node().With(
            stamina,
            Kit.Button("购买", lobby.GouMaiTiLi, Tone.Green, 140, 88).At(-46, 0),
            Kit.Counter(Icons.DemonStone, out lobby.moShiKuMoShiText, 380).At(274, 0));
    }

    /// <summary>
    /// The well given to LevelMaxGO has the size of the price well and lies at its centre, so when
    /// shown it covers both prices and the upgrade button.
    /// </summary>
    private static Node Pick(UI_MoShiKuYuLan lobby) => Kit.Card(Width, 420).With(
        Kit.Well(270, 270).At(-306, 54).With(
            Kit.Shine(250).At(0, 6),
            Kit.Icon(Icons.Of("Pickaxe"), 180).Bobbing(8).At(0, 10),
            Kit.Heading("魔镐", 36).At(0, -102)),
        Kit.Column(18,
            Kit.Heading("", 40, 310).Left().Out(out lobby.moGaoDengJiText),
            Kit.Text("", 34, 310).Left().Out(out lobby.moGaoDamageText),
            Kit.Text("", 34, 310).Left().Out(out lobby.moShiMaxText),
            Kit.Text("", 34, 310).Left().Out(out lobby.diYuZhiLiText)).At(12, 54),
        Kit.Well(264, 270).At(310, 54).With(
            Kit.Amount(Icons.DemonStone, out lobby.needMoShiText, 200).At(0, 88),
            Kit.Amount(Icons.Diamond, out lobby.needZuanShiText, 200).At(0, 22),
            Kit.Button("升级", lobby.LevelUP, Tone.Green, 232, 96).At(0, -70).Out(out lobby.shengJiButton),
            Kit.Well(264, 270).With(Kit.Icon(Icons.Of("Trophy"), 140).At(0, 34), Kit.Heading("已满级").At(0, -80))
                .Out(out lobby.LevelMaxGO)),
        Kit.Text("", 34, 260).At(-306, -144).Out(out lobby.xiuFuLiangText),
        Kit.Slider(590).At(146, -144).Out(out lobby.huaGan));

    private static Node Party(UI_MoShiKuYuLan lobby)
    {
        // The array is filled before the row is made, so that each slot is built just once and
        // already has its node when the row asks for it.
        lobby.xuanZeButtons = [.. CaveTable.Current.SlotLevels.Select((level, slot) => Slot(lobby, slot, level))];
        // The cover chongWuZheZhaoGO lies over the whole card, and its buttons hang below it. The
        // card is at -380 in the panel, so a button at -286 comes to -666: just over the dispatch
        // and adventure buttons, with their sizes.
        return Kit.Card(Width, 330).With(
            Kit.Heading("出战同伴").At(0, 118),
            Kit.Row(10, lobby.xuanZeButtons.Select(slot => slot.Node)).At(0, 0),
            Kit.Text("点击空位上阵，再点一次休息；升级魔镐解锁更多位置", 28, 880).Tinted(Palette.Muted).At(0, -116),
            CaveDialog.Stage(Width, 330).Solid().Out(out lobby.chongWuZheZhaoGO).With(
                Kit.Icon("Cavern/Cart", 220).Bobbing(6).At(0, 46),
                Kit.Plate(640, 72).At(0, -110).With(Kit.Heading("", 42, 600).Out(out lobby.paiQianTimeText)),
                Kit.Button("挖矿中", null, Tone.Green, 420, 124).At(210, -286).Set(button => button.Interactable = false),
                Kit.Button("取消派遣", lobby.QuXiaoPaiQian, Tone.Red, 380, 124).At(-230, -286)));
    }

    private static XuanZeButton Slot(UI_MoShiKuYuLan lobby, int index, int level)
    {
        const float Side = 140;
        var slot = new XuanZeButton(lobby, index, level);
        // The picture is 140 - 12 = 128 wide, which leaves 6 on each side for the frame's outline.
        // AddComponent comes last and hands back the slot itself, which Party keeps.
        return Kit.Clickable(Faces.Well, slot.OpenXuanZeJieMian).Sized(Side, Side).Named($"Slot{index}").Out(out slot.myButton)
            .Set(button => button.GreysWhenDisabled = false)
            .With(
                Kit.Picture(Side - 12).Out(out slot.chongWuTouXiangImage),
                Kit.Box(Faces.Frame with { OutlineWidth = 6 }, Side, Side).Out(out slot.bianKuangImage),
                Kit.Icon(Icons.Of("Plus"), 68).Pulsing().Out(out slot.jiaHaoGO),
                Kit.Plate(Side, Side).Out(out slot.suoGO).With(
                    Kit.Icon(Icons.Of("Lock"), 64).At(0, 24),
                    Kit.Icon(Icons.Of("Pickaxe"), 40).At(-28, -36),
                    Kit.Text("", 32, 60).At(22, -36).Out(out slot.jieSuoText)))
            .AddComponent(slot);
    }
}
