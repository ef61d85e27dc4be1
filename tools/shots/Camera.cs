namespace Vexmoor.Tools;

/// <summary>Photographs journeys into a folder, or, without one, only draws them.</summary>
public sealed class Camera(string? directory) : IDisposable
{
    private readonly Renderer renderer = new();

    /// <summary>Pictures and sounds that the photographed journeys asked for in vain.</summary>
    public SortedSet<string> MissingResources { get; } = [];

    /// <summary>Lets panels finish popping in, then writes "<paramref name="name"/>.png".</summary>
    public void Shoot(Journey game, string name, float settle = 0.3f)
    {
        game.Wait(settle);
        MissingResources.UnionWith(game.Runtime.MissingResources);
        if (directory is not null)
        {
            renderer.SavePng(game.Runtime, Path.Combine(directory, name + ".png"));
            return;
        }

        using var thumbnail = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(108, 192));
        renderer.Draw(game.Runtime, thumbnail.Canvas, 108, 192);
    }

    public void Dispose() => renderer.Dispose();
}
