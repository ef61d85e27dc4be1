namespace Vexmoor.Game.Pets;

/// <summary>Pages through the catching instructions.</summary>
public sealed class ChongWuJiaoXue : Component
{
    internal Node[] neiRong = [];
    internal Label dangQianText = null!;

    /// <summary>The page shown, from 1.</summary>
    private int dangQianYe = 1;

    /// <summary>The next page.</summary>
    public void AddYeMian()
    {
        dangQianYe = Math.Min(dangQianYe + 1, neiRong.Length);
        XianShiNeiRong();
    }

    /// <summary>The previous page.</summary>
    public void RemoveYeMian()
    {
        dangQianYe = Math.Max(dangQianYe - 1, 1);
        XianShiNeiRong();
    }

    /// <summary>Shows the current page alone.</summary>
    public void XianShiNeiRong()
    {
        foreach (var (index, page) in neiRong.Index())
            page.Active = index == dangQianYe - 1;
        dangQianText.Text = $"{dangQianYe}/{neiRong.Length}";
    }

    protected override void OnStart() => XianShiNeiRong();
}
