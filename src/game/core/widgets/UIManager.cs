namespace Vexmoor.Game.Core;

/// <summary>Shows one panel of a group at a time, starting with the first.</summary>
public sealed class UIManager : Component
{
    public Node[] UIs = [];

    public void SetUI(Node panel)
    {
        foreach (Node member in UIs)
            member.Active = member == panel;
    }

    /// <summary>Hides the whole group and lets time run.</summary>
    public void CloseUI()
    {
        Node.Hide();
        Time.Scale = 1;
    }

    protected override void OnStart() => SetUI(UIs[0]);
}
