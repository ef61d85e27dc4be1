namespace Vexmoor.Game.SideModes;

/// <summary>One digit of the code being typed.</summary>
public sealed class ShuRuMiMaUI : Component
{
    internal Label MiMaText = null!;
    internal Node XianShiNeiRong = null!;

    /// <summary>Shows a digit.</summary>
    public void XianShi(string digit)
    {
        MiMaText.Text = digit;
        XianShiNeiRong.Show();
    }

    /// <summary>Empties the slot.</summary>
    public void YinCang() => XianShiNeiRong.Hide();
}
