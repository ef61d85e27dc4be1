/*
 * Builds the node trees that present a granted item: a bare badge, a captioned picture, and a
 * picture that grants levels when shown. The attached components look up several children by node
 * name, so the names given here must match those lookups.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the small widgets that present a granted item.</summary>
public static class ItemRewardLayout
{
    private const float Side = 180;

    /// <summary>A 108 by 48 badge for the corner of an item's picture; it starts blank.</summary>
    public static Node Badge(out ZhuangBeiXianShi badge)
    {
        badge = new ZhuangBeiXianShi();
        // Assigned by position, in the order of ZhuangBeiXianShi.SetXianShi: 0 unlocked, 1 level
        // up, 2 cap.
        Node[] tags = Tags();
        (badge.jieSuoGO, badge.shengJiGO, badge.shangXianGO) = (tags[0], tags[1], tags[2]);
        return new Node().Sized(108, 48).Attach(badge).With(tags);
    }

    /// <summary>
    /// No picture is passed, as HuoQuZhuangBeName sets sprite and name when it starts; it casts its
    /// node to Image, so the root must stay one.
    /// </summary>
    public static Node Caption(int heroID, int zhuangBeiID) =>
        NamedPicture(null).Attach(new HuoQuZhuangBeName { heroID = heroID, zhuangBeiID = zhuangBeiID });

    /// <inheritdoc cref="JiangLiZhuangBei"/>
    public static Node Grant(ZhuangBei item) => NamedPicture(item.ZhuangBeiSprite)
        .With(Tags().Select(tag => tag.At(54, 72)))
        .Attach(new JiangLiZhuangBei { heroID = item.heroId, zhuangBeiID = item.zhuangBeiId });

    private static Image NamedPicture(Sprite? picture) => Kit.Icon(picture, Side).With(
        Kit.Plate(252, 52).Named("Name").At(0, -120).With(Kit.Text("", 30, 228).Named("Name_Text")));

    private static Node[] Tags() =>
    [
        Tag("JieSuo_Image", "解锁", Palette.GoldDark),
        Tag("ShengJi_Image", "升级", Palette.GreenDark),
        Tag("Max_Image", "上限", Palette.RedDark),
    ];

    private static Node Tag(string name, string caption, Color color) => Kit.Tag(caption, color, 108, 48).Named(name).Hidden();
}
