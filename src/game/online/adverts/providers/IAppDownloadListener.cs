namespace Vexmoor.Game.Online;

/// <summary>Hears how the download of an advertised app is going.</summary>
public interface IAppDownloadListener
{
    void OnProgress(string app, long bytes, long totalBytes);
}
