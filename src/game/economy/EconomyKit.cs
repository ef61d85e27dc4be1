namespace Vexmoor.Game.Economy;

/// <summary>The pieces that the economy's layouts share.</summary>
internal static class EconomyKit
{
    /// <summary>A drawing of content/art/Economy.</summary>
    public static Sprite Art(string name) => Resources.Sprite("Economy/" + name);

    /// <summary>The mark that takes a claim button's place.</summary>
    public static Node Claimed(string caption) => new Node().Sized(160, 110).With(
        Kit.Icon(Icons.Of("Check"), 72).At(0, 20),
        Kit.Text(caption, 28).Tinted(Palette.Green).At(0, -34));

    /// <summary>The two faces of a claim button: not ready yet, and ready.</summary>
    public static Sprite[] ClaimFaces(Tone notReady) => [Faces.Button(notReady), Faces.Button(Tone.Gold)];
}
