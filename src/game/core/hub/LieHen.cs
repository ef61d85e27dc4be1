namespace Vexmoor.Game.Core;

/// <summary>The cracks that open in the map when the last stage has been cleared.</summary>
public sealed class LieHen : Component
{
    public int SheZhiTiaoJian = 61;

    protected override void OnStart() => Node.Active = PlayerDataModel.guanKaLevel > SheZhiTiaoJian;
}
