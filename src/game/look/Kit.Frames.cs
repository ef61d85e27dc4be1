namespace Vexmoor.Game.Look;

// Things that frame or mark a picture.
public static partial class Kit
{
    private const float VistaRim = 14;

    /// <summary>An illustration with rounded corners, stretched into an ink frame; what is added to it stands in front.</summary>
    public static Image Framed(string path, float width, float height) =>
        new Image(Resources.Sprite(path)) { Stretches = true }.Sized(width, height)
            .With(Box(Faces.Outlined(Color.Clear, 26), width + 4, height + 4));

    /// <summary>A view of the given size, inside a heavy frame that cuts off the scenery and the figures in it.</summary>
    public static Node Vista(float width, float height, params IEnumerable<Node> scene) => new Node().Sized(width, height).With(
        new Node().Sized(width, height).Clipped().With(scene),
        Box(Faces.Outlined(Color.Clear, 20, VistaRim), width + VistaRim, height + VistaRim));

    /// <summary>The gold frame of a selected tile; it starts hidden.</summary>
    public static Image Highlight(float width, float height) =>
        Box(Faces.Frame with { Outline = Palette.Gold, OutlineWidth = 10, Radius = 28 }, width + 12, height + 12).Hidden();

    /// <summary>A small coloured capsule with a word on it, for a state such as "full".</summary>
    public static Image Tag(string caption, Color color, float width, float height = 52) =>
        Box(Faces.Outlined(color, 999, 4), width, height)
            .With(Text(caption, Math.Clamp(height * 0.56f, 28, 36), width - 16).Named("Text"));

    /// <summary>A star that twinkles at a pace of its own.</summary>
    public static Image Sparkle(float size) => Icon(Icons.Of("Sparkle"), size).Playing(star =>
        new Clip(Rand.Cosmetic.Range(1f, 1.8f)).Scale(star, [1, 0.4f, 1]).Fade(star, [1, 0.3f, 1]).Looped());
}
