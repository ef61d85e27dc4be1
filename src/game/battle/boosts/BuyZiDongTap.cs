namespace Vexmoor.Game.Battle;

/// <summary>A price in diamonds that turns red while the player cannot pay it. No scene shows it, and it sells nothing.</summary>
public sealed class BuyZiDongTap(int jiaGe) : Component
{
    internal Label buttonText = null!;

    /// <summary>The button's action. The golden finger comes with the tree of life and cannot be bought.</summary>
    public void BuyJiQiTap()
    {
    }

    protected override void OnStart() => buttonText.Text = $"{jiaGe}";

    protected override void OnUpdate() => buttonText.Color = Palette.Price(jiaGe, Player.baoShi);
}
