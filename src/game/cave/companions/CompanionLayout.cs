/*
 * Builds the party strip: a panel, a row of slots and two layers for effects and floating texts.
 * Build makes a well with a paw icon for each slot and puts a Unit in it. Unit creates the
 * companion's component and hands it the images, bars and labels that it drives, while Clips
 * defines the portrait's animations.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The party along the bottom of the cave screen.</summary>
public static class CompanionLayout
{
    private const float Side = 156;

    private static Sprite Vacant => Icons.Of("Paw").Silhouette(Palette.PanelBottom);

    /// <summary>
    /// Slots are 174 apart and centred for six: slot 0 lies at -2.5 * 174 = -435 and slot 5 at 435.
    /// The effect and text layers come after the slots.
    /// </summary>
    public static Node Build() => Kit.Layer("Party").With(
        Kit.Box(Faces.Panel, 1120, 350).Solid().At(0, -825),
        new Node().At(0, -786).With(Enumerable.Range(0, MoShiKuManager.SlotCount).Select(slot =>
            Kit.Well(Side, Side).At((slot - 2.5f) * 174, 0).With(Kit.Icon(Vacant, 72), Unit(slot)))),
        new Node().Attach(new MSK_ChongWuTeXiao()),
        new Node().Tagged(Kit.PassingTag).Attach(new MSK_CWWenZiTX()));

    private static Node Unit(int slot)
    {
        var unit = new MoShiKuChongWu(slot);
        // The portrait has its own node because the clips move, shake and fade it, while the bars
        // and the level label beside it stay still and readable.
        Node portrait = new Node().With(
            Kit.Picture(Side - 12).Out(out unit.touXiangImage),
            Kit.Box(Faces.Plate, Side, Side).Faded(0.6f).Hidden().Out(out unit.buffZheZhao),
            Kit.Box(Faces.Frame, Side, Side).Out(out unit.touXiangKuangImage));
        Node node = new Node().Tagged(CaveTags.Companion).Attach(unit).With(
            portrait.Animated(out unit.animator, Clips),
            Kit.Box(new BoxSprite(Palette.Green.WithAlpha(0.45f), 24), Side, Side)
                .Set(fill => fill.FillMode = FillMode.FromBottom).Out(out unit.fuHuoImage),
            new Grid(3) { Spacing = 2 }.Out(out Node statuses),
            Kit.Box(Faces.Pill, 160, 42).At(0, 102).With(Kit.Text("", 28, 146).Out(out unit.dengJiText)),
            Kit.Bar(166, 46, Palette.GreenDark, out unit.xueTiaoImage, out unit.xueLiangText).At(0, -106),
            Kit.Bar(166, 24, Palette.Blue, out unit.jiNengImage).At(0, -145).Out(out unit.jiNengTiaoGO),
            EffectLayout.SkillNotice(168, out unit.jiNengDongHua, out unit.jiNengText).At(0, 160));
        // Has to follow the node's construction, which assigns the statuses grid used here.
        unit.buffClass = StatusLayout.AddStatuses(node, statuses, 48, read: true);
        return node;
    }

    /// <summary>
    /// The death clip ignores attack and hit triggers, so a late one cannot disturb the faded
    /// portrait; "FuHuo" is not in that list and still gets through.
    /// </summary>
    private static void Clips(Animator animator, Node portrait) => animator
        .On("GongJi", new Clip(0.2f).MoveY(portrait, [0, 26, 0], Ease.Out))
        .On("ShouShang", Motions.Shake(portrait, 10, 0.2f))
        .On("SiWang", new Clip(0.4f).Fade(portrait, [1, 0.25f]).Ignoring("GongJi", "ShouShang"))
        .On("FuHuo", Motions.Bump(portrait).Flash(portrait, [0.8f, 0]));
}
