/*
 * Shows adverts by placement name and passes their outcome to ADSManager. MoravikADS reaches
 * ShowRewardedVideo, through ADSManager, when it holds no video. OnStart subscribes and
 * initialises the service; from then on OnNotice pays for a finished showing and only ends a
 * skipped or failed one.
 */
namespace Vexmoor.Game.Online;

/// <summary>The second advert provider, asked only when the first has nothing loaded.</summary>
public sealed class VeluntADS(IAdvertService service) : Component
{
    internal string gameId = GameSettings.Current.Adverts.GameId;
    internal bool testMode = true;
    internal string mySurfacingId = "rewardedVideo";

    /// <summary>Shows the rewarded placement. When it is not ready the player is paid anyway.</summary>
    public void ShowRewardedVideo()
    {
        if (service.IsReady(mySurfacingId))
        {
            service.Show(mySurfacingId);
            return;
        }

        ShowInterstitialAd();
        // Pays without waiting for the interstitial. BoFangWanCheng clears the stored reward, so a
        // later Finished notice from that interstitial does not pay it again.
        ADSManager.Instance.BoFangWanCheng();
    }

    public void ShowInterstitialAd()
    {
        if (service.IsReady(IAdvertService.DefaultPlacement))
            service.Show(IAdvertService.DefaultPlacement);
        else
            Log.Info("插播广告暂时还没有准备好!请稍后再试!");
    }

    protected override void OnStart()
    {
        // Subscribed before Initialise, since a service may raise notices during that call, as
        // LocalAdvertService does with Ready.
        service.Noticed += OnNotice;
        service.Initialise(gameId, testMode);
    }

    protected override void OnDestroy() => service.Noticed -= OnNotice;

    private static void OnNotice(string placement, PlacementNotice notice)
    {
        switch (notice)
        {
            case PlacementNotice.Finished:
                ADSManager.Instance.BoFangWanCheng();
                break;
            case PlacementNotice.Skipped:
                Log.Info("跳过");
                ADSManager.Instance.NotifyEnded();
                break;
            case PlacementNotice.Failed:
                Log.Warning("由于一个错误，广告没有结束。");
                ADSManager.Instance.NotifyEnded();
                break;
        }
    }
}
