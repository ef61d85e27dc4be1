namespace Vexmoor.Game.Online;

/// <summary>What can happen to a video once it is shown.</summary>
public enum VideoNotice { Shown, BarClicked, Complete, Closed, Error, Skipped }

/// <summary>A loaded video.</summary>
public interface IVideoAdvert : IDisposable
{
    void Listen(IVideoListener interaction, IAppDownloadListener download);

    void Show();
}

/// <summary>Hears what happens to a video.</summary>
public interface IVideoListener
{
    void OnNotice(VideoNotice notice);

    /// <summary>Raised for rewarded videos only.</summary>
    void OnRewardVerified(bool verified, int amount, string name) { }
}

/// <summary>Hears how the download of an advertised app is going.</summary>
public interface IAppDownloadListener
{
    void OnProgress(string app, long bytes, long totalBytes);
}
