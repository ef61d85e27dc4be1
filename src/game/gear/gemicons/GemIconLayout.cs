namespace Vexmoor.Game.Gear;

/// <summary>The look of a gem icon.</summary>
public static class GemIconLayout
{
    /// <summary>The side at which the icon's texts are just readable.</summary>
    public const float Side = 144;

    /// <summary>An icon that only shows its gem.</summary>
    public static Node Build(out BaoShiIconClass icon, float side = Side) =>
        Dress(Kit.Well(side, side), icon = new BaoShiIconClass());

    /// <summary>An icon that can be tapped, with the marks of an inlaid and of a selected gem.</summary>
    internal static Node Selectable(BaoShiIconXuanZe icon) =>
        Dress(new Button().Sized(Side, Side).Named("Gem").Out(out icon.myButton), icon).With(
            Kit.Tag("镶", Palette.GreenDark, 48, 48).At(48, 48).Hidden().Out(out icon.zhuangBeiGO),
            Kit.Highlight(Side, Side).Out(out icon.xuanZeGO));

    /// <summary>A button under the fragments and demon stones that it takes or gives, with room for a line between.</summary>
    internal static Node Deal(out Label fragments, out Label stones, Button button) => Kit.Well(450, 276).With(
        Kit.Amount(Icons.GemShard, out fragments, 216).At(-100, 92),
        Kit.Amount(Icons.DemonStone, out stones, 196).At(116, 92),
        button.At(0, -68));

    /// <summary>What stands in a list that has no gems.</summary>
    internal static Node EmptyHint(string lack) => new Node().With(
        Kit.Icon("Gear/Sprite", 300).At(0, 80),
        Kit.Message(lack + "\n去地图上的宝石洞挖一些吧", 860, 130, 36).Tinted(Palette.Muted).At(0, -160));

    private static T Dress<T>(T tile, BaoShiIconClass icon) where T : Node
    {
        float side = tile.Size.X, unit = side / Side;
        tile.With(
            Kit.Icon("Gear/GemGlow", side - 12).Hidden().Out(out icon.baoShiShanGuangGO),
            Kit.Picture(104 * unit).At(0, 8 * unit).Out(out icon.baoShiImage),
            Kit.Picture(104 * unit).At(0, 8 * unit).Out(out icon.baoShiMask)
                .Animated(out icon.liuGuangAnimator, Shimmer, unscaled: true),
            Kit.Box(Faces.Frame with { OutlineWidth = 6 * unit }, side, side).Out(out icon.baoShiKuangImage),
            side > Side ? WideTierBadge(icon).At(30 - side / 2, side / 2 - 10) : TierBadge(icon).At(-50, 50),
            Kit.Text("", 28 * unit, side - 12).At(0, -47 * unit).Out(out icon.baoShiLevelText)).Attach(icon);
        return tile;
    }

    private static Image TierBadge(BaoShiIconClass icon) => Kit.Box(Faces.Outlined(Color.White, 14, 4), 48, 48)
        .Out(out icon.baoShiPinJieImage)
        .With(Kit.Text("", 30).Out(out icon.PinJieText));

    // On a large icon the numeral one, standing alone, looks like a minus button.
    private static Image WideTierBadge(BaoShiIconClass icon) => Kit.Box(Faces.Outlined(Color.White, 20, 4), 124, 64)
        .Out(out icon.baoShiPinJieImage)
        .With(Kit.Text("", 40).At(-21, 0).Out(out icon.PinJieText), Kit.Text("阶", 40).At(21, 0));

    private static void Shimmer(Animator animator, Image layer) => animator
        .Entry(Motions.Unseen(layer))
        .On("BuLiuGuang", Motions.Unseen(layer))
        .On("BaoShiLiuGuang", new Clip(1.8f).Flash(layer, [1]).Fade(layer, [0, 0.45f, 0, 0, 0], Ease.InOut).Looped());
}
