/*
 * Gathers the followed figures into one tuple each frame and calls the subclass's SetText when it
 * differs from the last. Enabling redraws regardless.
 */
namespace Vexmoor.Game.Economy;

/// <summary>Follows the production model frame by frame, and rebuilds its texts only when a figure changed.</summary>
public abstract class ProductionView : Component
{
    /// <summary>
    /// Compared by value. A newly displayed figure needs a place here, or its change alone will not
    /// cause a redraw.
    /// </summary>
    private (int Home, int FreeWorkers, int Diamonds, float Cycle, Workplace Wood, Workplace Ore) shown;

    public abstract void SetText();

    protected override void OnEnable() => SetText();

    protected override void OnUpdate()
    {
        var figures = (Village.jiaYuanLevel, Village.RenKou_JiaYuan, Player.baoShi, Village.FaMuCD,
            Workplace.Of(Building.LumberYard), Workplace.Of(Building.Mine));
        if (figures == shown)
            return;
        shown = figures;
        SetText();
    }

    private readonly record struct Workplace(int Workers, StoreFill Store, StoreFill OfflineStore)
    {
        public static Workplace Of(Building building) => new(building.Workers, building.Store, building.OfflineStore);
    }
}
