namespace Vexmoor.Game.Cave;

/// <summary>Swaps the iron gate for the open exit once the essence is collected.</summary>
public sealed class TieMenSwitch : Component
{
    internal Node tieMenGO = null!, jinRuXiaYiGuanGO = null!;

    protected override void OnUpdate()
    {
        MoShiKuUIXianShi run = MoShiKuUIXianShi.Instens;
        tieMenGO.Active = run.RenWuShu < run.RenWuMax;
        jinRuXiaYiGuanGO.Active = !tieMenGO.Active;
    }
}
