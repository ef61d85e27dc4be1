/*
 * Builds the five dialogs over the lobby: choosing a companion, buying stamina, and previewing,
 * cancelling and collecting a dispatch. Build puts each into a field of the lobby, through which
 * it is later closed or shown. Two have components of their own, GouMaiTiLiUI and XuanZeUI; the
 * others bind straight to the lobby's methods and labels.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The dialogs over the cave's lobby.</summary>
internal static class LobbyDialogsLayout
{
    /// <summary>
    /// The height of one row in the list: a card of 174 and a gap of 8.
    /// </summary>
    private const float CardPitch = 182;

    /// <summary>
    /// The closing lambdas read the lobby's fields only when clicked. That matters, as each
    /// dialog's field is set by Out after its buttons have been made.
    /// </summary>
    public static Node[] Build(UI_MoShiKuYuLan lobby) =>
    [
        Picker(lobby).Out(out lobby.xuanZeChongWuUIGO),
        Stamina().Out(out lobby.gouMaiTiLiUIGO),
        Preview(lobby).Out(out lobby.paiQianUIGO),
        CaveDialog.Build("取消派遣", Cart(), CaveDialog.Text("确定要召回同伴吗？\n体力不会返还，也没有任何收获。"),
            Kit.Button("再等等", () => lobby.CloseUI(lobby.quXiaoPaiQianUIGO)),
            Kit.Button("确定", lobby.QueDingQuXiaoPaiQian, Tone.Red)).Out(out lobby.quXiaoPaiQianUIGO),
        CaveDialog.Build("派遣收获", new Node().With(Kit.Shine(360), Cart()),
            Kit.Well(560, 170).With(
                Kit.Icon(Icons.DemonStone, 120).At(-190, 0),
                Kit.Heading("", 56, 360).At(70, 0).Out(out lobby.huoDeZhanliPinText)),
            Kit.Button("收下", () => lobby.CloseUI(lobby.huoDeZhanLiPinUIGO), Tone.Green)).Out(out lobby.huoDeZhanLiPinUIGO),
    ];

    private static Image Cart() => Kit.Icon("Cavern/Cart", 300).Bobbing(6);

    private static Panel Stamina()
    {
        var shop = new GouMaiTiLiUI();
        Button buy = Kit.Button("购买", shop.GouMaiTiLi, Tone.Gold, 360).Named("BuyStamina");
        // Made before the shop is attached, so its labels are in place when the shop's updates
        // begin to write to them.
        Node offer = Kit.Column(18,
            Kit.Text("恢复1点体力，每天限量供应", 40),
            Kit.Text("", 38).Out(out shop.kuCunText),
            Kit.Row(30, Kit.Text("价格", 38, 84), Kit.Counter(Icons.Diamond, out shop.needZuanShiText, 220)));
        Node flask = new Node().With(
            Kit.Shine(360),
            Kit.Icon("Cavern/Stamina_3", 260).Bobbing(),
            XianShiZiYuan.Counter(Stock.Diamonds, Icons.Diamond, 240).At(270, -140));
        return CaveDialog.Build("购买体力", flask, offer, buy).Attach(shop);
    }

    private static Panel Preview(UI_MoShiKuYuLan lobby)
    {
        static Node Term(Sprite icon, string caption, out Label value) => Kit.Card(260, 230).With(
            Kit.Text(caption, 30).Tinted(Palette.Muted).At(0, 80),
            Kit.Icon(icon, 92).At(0, 6),
            Kit.Text("", 40, 236).At(0, -74).Out(out value));

        // Entry 3 is the last of the four stamina pictures that CaveLobbyLayout.Build loads.
        Node terms = Kit.Row(20,
            Term(lobby.tiliIcon[3], "消耗体力", out lobby.paiQianNeedTiLiText),
            Term(Icons.Of("Clock"), "所需时间", out lobby.paiQianNeedTimeText),
            Term(Icons.DemonStone, "魔石收益", out lobby.paiQianShouYiText));
        return CaveDialog.Build("派遣挖矿", Cart(), terms, Kit.Button("出发", lobby.ChuFa, Tone.Green, 360));
    }

    private static Panel Picker(UI_MoShiKuYuLan lobby)
    {
        // Card is passed as a method, not called, so the pool can make a card whenever it needs
        // one.
        var picker = new XuanZeUI { xuanZeChongWuPool = new(Card) };
        // Three rows show at once: 3 * 182 = 546, in a well of 570, which leaves 12 above and
        // below.
        return new Panel("选择同伴", 1020, 760).ClosedBy(lobby.CloseXuanZeChongWuUI).Attach(picker).Body(
            Kit.Well(960, 3 * CardPitch + 24).At(0, 14).With(
                new ScrollView(Kit.Column(0)).Sized(936, 3 * CardPitch).Out(out picker.chongWuLan),
                Kit.Column(24, Kit.Icon(Icons.Of("Paw"), 160), Kit.Text("还没有战斗类型的同伴", 40)).Out(out picker.emptyNotice)),
            Kit.Text("只有战斗类型、且没有随身携带的同伴才能上阵", 30).Tinted(Palette.Muted).At(0, -314));
    }

    private static MaoXianChongWuUI Card()
    {
        // Takes the left edge and turns it into the centre that At expects: -280 with a width of
        // 200 gives -180. Columns can so be lined up by their left edges.
        static Label Figure(float x, float y, float width = 200) => Kit.Text("", 28, width).Left().At(x + width / 2, y);

        var card = new MaoXianChongWuUI();
        // The button, the carried notice and the placed notice share one spot, so a card should
        // show only one of the three.
        return new Node().Sized(920, CardPitch).With(
            Kit.Card(920, CardPitch - 8),
            Kit.Slot(148, out card.touXiangImage).At(-372, 0).With(Kit.Box(Faces.Frame, 148, 148).Out(out card.kuangZiImage)),
            Kit.Text("", 36, 340).Left().At(-110, 52).Out(out card.chongWuNameText),
            Figure(-280, -2).Out(out card.chongWuDamageText),
            Figure(-280, -48).Out(out card.chongWuHPText),
            Figure(-76, -2, 150).Out(out card.chongWuGongJiCDText),
            Figure(-76, -48, 150).Out(out card.chongWuFanWeiText),
            Figure(84, -2, 190).Out(out card.chongWuLevelText),
            Figure(84, -48, 190).Out(out card.chongWuJiNengText),
            Kit.Button("上阵", card.ShangZhen, Tone.Green, 164, 96).At(362, 0).Out(out card.shangZhenButton),
            Kit.Text("携带中", 34).Tinted(Palette.Blue).At(362, 0).Out(out card.xieDaiGO),
            Kit.Heading("已上阵", 34).At(362, 0).Out(out card.yiShangZhanGO))
            .AddComponent(card);
    }
}
