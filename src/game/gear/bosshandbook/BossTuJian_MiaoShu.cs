/*
 * Shows the current boss's description, or the shared Unknown text while IsTongGuan is false,
 * rereading the manager at every GengXin.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The boss handbook's description tab.</summary>
public sealed class BossTuJian_MiaoShu : Component, GengXinNeiRong
{
    internal Label JieShaoText = null!;

    public void GengXin()
    {
        BossTuJianManager book = BossTuJianManager._Instance;
        JieShaoText.Text = book.IsTongGuan ? book.Boss.miaoShu : BossTuJianManager.Unknown;
    }
}
