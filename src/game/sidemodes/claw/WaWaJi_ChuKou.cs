namespace Vexmoor.Game.SideModes;

/// <summary>The chute: every doll that enters its trigger is won.</summary>
public sealed class WaWaJi_ChuKou : Component
{
    protected override void OnStart() => Node.Component<Collider>().Entered += other =>
    {
        if (other.Node.Tag == WaWaJi_WaWa.Tag)
            other.Node.Component<WaWaJi_WaWa>().HuoDe();
    };
}
