/*
 * Holds the strings that tie a scene's registration in GameScenes to the calls that load it or
 * compare it with the active scene.
 */
namespace Vexmoor.Game.Core;

/// <summary>The names by which the scenes are loaded.</summary>
public static class SceneNames
{
    public const string Boot = "Level";
    public const string Title = "Level_00";
    public const string Loading = "Level_Loading";
    public const string Hub = "Level_GuanKa";
    /// <summary>
    /// MusicManager falls silent as soon as the active scene's name differs from this.
    /// </summary>
    public const string Battle = "Level_01";
    public const string Catching = "Level_ChongWu";
    public const string Cave = "Level_MoShiKu";
    public const string ToothPulling = "Level_BaYa";
    public const string HairPulling = "Level_BaMao";
    public const string TreasureDig = "Level_WaBao";
    public const string CodeChest = "Level_CaiBaoXiang";
    public const string Arcade = "Level_ZhuanPan";
}
