namespace Vexmoor.Platform;

/// <summary>A node that draws something in a colour.</summary>
public abstract class Graphic : Node
{
    /// <summary>A label's text colour, or an image's tint.</summary>
    public virtual Color Color { get; set; } = Color.White;
}
