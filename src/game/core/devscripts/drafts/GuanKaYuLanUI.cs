namespace Vexmoor.Game.Core.DevScripts;

/// <summary>The parts of a drafted stage preview; the game's own is <see cref="UI_GuanKaYuLan"/>.</summary>
public sealed class GuanKaYuLanUI : Component
{
    public Label? stageText, bossNameText, bossHpText, bestTimeText;
    public Button? leftButton, rightButton, startButton, normalButton, eliteButton;
}
