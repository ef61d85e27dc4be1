namespace Vexmoor.Game.Pets;

/// <summary>Shows the player's stock of one element's evolution stones.</summary>
public sealed class JinHuaShiUI : Component
{
    internal ShuXing shuXing;
    internal Label jinHuaShiText = null!;

    protected override void OnUpdate() => jinHuaShiText.Display(Player.JinHuaShi(shuXing));
}
