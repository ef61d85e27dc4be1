/*
 * Stands in for a window with settable screen, network and clipboard state, a list of opened
 * addresses in order, and screen-awake and text-input calls that do nothing.
 */
namespace Vexmoor.Platform;

/// <summary>A host without a window, which remembers what it was asked to do.</summary>
public sealed class HeadlessHost : IHost
{
    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);
    public GraphicsInfo Graphics { get; } = new("Raster", "Software", "", "");
    public bool IsNetworkReachable { get; set; } = true;
    /// <summary>
    /// While this is null, ReleaseUnusedMemory has no effect.
    /// </summary>
    public Action? MemoryReleaser { get; set; }
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedPages { get; } = [];

    public void KeepScreenAwake(bool awake) { }

    public void ReleaseUnusedMemory() => MemoryReleaser?.Invoke();

    public void OpenBrowser(Uri address) => OpenedPages.Add(address);

    public void BeginTextInput(Vector2 centre, Vector2 size, bool secret) { }

    public void EndTextInput() { }
}
