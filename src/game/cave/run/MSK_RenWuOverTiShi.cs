namespace Vexmoor.Game.Cave;

/// <summary>The banner that replaces the task bar when the floor is won.</summary>
public sealed class MSK_RenWuOverTiShi : CaveComponent
{
    internal Label TiShiText = null!;

    protected override void OnEnable() => TiShiText.Text = "恭喜完成【第" + Floor + "层】挑战，开启宝箱然后离开这里";
}
