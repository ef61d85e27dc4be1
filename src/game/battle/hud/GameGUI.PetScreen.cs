namespace Vexmoor.Game.Battle;

// The way to the pet screen.
public sealed partial class GameGUI
{
    /// <summary>The pet screen.</summary>
    internal Node ChongWuUIGO = null!;

    /// <summary>Opens the pet screen on the carried pet.</summary>
    public void OpenChongWuUI()
    {
        OpenCloseUI(ChongWuUIGO);
        ChongWuUIManager_New.Instance.OpenChongWuXinXi(Roster.xieDaiChongWu);
    }
}
