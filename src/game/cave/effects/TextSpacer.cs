namespace Vexmoor.Game.Cave;

/// <summary>Lifts a new floating text to the nearest line on which it covers no other.</summary>
internal sealed class TextSpacer
{
    private const float LineHeight = 46, LineWidth = 170;
    private const int MostLines = 5;

    /// <summary>A text that has faded below this no longer counts.</summary>
    private const float Faint = 0.3f;

    private readonly HashSet<Node> lines = [];

    /// <param name="line">The visible part of a text, which may stand off its parent's place.</param>
    public void Place(Node line)
    {
        lines.Add(line);
        for (int lift = 0; lift < MostLines; lift++)
        {
            line.At(0, lift * LineHeight);
            if (!CoversAnother(line))
                return;
        }
    }

    private bool CoversAnother(Node line)
    {
        foreach (Node other in lines)
        {
            if (other == line || other.Pose.Alpha < Faint)
                continue;
            Vector2 gap = Vector2.Abs(line.Parent!.ToLocal(other.CanvasPosition) - line.Position);
            if (gap.X < LineWidth && gap.Y < LineHeight - 1)
                return true;
        }

        return false;
    }
}
