namespace Vexmoor.Game.Battle;

// The spirit's offers of diamonds (ZuanShi) or keys (YaoShi) for an advert. Left alone, an offer closes after a countdown.
public sealed partial class GameGUI
{
    public const int JingLingZuanShi = 10, JingLingYaoShi = 10;
    private const int OfferSeconds = 10;

    /// <summary>The offer of diamonds is open; that of keys is.</summary>
    public bool jingLiZuanShi, jingLiYaoShi;

    internal Node deZuanShiUI = null!, deYaoShiUI = null!;
    internal Label refuseDiamondsText = null!, refuseKeysText = null!;
    private float j_ZS, j_YS;

    public void CloseZuanShi()
    {
        deZuanShiUI.Active = jingLiZuanShi = false;
        j_ZS = 0;
    }

    public void CloseYaoShi()
    {
        deYaoShiUI.Active = jingLiYaoShi = false;
        j_YS = 0;
    }

    /// <summary>Accepts the offer of diamonds.</summary>
    public void GetZuanShi()
    {
        CloseZuanShi();
        AcceptOffer(JiangLiZuanShi, countsAsWatched: true);
    }

    /// <summary>Accepts the offer of keys.</summary>
    public void GetYsoShi()
    {
        CloseYaoShi();
        AcceptOffer(JiangLiYaoShi, countsAsWatched: false);
    }

    public void JiangLiZuanShi()
    {
        Player.AddZuanShi(JingLingZuanShi);
        SetTiShi($"精灵祝福：钻石+{JingLingZuanShi}颗");
    }

    public void JiangLiYaoShi()
    {
        Player.AddYaoShi(JingLingYaoShi);
        SetTiShi($"精灵祝福：神秘钥匙+{JingLingYaoShi}枚");
    }

    private static bool OfferExpires(ref float openFor, Label refuseText)
    {
        bool expired = Timers.Elapse(ref openFor, OfferSeconds);
        refuseText.Display(OfferSeconds - (int)openFor, static left => $"结束（{left})");
        return expired;
    }

    private void StepOffers()
    {
        if (jingLiZuanShi && OfferExpires(ref j_ZS, refuseDiamondsText))
            CloseZuanShi();
        if (jingLiYaoShi && OfferExpires(ref j_YS, refuseKeysText))
            CloseYaoShi();
    }

    /// <param name="countsAsWatched">Whether a reward granted by the tree of life adds to the adverts watched.</param>
    private void AcceptOffer(ADSManager.CallBack reward, bool countsAsWatched)
    {
        GuangGaoCiShu adverts = GuangGaoCiShu.GetIntance();
        if (adverts.GetGuangGaoShengYu() <= 0)
        {
            SetTiShi_01("广告数量上限！");
        }
        else if (ShengMingShuDate.isJiHuo)
        {
            if (countsAsWatched)
                Player.AddGuangGao();
            adverts.AddCiShu();
            reward();
        }
        else
        {
            guangGaoZheZhaoGO.Show();
            ADSManager.Instance.ShowRewardedVideo(reward, ended: guangGaoZheZhaoGO.Hide);
            adverts.AddCiShu();
        }

        Player.AddJingLingGeShu();
    }
}
