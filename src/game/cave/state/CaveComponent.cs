namespace Vexmoor.Game.Cave;

/// <summary>A component of the cave's screens, with the services that nearly all of them use.</summary>
public abstract class CaveComponent : Component
{
    protected static MoShiKuManager Manager => MoShiKuManager.Instens;

    /// <summary>The selected floor, which scales nearly every figure.</summary>
    protected static int Floor => Manager.moShiKuNanDu_DangQian;

    protected static float Roll() => Rand.Range(0f, 1f);

    protected static bool Chance(float chance) => Roll() <= chance;
}
