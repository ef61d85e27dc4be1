/*
 * Drives one free-reward offer from cooldown to payment. OnEnable reads the saved end of the
 * cooldown, and OnUpdate checks it against the clock and the daily count to set the caption and
 * guangGaoIsOK, which the click requires. A click saves a new end time, then pays at once if the
 * tree of life is active, or else hands HuoDeJiangLi to ADSManager to run when the advert
 * completes. The label and button fields must be filled before OnStart.
 */
namespace Vexmoor.Game.Online;

/// <summary>A free-reward button: diamonds, keys or pet food for an advert, with a cooldown that the device remembers.</summary>
public sealed class FreeZuanShi(int freeID, int jiangLiShuLiang = 10) : Component
{
    public const int Diamonds = 0, Keys = 1, Food = 2;

    private const long Cooldown = 300_000, CooldownWithTree = 1000;
    /// <summary>
    /// Used when nothing is saved: it lies in the past, so a first claim has no wait.
    /// </summary>
    private const long LongAgo = 1_519_150_692_315;

    internal Label zuanShiShuText = null!;
    internal Button freenZuanShiButton = null!;
    private Label buttonText = null!;
    private long jianGeTime = Cooldown;
    private long time_BD, time_MuBiao;
    private string timeKey_New = "";
    private bool guangGaoIsOK;
    private (long Minutes, string Text) waiting = (-1, "");

    private string TreeCaption => freeID switch
    {
        Diamonds => "获得钻石",
        Keys => "获得钥匙",
        Food => "获得食物",
        _ => "",
    };

    /// <summary>The click. The cooldown starts before any advert is watched.</summary>
    public void GuanKanGuangGao()
    {
        if (!guangGaoIsOK)
        {
            Prompts.SetCuoWuTiShi("广告还没有准备好");
            return;
        }

        GetTime();
        if (ShengMingShuDate.isJiHuo)
        {
            // This path bypasses ADSManager, which otherwise makes this call just before paying.
            Player.AddGuangGao();
            HuoDeJiangLi();
        }
        else
        {
            ADSManager.Instance.ShowRewardedVideo(HuoDeJiangLi);
        }
    }

    /// <summary>Pays the reward.</summary>
    public void HuoDeJiangLi()
    {
        PlayerDataModel player = PlayerDataModel.GetInstance();
        if (freeID == Diamonds)
            Grant(player.AddZuanShi, $"获得钻石+ {jiangLiShuLiang}颗");
        else if (freeID == Keys)
            Grant(player.AddYaoShi, $"获得神秘钥匙+ {jiangLiShuLiang}枚");
        else if (freeID == Food)
            Grant(player.AddSiLiao, $"获得食物+ {jiangLiShuLiang}个");
        // Blocks another click until the next OnUpdate has checked the new cooldown and count.
        guangGaoIsOK = false;
    }

    protected override void OnEnable()
    {
        // The two-digit freeID gives each offer its own saved cooldown: Keys uses
        // "Time_FreeZuanShi_Key01" before encryption.
        timeKey_New = JiaMi.Encrypt_New($"Time_FreeZuanShi_Key{freeID:00}", GameSettings.Current.Keys.FreeReward);
        time_MuBiao = Store.Load(timeKey_New, LongAgo);
    }

    protected override void OnStart()
    {
        jianGeTime = ShengMingShuDate.isJiHuo ? CooldownWithTree : Cooldown;
        zuanShiShuText.Text = $"+{jiangLiShuLiang}";
        buttonText = freenZuanShiButton.Find<Label>("Text");
    }

    protected override void OnUpdate() => TimeSpan();

    private void TimeSpan()
    {
        time_BD = TimeGetter.Instance.Time;
        // The missing clock must be tested first, because -1 would also pass as a time before the
        // target. Minutes round down: 90,000 ms left shows 1, and under 60,000 shows 0.
        string? obstacle = time_BD == -1 ? "网络异常"
            : GuangGaoCiShu.GetIntance().GetGuangGaoShengYu() < 1 ? "广告用完"
            : time_BD < time_MuBiao ? WaitingText((time_MuBiao - time_BD) / 60_000)
            : null;
        buttonText.Text = obstacle ?? (ShengMingShuDate.isJiHuo ? TreeCaption : "观看视频");
        freenZuanShiButton.Interactable = guangGaoIsOK = obstacle is null;
    }

    private string WaitingText(long minutes)
    {
        if (minutes != waiting.Minutes)
            waiting = (minutes, $"稍等{minutes}分");
        return waiting.Text;
    }

    private void GetTime()
    {
        time_MuBiao = TimeGetter.Instance.Time + jianGeTime;
        Store.Save(timeKey_New, time_MuBiao);
    }

    private void Grant(Action<int> add, string tip)
    {
        add(jiangLiShuLiang);
        GuangGaoCiShu.GetIntance().AddCiShu();
        Prompts.SetTiShi(tip);
    }
}
