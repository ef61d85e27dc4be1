/*
 * Darkens and disables the map's forge unless the player's stage has reached jieSuoTiaoJian when
 * it starts, and shows the auto-forge icon while Village.ziDongZhuangBei is set.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The forge building on the hub's map.</summary>
public sealed class DuanZaoChang(int jieSuoTiaoJian) : Component
{
    internal Image image = null!;
    internal Button myButton = null!;
    internal Node ziDongDuanZaoGO = null!;

    protected override void OnStart()
    {
        myButton.Interactable = PlayerDataModel.guanKaLevel >= jieSuoTiaoJian;
        image.Color = myButton.Interactable ? Color.White : Color.Black;
    }

    protected override void OnUpdate() => ziDongDuanZaoGO.Active = Village.ziDongZhuangBei is not null;
}
