namespace Vexmoor.Game.Pets;

/// <summary>The pet table. Saves and rewards address pets by position, so entries are only ever appended.</summary>
public sealed class PetTable
{
    public PetEntry[] pets = [];

    public static PetTable Load() => Tables.Load<PetTable>("pets");
}
