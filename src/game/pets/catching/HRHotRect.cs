namespace Vexmoor.Game.Pets;

/// <summary>The target zone on its parent, the timing bar. Widths and positions are fractions of the bar.</summary>
public sealed class HRHotRect : Component
{
    /// <summary>The shares of the zone, about its middle, that rate perfect and great.</summary>
    public const float PerfectShare = 0.2f, GreatShare = 0.6f;

    public float MinWidth { get; set; }
    public float MaxWidth { get; set; }

    /// <summary>The zone's left edge.</summary>
    public float MinPosition { get; set; }

    /// <summary>The zone's right edge.</summary>
    public float MaxPosition { get; set; }

    /// <summary>Draws a new zone, wherever the pointer is.</summary>
    public void RePosition(float _)
    {
        float width = Rand.Range(MinWidth, MaxWidth);
        MinPosition = Rand.Range(0f, 1 - width);
        MaxPosition = MinPosition + width;

        float bar = Node.Parent!.Size.X;
        Node.Position = new Vector2((MinPosition + width / 2 - 0.5f) * bar, 0);
        Node.Scale = new Vector2(width * bar / Node.Size.X, 1);
    }

    protected override void OnStart() => RePosition(0);
}
