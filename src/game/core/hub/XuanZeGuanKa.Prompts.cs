/*
 * Runs three prompts that share no state. The tooltip is opened by a caller and closed by a timer
 * that OnUpdate advances. The review prompt and the guide are tried once from the hub's OnStart,
 * which must load isPingLun and isYinDao first, since those decide whether either may appear.
 * Their answers outlive the session through Prefs and, for the review, the statistics as well.
 */
namespace Vexmoor.Game.Core;

// The artifact-skill tooltip, the review prompt and the beginner's guide.
public sealed partial class XuanZeGuanKa
{
    private const string ReviewKey = "PingLun_Key";
    private const string GuideKey = "YinDao_Key";
    private const float TooltipSeconds = 5;

    internal Node shenQiTiShiGO = null!, pingLunUIGO = null!, UI_XinShouYinDaoGO = null!;
    private Image tiShiJiNengIconImage = null!;
    private Label tiShiJiNengName_Text = null!, tiShiJiNengNeiRong_Text = null!, tiShiJieSuo_Text = null!;
    private float tiShiTime;
    private bool tiShiIsOen;
    /// <summary>
    /// For isPingLun, 0 or less means the player may still be asked; for isYinDao, 0 means the
    /// guide has not been shown.
    /// </summary>
    private int isPingLun, isYinDao;

    private static Date_TongJi Statistics => ShuJuDate.Instance.tongJiDate;

    /// <summary>Describes an artifact's skill for a few seconds.</summary>
    public void OpenShenQiTiShi(Sprite? icon, string name, string text, int level)
    {
        tiShiJiNengIconImage.Sprite = icon;
        tiShiJiNengName_Text.Text = name;
        tiShiJiNengNeiRong_Text.Text = text;
        tiShiJieSuo_Text.Text = $"解锁等级：{level}";
        // Opening again while the tooltip is up restarts its five seconds.
        shenQiTiShiGO.Show();
        (tiShiTime, tiShiIsOen) = (0, true);
    }

    public void CloseShenQiTiShi()
    {
        shenQiTiShiGO.Hide();
        (tiShiTime, tiShiIsOen) = (0, false);
    }

    /// <summary>Asks for a review, once the player has come far enough.</summary>
    public void OpenPingJieUI()
    {
        // guanKaLevel is the stage now being played, so 16 means that stage 15 is cleared.
        if (PlayerDataModel.guanKaLevel >= 16 && isPingLun <= 0)
            pingLunUIGO.Show();
    }

    /// <summary>The review button.</summary>
    public void PingLun()
    {
        OnClickTuCao();
        // Only the review button writes this key; declining is recorded in the statistics alone.
        Prefs.SetInt(ReviewKey, 1);
        StopAskingForReview();
        Delay(0.3f, HuoDeJiangLi);
    }

    /// <summary>The decline button.</summary>
    public void JuJue() => StopAskingForReview();

    /// <summary>Opens the review page.</summary>
    public void OnClickTuCao() => App.OpenUrl(GameSettings.Current.ReviewPage);

    /// <summary>Pays for the review.</summary>
    public void HuoDeJiangLi()
    {
        Player.AddZuanShi(100);
        Prompts.SetTiShi("感谢评论，获得+100颗钻石");
    }

    /// <summary>Shows the guide after the first stage, once on each device.</summary>
    public void OpenYinDao()
    {
        // Level 2 is reached by clearing stage 1. A player already past it does not get the guide.
        if (PlayerDataModel.guanKaLevel != 2 || isYinDao != 0)
            return;
        // The assignment inside the call sets the field and the stored value to 1 together.
        Prefs.SetInt(GuideKey, isYinDao = 1);
        UI_XinShouYinDaoGO.Show();
    }

    private void LoadReviewState()
    {
        // The key on the device outranks the statistics and is copied into them; without it, the
        // statistics decide.
        if (Prefs.GetInt(ReviewKey, 0) == 1)
            StopAskingForReview();
        else
            isPingLun = (int)Statistics.IsPingJia;
    }

    private void StopAskingForReview() => (isPingLun, Statistics.IsPingJia) = (1, 1);

    /// <summary>
    /// These names must match the tooltip's nodes, and shenQiTiShiGO must be set beforehand.
    /// OpenShenQiTiShi relies on the results.
    /// </summary>
    private void FindTooltipParts()
    {
        tiShiJiNengIconImage = shenQiTiShiGO.Find<Image>("Icon_JiNeng");
        tiShiJiNengName_Text = shenQiTiShiGO.Find<Label>("JiNeng_Name_Text");
        tiShiJiNengNeiRong_Text = shenQiTiShiGO.Find<Label>("JiNeng_NeiRong_Text");
        tiShiJieSuo_Text = shenQiTiShiGO.Find<Label>("JieSuo_Image/Text");
    }

    private void CountTooltipTime()
    {
        if (!tiShiIsOen)
            return;
        tiShiTime += Time.Delta;
        // Closing also resets the timer, so the next tooltip gets its full time.
        if (tiShiTime >= TooltipSeconds)
            CloseShenQiTiShi();
    }
}
