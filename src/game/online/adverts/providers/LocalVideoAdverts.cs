/*
 * Acts as both SDK and loader, answering each request with a new Video inside the same call.
 * Showing that video opens a card, whose notices go to the listener that Listen stored.
 */
namespace Vexmoor.Game.Online;

/// <summary>The shipped first provider: its videos load at once and are <see cref="AdvertCard"/>s.</summary>
public sealed class LocalVideoAdverts : IVideoAdvertSdk, IVideoAdvertLoader
{
    public void Initialise(Action<bool, string> done) => done(true, "local");

    public IVideoAdvertLoader CreateLoader() => this;

    /// <summary>A card needs none.</summary>
    public void RequestPermissions() { }

    public void LoadRewarded(AdvertSlot slot, IVideoLoadListener listener) => Load(new Video(rewarded: true), listener);

    public void LoadFullScreen(AdvertSlot slot, IVideoLoadListener listener) => Load(new Video(rewarded: false), listener);

    private static void Load(Video video, IVideoLoadListener listener)
    {
        // Runs before the load call returns, so MoravikADS must clear its old video before
        // requesting, not after.
        listener.OnLoaded(video);
        listener.OnCached();
    }

    private sealed class Video(bool rewarded) : IVideoAdvert
    {
        private IVideoListener? listener;

        public void Listen(IVideoListener interaction, IAppDownloadListener download) => listener = interaction;

        public void Show() => AdvertCardLayout.Show(skippable: !rewarded, notice =>
        {
            // The listener is looked up at each notice, so Dispose silences a card that is still
            // open.
            listener?.OnNotice(notice);
            if (rewarded && notice == VideoNotice.Complete)
                listener?.OnRewardVerified(true, 1, "reward");
        });

        public void Dispose() => listener = null;
    }
}
