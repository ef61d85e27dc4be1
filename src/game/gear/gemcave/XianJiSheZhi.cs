namespace Vexmoor.Game.Gear;

/// <summary>The dialog in which the player names the gem cave's sacrifice.</summary>
public sealed class XianJiSheZhi(DiXiaChengUIManager baoShiUI) : Component
{
    internal TextField shuRuKuang = null!;

    public void Enable() => shuRuKuang.Text = baoShiUI.XianJiName;

    public void CloseUI()
    {
        baoShiUI.SetXianJiName(shuRuKuang.Text);
        Node.Hide();
    }

    protected override void OnEnable() => Enable();
}
