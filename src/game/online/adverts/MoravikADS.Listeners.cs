/*
 * Connects the provider's callbacks to the fields of MoravikADS and to ADSManager. A load listener
 * stores the arrived video and gives it an interaction listener, which later turns Closed into
 * payment and an error into an end without payment. The interaction listeners then call the load
 * methods again, so that the next request to show an advert can find a video ready.
 */
namespace Vexmoor.Game.Online;

// What the provider's notices do. A fresh video of the same kind is loaded after every close, error or skip.
public sealed partial class MoravikADS
{
    private sealed class RewardVideoAdListener(MoravikADS example) : IVideoLoadListener
    {
        public void OnLoaded(IVideoAdvert video)
        {
            example.rewardAd = video;
            video.Listen(new RewardAdInteractionListener(example), new AppDownloadListener());
            Log.Info("Rewarded video loaded.");
        }

        /// <summary>
        /// A failed load is only logged, not retried. LoadRewardAd has already cleared rewardAd, so
        /// the next ShowRewardAd falls back to the full-screen video.
        /// </summary>
        public void OnError(string message) => Log.Error("OnRewardError: " + message);

        public void OnCached() => Log.Info("Rewarded video cached.");
    }

    private sealed class FullScreenVideoAdListener(MoravikADS example) : IVideoLoadListener
    {
        public void OnLoaded(IVideoAdvert video)
        {
            example.fullScreenVideoAd = video;
            video.Listen(new FullScreenAdInteractionListener(example), new AppDownloadListener());
            Log.Info("Full-screen video loaded.");
        }

        public void OnError(string message) => Log.Error("OnFullScreenError: " + message);

        public void OnCached() => Log.Info("Full-screen video cached.");
    }

    private sealed class RewardAdInteractionListener(MoravikADS example) : IVideoListener
    {
        public void OnNotice(VideoNotice notice)
        {
            switch (notice)
            {
                case VideoNotice.Closed:
                    // Cleared before paying, so that a reward or ended callback that asks for
                    // another advert does not show the closed video again.
                    example.rewardAd = null;
                    ADSManager.Instance.BoFangWanCheng();
                    example.LoadRewardAd();
                    break;
                case VideoNotice.Error:
                    Log.Error("The rewarded video could not be played.");
                    ADSManager.Instance.NotifyEnded();
                    // The field still holds the failed video here, and LoadRewardAd disposes it
                    // before requesting a new one.
                    example.LoadRewardAd();
                    break;
                default:
                    // Complete is only logged, like the other remaining notices; payment waits for
                    // Closed.
                    Log.Info($"Rewarded video: {notice}");
                    break;
            }
        }

        public void OnRewardVerified(bool verified, int amount, string name) => Log.Info($"验证:{verified} 量:{amount} 名称:{name}");
    }

    private sealed class FullScreenAdInteractionListener(MoravikADS example) : IVideoListener
    {
        public void OnNotice(VideoNotice notice)
        {
            Log.Info($"Full-screen video: {notice}");
            if (notice == VideoNotice.Closed)
            {
                example.fullScreenVideoAd = null;
                ADSManager.Instance.BoFangWanCheng();
            }

            if (notice is VideoNotice.Closed or VideoNotice.Error or VideoNotice.Skipped)
            {
                // After Closed, BoFangWanCheng has already run and cleared the ended callback, so
                // this call matters chiefly for Error and Skipped, which end the advert without
                // paying.
                ADSManager.Instance.NotifyEnded();
                example.LoadFullScreenVideoAd();
            }
        }
    }

    private sealed class AppDownloadListener : IAppDownloadListener
    {
        public void OnProgress(string app, long bytes, long totalBytes) => Log.Info($"Downloading {app}: {bytes}/{totalBytes}");
    }
}
