/*
 * Shows the current hero's miaoShu, or playerMiaoShu when the hero or its text is null.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The character screen's introduction tab.</summary>
public sealed class PlayerUI_JieShao : Component, GengXinNeiRong
{
    internal Label JieShaoText = null!;

    public void GengXin() => JieShaoText.Text = PlayerUIManager.Instance.Hero?.miaoShu ?? PlayerData.GetInstance().playerMiaoShu;
}
