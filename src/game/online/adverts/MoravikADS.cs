namespace Vexmoor.Game.Online;

/// <summary>The first advert provider: it holds a rewarded and a full-screen video, and pays when either is closed.</summary>
public sealed partial class MoravikADS(IVideoAdvertSdk sdk) : Component
{
    private IVideoAdvertLoader? adNative;
    private IVideoAdvert? rewardAd, fullScreenVideoAd;

    private IVideoAdvertLoader AdNative
    {
        get
        {
            adNative ??= sdk.CreateLoader();
            sdk.RequestPermissions();
            return adNative;
        }
    }

    public void LoadRewardAd()
    {
        rewardAd?.Dispose();
        rewardAd = null;
        var slot = new AdvertSlot(GameSettings.Current.Adverts.RewardedSlot) { UserId = "user123", MediaExtra = "media_extra" };
        AdNative.LoadRewarded(slot, new RewardVideoAdListener(this));
    }

    public void LoadFullScreenVideoAd()
    {
        fullScreenVideoAd?.Dispose();
        fullScreenVideoAd = null;
        AdNative.LoadFullScreen(new AdvertSlot(GameSettings.Current.Adverts.FullScreenSlot), new FullScreenVideoAdListener(this));
    }

    /// <summary>Shows the rewarded video, or failing that the full-screen one.</summary>
    public void ShowRewardAd() => Show(rewardAd, "请先加载激励广告", ShowFullScreenVideoAd);

    /// <summary>Shows the full-screen video, or failing that asks the second provider.</summary>
    public void ShowFullScreenVideoAd() => Show(fullScreenVideoAd, "请先加载全屏广告", ADSManager.Instance.BeiYongADS);

    protected override void OnStart() => sdk.Initialise(callbackmethod);

    private static void callbackmethod(bool success, string message) => Log.Info($"Advert SDK initialised: {success} {message}");

    private static void Show(IVideoAdvert? video, string missingTip, Action fallback)
    {
        if (video is not null)
        {
            video.Show();
            return;
        }

        Prompts.SetCuoWuTiShi(missingTip);
        Log.Error("请先加载广告");
        fallback();
    }
}
