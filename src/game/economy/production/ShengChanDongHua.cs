namespace Vexmoor.Game.Economy;

/// <summary>The "+n" that rises from a workplace on the map at each delivery, and its storage-full marker.</summary>
public sealed class ShengChanDongHua : Component
{
    /// <summary>0 the lumber yard, 1 the mine.</summary>
    public int leiXingID;

    internal Label wenBenText = null!;
    internal Animator dongHuaZuJian = null!;
    internal Node manChangGO = null!;
    private bool isShengChan;

    private Building Building => leiXingID == 0 ? Building.LumberYard : Building.Mine;

    protected override void OnStart() => isShengChan = Building.DeliveryFlag;

    protected override void OnUpdate()
    {
        manChangGO.Active = Building.Store is { Cap: > 0, IsAtCap: true };
        if (isShengChan == Building.DeliveryFlag)
            return;
        isShengChan = !isShengChan;
        wenBenText.Text = "+" + Big(Building.Output);
        dongHuaZuJian.Trigger("ZiYuan_ShengChan");
    }
}
