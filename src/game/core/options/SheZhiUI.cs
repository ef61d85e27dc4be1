namespace Vexmoor.Game.Core;

/// <summary>Opens and closes the sub-panels of the settings.</summary>
public sealed class SheZhiUI : Component
{
    public void OpenUI(Node panel) => panel.Show();

    public void CloseUI(Node panel) => panel.Hide();
}
