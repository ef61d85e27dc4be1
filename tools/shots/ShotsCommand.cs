/*
 * Passes one camera to each group that Discovery finds for the optional second argument, then
 * lists the camera's missing resources on the error stream and returns 1 if there are any.
 */
namespace Vexmoor.Tools;

/// <summary>Renders every screen without a window.</summary>
public sealed class ShotsCommand : ICommand
{
    public string Usage => "shots DIR [GROUP]";

    public string Summary => "a PNG of every screen and panel";

    public int Run(string[] arguments)
    {
        using var camera = new Camera(arguments[0]);
        foreach (IShots group in Discovery.All<IShots>(arguments.ElementAtOrDefault(1) ?? ""))
            group.Take(camera);
        foreach (string path in camera.MissingResources)
            Console.Error.WriteLine($"missing: {path}");
        return camera.MissingResources.Count == 0 ? 0 : 1;
    }
}
