namespace Vexmoor.Game.Economy;

/// <summary>Closes the tree's settings panel, on whose root it sits.</summary>
public sealed class ShengMingShuSheZhiUI : Component
{
    internal Button myButton = null!;

    public void CloseUI() => Node.Hide();

    protected override void OnStart() => myButton.Clicked += CloseUI;
}
