namespace Vexmoor.Game.Pets;

/// <summary>The pieces that the pet layouts share.</summary>
internal static class PetKit
{
    /// <summary>The silhouette that stands for a pet not yet chosen or met.</summary>
    public static Sprite Mystery => Resources.Sprite("UI_Icon/UI_ChongWu_SJ_00");

    /// <summary>A drawing of content/art/PetProps.</summary>
    public static Sprite Art(string name) => Resources.Sprite("PetProps/" + name);

    public static Image Prop(string name, float width, float height) => Kit.Box(Art(name), width, height);

    public static Sprite Stone(ShuXing element) => Resources.Sprite($"JinHuaShiSprites/JinHuaShi_{element}");

    public static Sprite[] RarityBadges() => [.. Enum.GetValues<XiYouDu>().Select(rarity => Icons.Of($"Rarity_{(int)rarity}"))];

    /// <summary>A framed piece of scenery inside a panel; what does not fit is cut off at the sides or at the top.</summary>
    public static Node Vista(string name, float width, float height, params IEnumerable<Node> figures)
    {
        Vector2 natural = Art(name).NaturalSize;
        Vector2 size = natural * Math.Max(width / natural.X, height / natural.Y);
        return Kit.Vista(width, height, [Prop(name, size.X, size.Y).At(0, (size.Y - height) / 2), .. figures]);
    }

    /// <summary>A pet's portrait in a frame that the owner tints by rarity, with a line of text under it.</summary>
    public static Button Tile(float width, out Image portrait, out Image element, out Label state, out Node star)
    {
        float corner = width / 2 - 26;
        return Kit.Clickable(Faces.Button(Tone.Plain), null).Sized(width, width + 44).With(
            Kit.Picture(width - 24).At(0, 22).Out(out portrait),
            Kit.Plate(width - 28, 38).At(0, 10 - width / 2),
            Kit.Text("", 28, width - 36).At(0, 11 - width / 2).Out(out state),
            Kit.Picture(52).At(-corner, corner + 22).Out(out element),
            Prop("Star", 56, 56).At(corner, corner + 22).Out(out star));
    }

    /// <summary>A short word on a coloured ribbon.</summary>
    public static Image Ribbon(string text, Color color, float width, out Label label) =>
        Kit.Box(Faces.Outlined(color, 14, 4), width, 42).With(Kit.Text(text, 28, width - 8).At(0, 1).Out(out label));

    public static Image LimitedBadge() => Ribbon("绝版", Palette.RedDark, 76, out _);

    /// <summary>The plate that takes the place of a button that is not on offer.</summary>
    public static Image Remark(string text, float width) =>
        Kit.Plate(width, 96).With(Kit.Text(text, 34, width - 36).Tinted(Palette.Gold));

    /// <summary>One line of a list of attributes; the label is its first child.</summary>
    public static Node Line(float width, out Label text, string initial = "") =>
        new Node().Sized(width, 42).With(Kit.Text(initial, 30, width - 12).Left().Out(out text));

    /// <summary>A fixed row for each carried-pet modifier.</summary>
    public static Node[] BonusRows(float width) => [.. BonusLines.PetScreen.Select(bonus => Line(width, out _).Hidden())];
}
