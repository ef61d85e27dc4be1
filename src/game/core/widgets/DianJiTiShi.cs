namespace Vexmoor.Game.Core;

/// <summary>An info button: a click opens a titled text.</summary>
public sealed class DianJiTiShi : Component
{
    public string biaoTi = "", neiRong = "";

    public Button myButton { get => field ?? (Button)Node; set; }

    public void OnClick() => Prompts.SetWenBenTiShi(biaoTi, neiRong);

    protected override void OnStart() => myButton.Clicked += OnClick;
}
