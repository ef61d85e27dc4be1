namespace Vexmoor.Game.Gear;

/// <summary>The forge screen: a tab and a group of cards for each hero.</summary>
public sealed class DuanZaoManager : Component
{
    internal IReadOnlyList<Node> herosUI = [], herosZhuangBei = [];

    /// <summary>Shows the cards of the hero at position 0 to 5.</summary>
    public void OpenDuanZhao(int h)
    {
        foreach (var (position, cards) in herosZhuangBei.Index())
            cards.Active = position == h;
        herosUI[h].BringToFront();
    }
}
