/*
 * Lays out the counters and hands their labels and nodes to the hub through out parameters. The
 * hub's OnUpdate writes to those fields every frame, so Build must have run before the first
 * update.
 */
namespace Vexmoor.Game.Core;

/// <summary>The hub's bar of counters, with the pet indicators under it.</summary>
internal static class TopBarLayout
{
    /// <summary>
    /// The two columns stand 342 apart (24 and 366), which leaves a gap of 18 between counters.
    /// </summary>
    private const float Width = 324;

    /// <summary>
    /// The fields ending in GO hold whole counters, so hiding one takes its icon along.
    /// chongWuShuGO is the inner row and also contains xieDaiChongWuGO, so hiding it hides the
    /// carried pet's element too.
    /// </summary>
    public static Node Build(XuanZeGuanKa hub) => new Node().With(
        Kit.Box(Faces.Panel, 1140, 360).At(0, 906).Solid(),
        Kit.Counter(Icons.Diamond, out hub.baoShiText, Width).At(24, 916),
        Kit.Counter(Icons.Experience, out hub.ExpText, Width).At(366, 916),
        Kit.Counter(Icons.Wood, out hub.muCaiText, Width).At(24, 846),
        Kit.Counter(Icons.Ore, out hub.kuangShiText, Width).At(366, 846),
        Kit.Box(Faces.Pill, 348, 64).At(-330, 776).Tagged(Kit.ReadoutTag).With(
            ZDLicon.Badge(88).At(-156, 0),
            Kit.Text("战力", 28).Tinted(Palette.Muted).At(-76, 0),
            Kit.Heading("", 34, 196).Right().At(56, 0).Out(out hub.zhanDouLiText)),
        Kit.Counter(Icons.Of("Worker"), out hub.renKouText, Width).At(24, 776),
        Kit.Counter(Icons.Food, out hub.siLiaoText, Width).At(366, 776).Out(out hub.siLiaoGO),
        Kit.Row(24,
            Kit.Counter(Resources.Sprite("Map/Net"), out hub.keZhuaShutext, 190).Out(out hub.keZhuaChongWuGO),
            Kit.Row(24,
                Kit.Counter(Icons.Of("Paw"), out hub.chongWuShuText, 210),
                Kit.Counter(Icons.Of("Element_Wu"), out hub.shuXingText, 190).Out(out hub.xieDaiChongWuGO)
                    .Set(element => hub.shuXingImage = element.Find<Image>("Icon"))).Out(out hub.chongWuShuGO)).At(0, 680));
}
