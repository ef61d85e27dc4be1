namespace Vexmoor.Game.Core;

/// <summary>The cracks that open in the map when the last stage has been cleared.</summary>
public sealed class LieHen : Component
{
    public int SheZhiTiaoJian = StageNumbers.Last;

    protected override void OnStart() => Node.Active = PlayerDataModel.guanKaLevel > SheZhiTiaoJian;
}
