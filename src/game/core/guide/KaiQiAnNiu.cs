namespace Vexmoor.Game.Core;

/// <summary>Shows an object only when a stage has been cleared, as of the moment that the scene is built.</summary>
public sealed class KaiQiAnNiu : Component
{
    public int KaiQiTiaoJian;
    public Node KaiQiObject = null!;

    protected override void OnCreate() => KaiQiObject.Active = KaiQiTiaoJian < PlayerDataModel.guanKaLevel;
}
