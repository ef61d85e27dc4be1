namespace Vexmoor.Game.SideModes;

/// <summary>One try in the history: its digits and its hints.</summary>
public sealed class MiMaTiShiUI : Component
{
    private static readonly Color Unused = new(0.65f, 0.5f, 0.24f, 0.19f);
    private static readonly Color Used = Unused.WithAlpha(0.78f);

    internal Image KuangUI = null!;
    internal Node XianShiNeiRongGO = null!;
    internal Label[] XianShiTexts = [];
    internal Image[] TiShiDaAnImages = [];

    /// <summary>No hint, a right digit in a wrong place, and one in the right place.</summary>
    internal Sprite[] TiShiSprites = [];

    /// <summary>Shows a try.</summary>
    /// <param name="hints">A "2" for each digit in the right place, then a "1" for each in a wrong one.</param>
    public void SetNeiRong(string digits, string hints)
    {
        KuangUI.Color = Used;
        foreach (var (i, label) in XianShiTexts.Index())
            label.Text = $"{digits[i]}";
        foreach (var (i, image) in TiShiDaAnImages.Index())
            image.Sprite = TiShiSprites[hints.ElementAtOrDefault(i) switch { '2' => 2, '1' => 1, _ => 0 }];
        XianShiNeiRongGO.Show();
    }

    /// <summary>Empties the row.</summary>
    public void ChongZhi()
    {
        KuangUI.Color = Unused;
        XianShiNeiRongGO.Hide();
    }

    protected override void OnCreate() => ChongZhi();
}
