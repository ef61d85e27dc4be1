using System.Globalization;

namespace Vexmoor.Game.Online;

/// <summary>Versions compare as the numbers left when their points are removed, so 1.2.10 is newer than 1.3.0.</summary>
public static class Versions
{
    /// <summary>The version as a number, or null when it is none.</summary>
    public static int? Number(string version) =>
        int.TryParse(version.Replace(".", ""), CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>Whether a version is newer than the application's; a malformed one is not.</summary>
    public static bool IsNewer(string version) => Number(App.Version) < Number(version);
}
