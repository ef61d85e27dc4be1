namespace Vexmoor.Game.Core;

/// <summary>The combat-power badge, which grows grander with each digit.</summary>
public sealed class ZDLicon : Component
{
    internal Image image = null!;
    internal Sprite[] icon = [.. Enumerable.Range(0, 10).Select(rank => Icons.Of($"PowerBadge_{rank}"))];

    private Button? paiHangButton => image as Button;

    public static Button Badge(float size)
    {
        var badge = new ZDLicon();
        return Kit.Clickable(null, null).Sized(size, size).Named("PowerBadge").Out(out badge.image).Attach(badge);
    }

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
