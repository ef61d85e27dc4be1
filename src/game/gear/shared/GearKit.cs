namespace Vexmoor.Game.Gear;

/// <summary>Pieces that several gear screens share.</summary>
internal static class GearKit
{
    /// <summary>A breathing figure on a stone plinth, measured from the figure's centre.</summary>
    public static Node OnPedestal(out Image figure, float size) => new Node().With(
        Kit.Icon("Gear/Pedestal", size * 1.1f).At(0, -size * 0.5f),
        Kit.Picture(size).Breathing().Out(out figure));

    /// <summary>Darkens a skill's icon and names the artifact level that opens it.</summary>
    public static Node LockCaption(int level) => Kit.Box(Faces.Plate with { Fill = Palette.Well.WithAlpha(0.7f) }, 144, 144)
        .Named("JieSuo_Text")
        .With(Kit.Icon(Icons.Of("Lock"), 64).At(0, 22), Kit.Text($"{level}级解锁", 28, 136).At(0, -38));

    /// <summary>A stat line on a dark strip, after its icon.</summary>
    public static Image StatLine(string icon, out Label text, float width = 450, float height = 68) =>
        Kit.Box(Faces.Well with { Radius = 22 }, width, height).With(
            Kit.Icon(Icons.Of(icon), 48).At(40 - width / 2, 0),
            Kit.Text("", 32, width - 92).Left().Named("Text").At(30, 0).Out(out text));
}
