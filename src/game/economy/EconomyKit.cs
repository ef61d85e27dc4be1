namespace Vexmoor.Game.Economy;

/// <summary>The pieces that the economy's layouts share.</summary>
internal static class EconomyKit
{
    /// <summary>A drawing of content/art/Economy.</summary>
    public static Sprite Art(string name) => Resources.Sprite("Economy/" + name);

    /// <summary>A small framed scenery; what is added to it stands in front.</summary>
    public static Image Vignette(string name, float width, float height) => Kit.Box(Art(name), width, height)
        .Set(scenery => scenery.Stretches = true)
        .With(Kit.Box(Faces.Frame with { Outline = Palette.Ink, OutlineWidth = 6 }, width + 4, height + 4));

    /// <summary>A coloured capsule with a short word, for a state such as "full".</summary>
    public static Image Tag(string caption, Color color, float width = 150) =>
        Kit.Box(Faces.Outlined(color, 999, 4), width, 52).With(Kit.Text(caption, 30, width - 20));

    /// <summary>The mark that takes a claim button's place.</summary>
    public static Node Claimed(string caption) => new Node().Sized(160, 110).With(
        Kit.Icon(Icons.Of("Check"), 72).At(0, 20),
        Kit.Text(caption, 28).Tinted(Palette.Green).At(0, -34));

    /// <summary>The two faces of a claim button: not ready yet, and ready.</summary>
    public static Sprite[] ClaimFaces(Tone notReady) => [Faces.Button(notReady), Faces.Button(Tone.Gold)];
}
