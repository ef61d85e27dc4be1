namespace Vexmoor.Game.Pets;

/// <summary>Shows the player's stock of one element's evolution stones.</summary>
public sealed class JinHuaShiUI : Component
{
    internal ShuXing shuXing;
    internal Label jinHuaShiText = null!;
    private int shown = -1;

    protected override void OnUpdate()
    {
        int stock = PlayerDataModel.GetInstance().JinHuaShi(shuXing);
        if (stock == shown)
            return;

        shown = stock;
        jinHuaShiText.Text = $"{stock}";
    }
}
