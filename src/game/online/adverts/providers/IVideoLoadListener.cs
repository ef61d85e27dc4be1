namespace Vexmoor.Game.Online;

/// <summary>Hears how a request for a video ended.</summary>
public interface IVideoLoadListener
{
    void OnLoaded(IVideoAdvert video);

    void OnError(string message);

    void OnCached();
}
