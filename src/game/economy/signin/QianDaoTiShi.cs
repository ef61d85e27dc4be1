namespace Vexmoor.Game.Economy;

/// <summary>The red dot of the sign-in button, shown unless the next day is still awaited.</summary>
public sealed class QianDaoTiShi : Component
{
    internal Node tiShiHongDianGO = null!;

    protected override void OnUpdate() => tiShiHongDianGO.Active = PlayerDataModel.qianDaoDengDai != 1;
}
