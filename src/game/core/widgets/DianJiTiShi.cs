namespace Vexmoor.Game.Core;

/// <summary>An info button: a click opens a titled text.</summary>
public sealed class DianJiTiShi : Component
{
    public string biaoTi = "", neiRong = "";

    public Button myButton { get => field ?? (Button)Node; set; }

    /// <summary>A help button that explains something.</summary>
    public static Button Help(string title, string text) => Kit.Help(null).Attach(new DianJiTiShi { biaoTi = title, neiRong = text });

    public void OnClick() => TiShiManager.Instens.SetWenBenTiShi(biaoTi, neiRong);

    protected override void OnStart() => myButton.Clicked += OnClick;
}
