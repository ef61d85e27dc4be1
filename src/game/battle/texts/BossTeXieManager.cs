namespace Vexmoor.Game.Battle;

/// <summary>The close-up of the boss's skills.</summary>
public sealed class BossTeXieManager() : TeXie("TeXie_Boss")
{
    public static BossTeXieManager Instens => Run.Get<BossTeXieManager>();

    protected override void OnCreate() => Run.Register(this);
}
