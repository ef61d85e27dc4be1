namespace Vexmoor.Game.Core;

/// <summary>Closes a panel that has paused the game.</summary>
public sealed class OpenCloseUI : Component
{
    public void CloseUI()
    {
        Time.Scale = 1;
        Node.Hide();
    }
}
