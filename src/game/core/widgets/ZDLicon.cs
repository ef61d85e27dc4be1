namespace Vexmoor.Game.Core;

/// <summary>The combat-power badge, which grows grander with each digit.</summary>
public sealed class ZDLicon : Component
{
    internal Image image = null!;
    internal Sprite[] icon = [];

    private Button? paiHangButton => image as Button;

    /// <summary>Picks the picture.</summary>
    public void PanDuanIcon() => image.Sprite = icon[Math.Clamp($"{PlayerDataModel.zhanDouLi}".Length - 2, 0, icon.Length - 1)];

    /// <summary>The badge takes a click and opens nothing: the leaderboards have a button of their own.</summary>
    public void OpenPaiHang() { }

    protected override void OnStart()
    {
        paiHangButton?.Clicked += OpenPaiHang;
        PanDuanIcon();
    }
}
