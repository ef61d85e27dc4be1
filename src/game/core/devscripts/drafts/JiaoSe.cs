namespace Vexmoor.Game.Core.DevScripts;

/// <summary>The parts of a drafted character card.</summary>
public sealed class JiaoSe : Component
{
    public Image? frameImage, classImage, equipmentImage, portraitImage;
    public Label? rankText, attackText, hpText;
}
