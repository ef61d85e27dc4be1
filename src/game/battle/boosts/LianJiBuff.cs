namespace Vexmoor.Game.Battle;

/// <summary>The icon of the combo multiplier.</summary>
/// <param name="buffSprite">The pictures of the multipliers 2 to 5.</param>
public sealed class LianJiBuff(Sprite[] buffSprite) : Component
{
    private Image buffImage => (Image)Node;

    protected override void OnUpdate() => buffImage.Sprite = buffSprite[Math.Clamp(PlayerDataModel.lianJiJiaCheng, 2, 5) - 2];
}
