namespace Vexmoor.Game.Online;

/// <summary>Hears what happens to a video.</summary>
public interface IVideoListener
{
    void OnNotice(VideoNotice notice);

    /// <summary>Raised for rewarded videos only.</summary>
    void OnRewardVerified(bool verified, int amount, string name) { }
}
