namespace Vexmoor.Game.Battle;

/// <summary>Lines up the icons of the statuses that are on, from the left; too many for its width overlap like cards.</summary>
internal sealed class StatusTray : Node
{
    protected override void OnChildrenChanged()
    {
        List<Node> shown = [.. Children.Where(icon => icon.Active)];
        foreach (var (place, icon) in shown.Index())
        {
            float room = Size.X - icon.Size.X;
            float pitch = Math.Min(icon.Size.X + 4, room / Math.Max(1, shown.Count - 1));
            icon.At(place * pitch - room / 2, 0);
        }
    }
}
