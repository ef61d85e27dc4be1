/*
 * Builds the keeper who stands on the floor and the panel that sells his goods. Each row of the
 * table becomes a card with its own MoShiKuShangPinClass, which counts purchases and fills the
 * card's labels.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The shop keeper and his shop.</summary>
public static class CaveShopLayout
{
    /// <summary>
    /// The name alone resists the zoom: at a cavern scale of 0.5, KeepLegible scales it by 1.68, so
    /// it still shows at 0.84.
    /// </summary>
    public static Node Keeper() => CavernLayout.Prop(CaveTags.Keeper, Kit.Icon("CaveSprites/Keeper", 250).Breathing())
        .With(Kit.Heading("矿洞商人", 36).At(0, 150).Attach(new KeepLegible()))
        .Attach(new MoShiKuNPC());

    public static Panel Build() => new Panel("矿洞商店", 1000, 1560).Body(
        CaveDialog.Stage(928, 250).At(0, 580).With(
            Kit.Icon("CaveSprites/Keeper", 240).Breathing().At(-320, 0),
            Kit.Plate(580, 96).At(130, 52).With(Kit.Text("都是洞里的好货，下次可就没有啦！", 32, 540)),
            XianShiZiYuan.Counter(Stock.Diamonds, Icons.Diamond, 270).At(-16, -60),
            XianShiZiYuan.Counter(Stock.MonsterShards, Icons.MonsterShard, 270).At(284, -60)),
        Kit.Grid(2, 12, CaveTable.Current.Goods.Select(Good)).At(0, -154));

    /// <summary>
    /// The id is the row's place in Goods and decides what is granted: 0 stones, 1 healing, 2 keys,
    /// 3 mirrors, 4 to 7 pets. Reordering the rows changes the goods.
    /// </summary>
    private static Node Good(CaveTable.GoodRow row, int id)
    {
        var good = new MoShiKuShangPinClass(id, row);
        // The icon follows row.Currency, but payment follows the id, so rows 0 to 3 must be priced
        // in diamonds and 4 to 7 in shards.
        Sprite currency = row.Currency switch
        {
            XiaoHaoLeiXing.moShi => Icons.DemonStone,
            XiaoHaoLeiXing.moWuSuiPian => Icons.MonsterShard,
            _ => Icons.Diamond,
        };
        return Kit.Card(458, 282).Attach(good).With(
            Kit.Well(148, 148).At(-138, 48).With(Kit.Icon(row.Icon, 128)),
            Kit.Heading("", 36, 148).Left().At(28, 100).Out(out good.shangPinNameText),
            Kit.Paragraph("", 264, 96, 28).At(86, 22).Out(out good.shangPinNeiRongText),
            Kit.Text("", 28, 100).Right().At(158, 98).Out(out good.kuCunText),
            Kit.Counter(currency, out good.needZiYuanText, 190).At(-114, -80),
            Kit.Button("购买", good.GouMaiShangPin, Tone.Gold, 210, 92).Named(row.Name).At(106, -80));
    }
}
