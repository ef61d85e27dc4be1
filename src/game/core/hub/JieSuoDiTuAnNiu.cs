namespace Vexmoor.Game.Core;

/// <summary>Keeps a place on the map a dark shape until its stage is cleared.</summary>
public sealed class JieSuoDiTuAnNiu : Component
{
    /// <summary>The stage to clear.</summary>
    public int jieSuoTiaoJian;

    public Image image = null!;
    public Image[] dianImage = [];

    /// <summary>A second way to the same place, such as a menu button.</summary>
    public Button? UIButton;

    /// <summary>Says which stage to clear, while the place is locked.</summary>
    internal Node? lockSign;

    private Button myButton => (Button)Node;

    public void OpenKragmarGuan() => XuanZeGuanKa.Instens.OpenGuanKa(StageNumbers.KragmarHall, 0);

    protected override void OnStart()
    {
        bool open = PlayerDataModel.guanKaLevel > jieSuoTiaoJian;
        myButton.Interactable = open;
        UIButton?.Interactable = open;
        lockSign?.Active = !open;
        image.Color = open ? Color.White : Color.Black.WithAlpha(0.5f);
        foreach (Image dot in dianImage)
            dot.Color = open ? Color.White : XuanGuanAnNiu.LockedGrey;
        if (jieSuoTiaoJian == StageNumbers.KragmarHall - 1)
            myButton.Clicked += OpenKragmarGuan;
    }
}
