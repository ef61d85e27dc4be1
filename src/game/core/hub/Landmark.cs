namespace Vexmoor.Game.Core;

/// <summary>The places drawn on the world map. The first nine are in the order of the hub's level labels.</summary>
public enum Landmark
{
    Home,
    LumberYard,
    Mine,
    SwordTemple,
    StaffTemple,
    BowTemple,
    ClawTemple,
    ShieldTemple,
    MagicTemple,
    Forge,
    DispatchHall,
    GemCave,

    /// <summary>Where the daily egg lies.</summary>
    PetNest,
    FusionAltar,
    TreeOfLife,
    KragmarHall,
    HellGate,
    CaveEntrance,
    KeyChests,
    Tooth,
    CodeChest,
    Dig,
    ClawAndWheel,
    Hair,
}
