namespace Vexmoor.Game.Battle;

/// <summary>The close-up of the heroes' and the carried pet's skills.</summary>
public sealed class TeXieManager() : TeXie("TeXie_Hero")
{
    public static TeXieManager Instens => Run.Get<TeXieManager>();

    protected override void OnCreate() => Run.Register(this);
}
