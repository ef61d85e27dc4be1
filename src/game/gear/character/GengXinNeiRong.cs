namespace Vexmoor.Game.Gear;

/// <summary>A tab of the character screen or the boss handbook.</summary>
public interface GengXinNeiRong
{
    /// <summary>Refreshes the tab for the screen's current subject.</summary>
    void GengXin();
}
