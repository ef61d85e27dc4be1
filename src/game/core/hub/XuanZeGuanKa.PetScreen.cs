namespace Vexmoor.Game.Core;

// The way to the pet screen.
public sealed partial class XuanZeGuanKa
{
    /// <summary>The pet screen.</summary>
    internal Node chongWuTuJianGO = null!;

    /// <summary>Opens the pet screen on the carried pet.</summary>
    public void OpenChongWuTuJian()
    {
        OpenCloseUI(chongWuTuJianGO);
        ChongWuUIManager_New.Instance.OpenChongWuXinXi(Pets.xieDaiChongWu);
    }
}
