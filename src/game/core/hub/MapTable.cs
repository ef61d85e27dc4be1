namespace Vexmoor.Game.Core;

/// <summary>The table "map": where things stand on the world map, from its centre, and what the hub charges for pet food.</summary>
internal sealed record MapTable(
    int Tiles, int FoodPrice, int TenFoodPrice, MapTable.Stage[] Stages, MapTable.Site[] Landmarks, Vector2[] RandomSpots)
{
    /// <param name="Dots">The steps that lead to it from the stage before.</param>
    internal sealed record Stage(Vector2 At, Vector2[] Dots);

    /// <param name="OpensAfter">The stage that must be cleared first; 0 leaves any lock to the place's own feature.</param>
    internal sealed record Site(Landmark Place, string Name, Vector2 At, float Size, int OpensAfter);
}
