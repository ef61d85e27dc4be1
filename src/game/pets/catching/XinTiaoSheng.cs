namespace Vexmoor.Game.Pets;

/// <summary>Lets the pet figure's animation sound a heartbeat.</summary>
public sealed class XinTiaoSheng : Component
{
    internal ChongWuManager chongWuManager = null!;

    public void XinTiao() => chongWuManager.XinTiaoSheng();
}
