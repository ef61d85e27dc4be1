/*
 * Sets a graphic's colour and returns it in its own type.
 */
namespace Vexmoor.Platform;

/// <summary>Chained calls for graphics.</summary>
public static class GraphicBuilding
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);
}
