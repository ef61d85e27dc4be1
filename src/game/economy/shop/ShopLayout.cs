/*
 * Builds the mystery shop's panel and the balloon on the hub map that opens and closes it. Mount
 * loads the table, has Shop assemble the manager and its goods, and adds the panel to the hub. The
 * helper methods create the nodes and hand them to the components through out parameters, so the
 * fields of SMShopManager and SMShopShangPin are filled here before those components use them. The
 * goods come first, then the panel body that shows them, and last the one overflow dialog they
 * share.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The look of the mystery shop and of its balloon.</summary>
public static class ShopLayout
{
    /// <summary>
    /// SMShopManager picks one index for both the body and the chest, so both sprite arrays are
    /// built with this length. Index 0 is the look below 101 purchases and the higher ones are for
    /// regulars, so a new look needs a KeeperBody and a KeeperChest picture.
    /// </summary>
    private const int KeeperLooks = 3;
    private static readonly BoxSprite Bubble = Faces.Outlined(Palette.PanelBottom, 36) with { Outline = Palette.Gold };

    public static void Mount(HubScene hub)
    {
        Panel panel = hub.AddPanel(Shop(ShopTable.Load()));
        var entrance = new ShenMiShopDian { shenMiShopZuoBiao = hub.BalloonSpots };
        // The clickable balloon starts hidden and is handed to the entrance as shenMiShopGO, which
        // ShenMiShopDian shows and places when it starts.
        hub.Map.Attach(entrance).With(
            Kit.Clickable(null, () => hub.Controller.OpenCloseUI(panel)).Sized(170, 210).Hidden().With(
                Kit.Shadow(100).At(0, -92),
                Kit.Icon(EconomyKit.Art("Balloon"), 210).At(0, 20).Bobbing(18),
                Kit.Tag("神秘商店", Palette.VioletDark, 170).At(0, -104)).Out(out entrance.shenMiShopGO));
    }

    private static Panel Shop(ShopTable table)
    {
        // The manager has to exist before the goods, because each good takes it in its constructor
        // and calls it after a sale or a refusal.
        var shop = new SMShopManager
        {
            duiBai_HuanYing = table.Greetings,
            duiBai_DaiJi = table.IdleLines,
            duiBai_KuaJiang = table.Praise,
            shenTiSprites = [.. Enumerable.Range(0, KeeperLooks).Select(look => EconomyKit.Art($"KeeperBody_{look}"))],
            xiongBuSprites = [.. Enumerable.Range(0, KeeperLooks).Select(look => EconomyKit.Art($"KeeperChest_{look}"))],
        };
        // A row's position in the table becomes the good's id, which selects its Ware and its
        // stock counter. Reordering the rows would therefore make a good grant something else: row
        // 0 has to be wood and row 1 ore.
        shop.suoYouShangPin = [.. table.Goods.Select((row, id) => Good(new SMShopShangPin(shop, id, row), row))];
        // The well with the "on the way" text takes the same place and size as the list of goods.
        // It is what remains to be seen when Load hides shangPinKuang because the time is unknown.
        return new Panel("神秘商店", 1020, 1620).Attach(shop).Body(
            Kit.Framed("Economy/Stall", 936, 406).At(0, 526).With(Keeper(shop).At(-280, -16), Speech(shop).At(170, 50)),
            Kit.Row(24,
                XianShiZiYuan.Counter(Stock.Diamonds, Icons.Diamond, 256),
                XianShiZiYuan.Counter(Stock.Luck, Icons.Of("Luck"), 256),
                XianShiZiYuan.Counter(Stock.BadLuck, Icons.Of("BadLuck"), 256),
                Kit.Help(shop.OpenShuoMing)).At(0, 258),
            Kit.Well(944, 960).At(0, -286).With(
                Kit.Icon(EconomyKit.Art("Balloon"), 480).At(0, 70),
                Kit.Text("货物还在路上……", 42).Tinted(Palette.Muted).At(0, -250)),
            Kit.List(944, 960, Kit.Grid(3, 12, shop.suoYouShangPin.Select(good => good.Node))).At(0, -286)
                .Out(out shop.shangPinKuang))
            .With(OverflowQuestion(shop.suoYouShangPin));
    }

    /// <summary>
    /// The two pictures have the same size, so the chest lies over the body. The name "Tiao" has to
    /// match the trigger in JiaoSeDongHua, which a click on the keeper and a purchase both fire.
    /// </summary>
    private static Node Keeper(SMShopManager shop) => Kit.Clickable(null, shop.JiaoSeDongHua)
        .Sized(300, 360).Named("Keeper").Standing()
        .With(Kit.Picture(370).Out(out shop.jiaoSeShenTiImage))
        .With(Kit.Picture(370).Out(out shop.jiaoSeXiongBuImage))
        .Animated(out shop.jiaoSeAnimator, (animator, keeper) => animator
            .Entry(Motions.Breathe(keeper))
            .On("Tiao", new Clip(0.4f).MoveY(keeper, [0, 40, 0]).Squash(keeper, [1.06f, 0.96f, 1], [0.92f, 1.05f, 1]).Then()));

    private static Node Speech(SMShopManager shop) => Kit.Box(Bubble, 520, 150)
        .With(Kit.Message("", 470, 124, 34).Out(out shop.duiBaiText))
        .Animated(out shop.duiBaiAnimator, (animator, bubble) => animator.On("DuiBai", Motions.PopIn(bubble)));

    /// <summary>
    /// Returns the good and not its card, since the manager keeps the goods and the grid reaches
    /// each card through good.Node.
    /// </summary>
    private static SMShopShangPin Good(SMShopShangPin good, ShopGood row)
    {
        Kit.Card(296, 432).Attach(good).With(
            Kit.Heading(row.Name, 36, 260).At(0, 176),
            Kit.Icon(Icons.Of("Glow"), 250).Faded(0.5f).At(0, 50),
            Kit.Icon(row.Icon, 176).At(0, 52),
            Kit.Text($"x{row.Amount}", 36, 160).Right().At(48, -12),
            Kit.Box(Faces.Pill, 170, 48).At(0, -70).With(Kit.Text("", 30).Out(out good.kuCunText)),
            Kit.Clickable(Faces.Button(Tone.Green), null).Sized(268, 100).Named($"Buy{row.Name}").At(0, -152)
                .Out(out good.gouMaiButton).With(
                    Kit.Counter(Resources.Sprite(good.Ware.Currency.Icon), out good.zuanShiText, 146).At(-42, 5),
                    Kit.Text("购买", 34).At(78, 5)));
        return good;
    }

    private static Panel OverflowQuestion(SMShopShangPin[] goods)
    {
        // OpenTiShi activates the button whose index equals the good's id, so the order here has
        // to follow Ware.Wood = 0 and Ware.Ore = 1. For ore, button 0 goes off and button 1 on,
        // which is why both can take the same position.
        Button[] confirm =
        [
            Kit.Button("确定", goods[Ware.Wood].GouMaiMuCai, Tone.Green).At(180, -174),
            Kit.Button("确定", goods[Ware.Ore].GouMaiKuangShi, Tone.Green).At(180, -174),
        ];
        Panel dialog = new Panel("提示", 840, 560).Body(confirm).Body(
            Kit.Message("", 730, 270).At(0, 50).Out(out Label question),
            Kit.Button("取消", null).At(-180, -174).Out(out Button cancel));
        // Every good gets the same dialog, and each one subscribes its own CloseTiShi to the
        // shared cancel button. One click thus hides the same dialog several times over, which
        // changes nothing after the first.
        foreach (SMShopShangPin good in goods)
            (good.tiShiUI, good.tiShiNeiRongText, good.queDingButtons, good.quXiaoButton) = (dialog, question, confirm, cancel);
        return dialog;
    }
}
