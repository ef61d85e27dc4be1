namespace Vexmoor.Game.Look;

/// <summary>The stock boxes. Vary one with <c>with</c>.</summary>
public static class Faces
{
    public static readonly BoxSprite Panel = Outlined(Palette.PanelTop, 40, 8) with { Bottom = Palette.PanelBottom };

    /// <summary>A sunken area for lists, texts and slots.</summary>
    public static readonly BoxSprite Well = Outlined(Palette.Well, 28, 4);

    /// <summary>A raised entry inside a panel or a well.</summary>
    public static readonly BoxSprite Card = Outlined(Palette.CardTop, 24, 5) with { Bottom = Palette.PanelTop };

    /// <summary>The dark capsule behind a counter or a bar.</summary>
    public static readonly BoxSprite Pill = Outlined(Palette.Well, 999, 5);

    /// <summary>A see-through dark plate that keeps text readable over art.</summary>
    public static readonly BoxSprite Plate = new(Palette.Well.WithAlpha(0.82f), 28);

    /// <summary>A white frame with nothing inside, tinted to mark a selection or a rarity.</summary>
    public static readonly BoxSprite Frame = new(Color.Clear, 24) { Outline = Color.White, OutlineWidth = 8 };

    /// <summary>A white capsule or disc, to be tinted.</summary>
    public static readonly BoxSprite Round = new(Color.White, 999);

    /// <summary>A bar's filling, to be tinted.</summary>
    public static readonly BoxSprite BarFill = Round with { Bottom = Color.Hex(0xc4c4c4) };

    private static readonly BoxSprite[] Buttons =
    [
        Raised(Palette.Blue, Palette.BlueDark),
        Raised(Palette.Green, Palette.GreenDark),
        Raised(Palette.Gold, Palette.GoldDark),
        Raised(Palette.Red, Palette.RedDark),
        Raised(Palette.Violet, Palette.VioletDark),
        Raised(Palette.CardTop, Palette.PanelBottom) with { Gloss = 0.1f },
        Raised(Color.Hex(0xeeeeee), Color.Hex(0x9c9c9c)),
    ];

    public static BoxSprite Button(Tone tone) => Buttons[(int)tone];

    public static BoxSprite Outlined(Color fill, float radius, float width = 6) =>
        new(fill, radius) { Outline = Palette.Ink, OutlineWidth = width };

    private static BoxSprite Raised(Color face, Color lip) => Outlined(face, 26) with
    {
        Bottom = Color.Lerp(face, lip, 0.2f),
        Lip = lip,
        LipHeight = 12,
        Gloss = 0.32f,
    };
}
