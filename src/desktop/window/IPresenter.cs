using SkiaSharp;

namespace Vexmoor.Desktop;

/// <summary>A way of getting frames into the window.</summary>
internal interface IPresenter : IDisposable
{
    GraphicsInfo Info { get; }

    /// <summary>The canvas of the next frame, or null while the window has no surface.</summary>
    SKCanvas? BeginFrame(int width, int height);

    void EndFrame();
}
