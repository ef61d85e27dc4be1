namespace Vexmoor.Platform;

/// <summary>A node that draws something in a colour.</summary>
public abstract class Graphic : Node
{
    /// <summary>A label's text colour, or an image's tint.</summary>
    public virtual Color Color { get; set; } = Color.White;
}

/// <summary>Chained calls for graphics.</summary>
public static class GraphicBuilding
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);
}
