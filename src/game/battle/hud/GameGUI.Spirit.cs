namespace Vexmoor.Game.Battle;

// The spirit (JingLing) that flies by now and then with a gift (LiWu).
public sealed partial class GameGUI
{
    public const int JingLingZuanShi = 10, JingLingYaoShi = 10;
    public const float SpiritSeconds = 10.2f;

    /// <summary>The spirit is out.</summary>
    public bool jingLiIsChuXian;

    /// <summary>The gift that the spirit carries, 1 to 7.</summary>
    public int randomLiWuID;

    internal float liWu_Time;
    internal Animator jingLingGO = null!;
    internal UIBuff buff_01 = null!, buff_02 = null!, buff_03 = null!, buff_04 = null!;
    internal SpiritOffer deZuanShiUI = null!, deYaoShiUI = null!;
    private float i_LW, j_XS;

    /// <summary>The spirit leaves.</summary>
    public void MissJingLing()
    {
        jingLiIsChuXian = false;
        i_LW = j_XS = 0;
        jingLingGO.Trigger("JingLing_XiaoShi");
    }

    /// <summary>The spirit has been tapped.</summary>
    public void GetLiWu()
    {
        if (Fight.isDead || !jingLiIsChuXian)
            return;
        MissJingLing();
        switch (randomLiWuID)
        {
            case 1: GiveExperience(); break;
            case 2: GiveBoost(buff_01, "精灵祝福：点击伤害翻倍，持续30秒。"); break;
            case 3: GiveBoost(buff_02, "精灵祝福：英雄的攻击速度翻倍，持续30秒。"); break;
            case 4: GiveBoost(buff_03, "精灵祝福：自动点击怪物，持续30秒。"); break;
            case 5: GiveBoost(buff_04, "精灵祝福：获得经验翻倍，持续30秒。"); break;
            case 6: deZuanShiUI.Node.Show(); break;
            case 7: deYaoShiUI.Node.Show(); break;
        }
    }

    public void CloseZuanShi() => deZuanShiUI.Node.Hide();

    public void CloseYaoShi() => deYaoShiUI.Node.Hide();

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

    private void StepSpirit()
    {
        if (!Player.isGameOver)
            i_LW += Time.Delta;
        if (i_LW >= liWu_Time && !jingLiIsChuXian && !Fight.isDead)
        {
            jingLingGO.Trigger($"JingLing_0{Rand.Range(1, 5)}");
            randomLiWuID = Rand.Range(1, 8);
            jingLiIsChuXian = true;
        }

        if (jingLiIsChuXian && Timers.Elapse(ref j_XS, SpiritSeconds))
            MissJingLing();
    }

    private void GiveExperience()
    {
        long experience = Here.Stage * Here.Stage * 1000;
        Player.AddJingYan(experience);
        Bless("精灵祝福：经验+" + PlayerDataModel.HumanReadableByteCount(experience));
    }

    private void GiveBoost(UIBuff boost, string toast)
    {
        boost.Node.Show();
        boost.SetBuff();
        Bless(toast);
    }

    private void Bless(string toast)
    {
        SetTiShi(toast);
        Player.AddJingLingGeShu();
    }

    /// <param name="countsAsWatched">Whether a reward that the tree of life grants without a video adds to the adverts watched.</param>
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
