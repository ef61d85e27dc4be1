using Vexmoor.Files;

namespace Vexmoor.Platform;

/// <summary>Makes the data folder its owner's alone, for the program that chooses it.</summary>
public static class OwnerOnly
{
    /// <summary>Creates the folder, when it is absent, with no way in for others. An existing folder keeps its mode.</summary>
    public static string CreateFolder(string path) => OwnerOnlyFiles.CreateFolder(path);
}
