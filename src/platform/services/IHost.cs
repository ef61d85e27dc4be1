namespace Vexmoor.Platform;

/// <summary>What the window and the operating system do for the game.</summary>
public interface IHost
{
    /// <summary>The drawn area in pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    GraphicsInfo Graphics { get; }

    bool IsNetworkReachable { get; }

    string Clipboard { get; set; }

    void KeepScreenAwake(bool awake);

    /// <summary>Drops cached pictures that are no longer drawn and collects garbage.</summary>
    void ReleaseUnusedMemory();

    void OpenBrowser(Uri address);

    /// <summary>Starts typed and composed text for a field whose centre and size on the canvas are given.</summary>
    void BeginTextInput(Vector2 centre, Vector2 size, bool secret);

    void EndTextInput();
}
