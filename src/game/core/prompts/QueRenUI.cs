namespace Vexmoor.Game.Core;

/// <summary>A yes-or-no panel that a scene places where it needs one.</summary>
public sealed class QueRenUI : Component
{
    internal Label neiRongText = null!, queDingButtonText = null!, fanHuiButtonText = null!;
    internal Button yesButton = null!, noButton = null!;
    private QueRen? weiTuo;

    /// <summary>Fills the panel; the caller then shows it.</summary>
    public void SetTiShiUI(string text, string yesLabel, string noLabel, QueRen? action)
    {
        neiRongText.Text = text;
        queDingButtonText.Text = yesLabel;
        fanHuiButtonText.Text = noLabel;
        weiTuo = action;
    }

    protected override void OnStart()
    {
        yesButton.Clicked += Confirm;
        noButton.Clicked += Node.Hide;
    }

    private void Confirm()
    {
        weiTuo?.Invoke();
        Node.Hide();
    }
}
