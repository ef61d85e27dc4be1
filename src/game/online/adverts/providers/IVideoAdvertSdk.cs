namespace Vexmoor.Game.Online;

/// <summary>A supplier of rewarded and full-screen videos. Its notices must arrive on the frame thread.</summary>
public interface IVideoAdvertSdk
{
    /// <param name="done">Is told whether it worked, with a message.</param>
    void Initialise(Action<bool, string> done);

    IVideoAdvertLoader CreateLoader();

    void RequestPermissions();
}

/// <summary>Requests videos for slots.</summary>
public interface IVideoAdvertLoader
{
    void LoadRewarded(AdvertSlot slot, IVideoLoadListener listener);

    void LoadFullScreen(AdvertSlot slot, IVideoLoadListener listener);
}

/// <summary>Hears how a request for a video ended.</summary>
public interface IVideoLoadListener
{
    void OnLoaded(IVideoAdvert video);

    void OnError(string message);

    void OnCached();
}
