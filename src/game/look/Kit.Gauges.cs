namespace Vexmoor.Game.Look;

// Things that show an amount.
public static partial class Kit
{
    /// <summary>Marks what shows an amount, so that the prompts' notices keep clear of it.</summary>
    public const string ReadoutTag = "Readout";

    /// <summary>Marks what the player is reading, a tutorial's hint, a dialogue's lines or a portrait that names who fights: notices and passing texts keep off it.</summary>
    public const string ReadingTag = "Reading";

    /// <summary>Marks a layer of passing texts, which nothing keeps off: they come and go over all else.</summary>
    public const string PassingTag = "Passing";

    /// <summary>A bar; the component sets <paramref name="fill"/>'s <c>Fill</c>.</summary>
    public static Image Bar(float width, float height, Color color, out Image fill)
    {
        float rim = Math.Min(12, height * 0.36f);
        fill = new Image(Faces.BarFill).Sized(width - rim, height - rim).Tinted(color);
        return Box(Faces.Pill, width, height).Tagged(ReadoutTag).With(fill);
    }

    /// <summary>A bar with a text over it.</summary>
    public static Image Bar(float width, float height, Color color, out Image fill, out Label text) =>
        Bar(width, height, color, out fill).With(Text("", Math.Max(28, height * 0.6f), width - 24).Out(out text));

    /// <summary>A stock: a dark capsule with its icon at the left end.</summary>
    public static Image Counter(Sprite icon, out Label amount, float width = 300) => Box(Faces.Pill, width, 64).Tagged(ReadoutTag).With(
        Icon(icon, 76).Named("Icon").At(26 - width / 2, 0),
        Text("", 34, width - 92).Right().Named("Text").At(24, 0).Out(out amount));

    /// <summary>A <see cref="Counter"/> that keeps itself up to date.</summary>
    public static Image Wallet(Sprite icon, Func<long> stock, float width = 280) =>
        Counter(icon, out Label amount, width).EachFrame(() => amount.DisplayBig(stock()));

    /// <summary>A price or a gain: an icon followed by its amount, without a background.</summary>
    public static Node Amount(Sprite icon, out Label amount, float width = 220) => new Node().Sized(width, 60).With(
        Icon(icon, 56).Named("Icon").At(28 - width / 2, 0),
        Text("", 34, width - 66).Left().Named("Text").At(33, 0).Out(out amount));

    /// <summary>A caption at the left and its value at the right.</summary>
    public static Node Stat(string caption, out Label value, float width = 600) => new Node().Sized(width, 52).With(
        Text(caption, 34, width / 2).Left().Tinted(Palette.Muted).At(-width / 4, 0),
        Text("", 34, width / 2).Right().At(width / 4, 0).Out(out value));

    /// <summary>A square well that holds an item's picture.</summary>
    public static Image Slot(float size, out Image picture) => Well(size, size).With(Picture(size * 0.84f).Out(out picture));
}
