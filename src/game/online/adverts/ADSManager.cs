namespace Vexmoor.Game.Online;

/// <summary>The front end of rewarded adverts: it keeps the reward of the advert being shown and pays it once.</summary>
/// <remarks>It never touches the daily counter; each caller counts its advert with <see cref="GuangGaoCiShu.AddCiShu"/>.</remarks>
public sealed class ADSManager(MoravikADS moravikADS, VeluntADS veluntADS) : Component
{
    private CallBack? guangGaoFinish;
    private Action? whenEnded;

    /// <summary>The reward for a completed advert.</summary>
    public delegate void CallBack();

    public static ADSManager Instance => Run.Get<ADSManager>();

    /// <summary>Has the first provider load one video of each kind.</summary>
    public void LoadAD()
    {
        moravikADS.LoadRewardAd();
        moravikADS.LoadFullScreenVideoAd();
    }

    /// <summary>Shows an advert and pays when it completes; while adverts are off it pays before returning.</summary>
    /// <param name="ended">Runs when the advert is over, whether or not it paid.</param>
    public void ShowRewardedVideo(CallBack finish, Action? ended = null)
    {
        (guangGaoFinish, whenEnded) = (finish, ended);
        if (Player.IsPlayADS == 1 && !Channel.IsTestBuild)
            moravikADS.ShowRewardAd();
        else
            BoFangWanCheng();
    }

    /// <summary>An advert has completed: counts it and pays the stored reward, if there is one.</summary>
    public void BoFangWanCheng()
    {
        NotifyEnded();
        if (guangGaoFinish is not { } reward)
            return;
        guangGaoFinish = null;
        Player.AddGuangGao();
        reward();
    }

    /// <summary>An advert has completed, been skipped or failed.</summary>
    public void NotifyEnded()
    {
        Action? ended = whenEnded;
        whenEnded = null;
        ended?.Invoke();
    }

    /// <summary>Shows an advert without storing a reward.</summary>
    public void ShowAD() => moravikADS.ShowRewardAd();

    /// <summary>Falls back to the second provider.</summary>
    public void BeiYongADS() => veluntADS.ShowRewardedVideo();

    protected override void OnCreate() => Run.Register(this);
}
