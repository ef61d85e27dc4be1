/*
 * Takes requests for either kind of video, answered through the given listener.
 */
namespace Vexmoor.Game.Online;

/// <summary>Requests videos for slots.</summary>
public interface IVideoAdvertLoader
{
    void LoadRewarded(AdvertSlot slot, IVideoLoadListener listener);

    void LoadFullScreen(AdvertSlot slot, IVideoLoadListener listener);
}
