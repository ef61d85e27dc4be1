namespace Vexmoor.Game.Online;

/// <summary>Writes the application's version on the label that it is attached to.</summary>
public sealed class BanBenHao : Component
{
    private Label banBenText => (Label)Node;

    protected override void OnStart() => banBenText.Text = "版本：" + App.Version;
}
