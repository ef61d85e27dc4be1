namespace Vexmoor.Game.Core;

// The heroes' roles.
public sealed partial class PlayerDataModel
{
    /// <summary>The heroes' roles, by position in the roster: warrior, priest, archer, fighter, knight and mage.</summary>
    public enum Heros
    {
        ZhanShi,
        MuShi,
        GongShou,
        GeDou,
        QiShi,
        FaShi,
    }
}
