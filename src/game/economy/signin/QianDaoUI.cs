/*
 * Draws one day of the sign-in week and passes clicks on its button to QianDaoManager. The manager
 * calls SetRenWu with the day's state, which chooses the mark at the side, the rewards, the task
 * text and the progress bar. A broken streak travels the other way: the card tells the manager,
 * which resets the week and redraws all the cards.
 */
namespace Vexmoor.Game.Economy;

/// <summary>One day's card of the sign-in panel.</summary>
public sealed class QianDaoUI : Component
{
    /// <summary>The card's day, from 0.</summary>
    public int renWuID;

    internal QianDaoManager? qianDaoManager;
    internal Label TianShuText = null!, RenWuBiaoTiText = null!, RenWuJinDuText = null!, ButtonText = null!;
    internal Label JiangLiZuanShiText = null!, JiangLiJinHuaShiText = null!;
    internal Image JinDuTiao = null!, ButtonImage = null!;
    internal Image? MianBanImage;
    internal Node JiangLiJinHuaShiGO = null!, YiLingQuGO = null!, DengDaiTiShiGO = null!, laterMark = null!;
    internal Button LingQuButton = null!;
    internal Sprite[] ButtonSprites = [];

    /// <summary>Draws the card for a <see cref="SignInTile"/> state.</summary>
    public void SetRenWu(int zhuangTaiID)
    {
        bool isToday = zhuangTaiID is SignInTile.Open or SignInTile.Claimable;
        LingQuButton.Active = isToday;
        DengDaiTiShiGO.Active = zhuangTaiID == SignInTile.Waiting;
        YiLingQuGO.Active = zhuangTaiID == SignInTile.Done;
        laterMark.Active = zhuangTaiID == SignInTile.Later;
        ShowRewards();
        // A state outside Broken to Done leaves the task text, the bar and the panel colour as
        // they were; only the marks and rewards above are updated.
        if (zhuangTaiID is < SignInTile.Broken or > SignInTile.Done)
            return;

        RenWuBiaoTiText.Text = Player.RenWuNeiRong(renWuID);
        if (isToday)
            ShowToday(canSign: zhuangTaiID == SignInTile.Claimable);
        else if (zhuangTaiID == SignInTile.Done)
            ShowProgress(1, "已完成", Color.White);
        else
            ShowProgress(0, "未知", Color.Grey);

        // This has to stay last, because QianDaoShiBai redraws every card, this one included,
        // before it returns. Anything drawn after it would cover the new week with the old state.
        // The nested redraw ends only if the reset leaves no day Broken.
        if (zhuangTaiID == SignInTile.Broken)
            qianDaoManager?.QianDaoShiBai();
    }

    public void LingQuOnClick() => qianDaoManager?.QianDao(renWuID);

    protected override void OnStart() => LingQuButton.Clicked += LingQuOnClick;

    private void ShowRewards()
    {
        // A day without stones gives 0 here, which hides the whole stone reward instead of showing
        // "+0".
        int stones = Player.QianDaoJiangLi_JinHuaShi(renWuID);
        TianShuText.Text = $"第{renWuID + 1}天";
        JiangLiZuanShiText.Text = $"+{Player.QianDaoJiangLi_ZuanShi(renWuID)}";
        JiangLiJinHuaShiGO.Active = stones > 0;
        JiangLiJinHuaShiText.Text = $"+{stones}";
    }

    /// <summary>
    /// Both faces lead to the same click handler. The manager's QianDao then decides from the
    /// player's answer whether to sign in or to offer the jump.
    /// </summary>
    private void ShowToday(bool canSign)
    {
        ShowProgress(Player.QianDaoJinDu, Player.QianDaoJinDu_Str, Color.White);
        ButtonImage.Sprite = ButtonSprites[canSign ? 1 : 0];
        ButtonText.Text = canSign ? "签到" : "去完成";
    }

    /// <summary>
    /// The panel image is fetched from Node on first use, so the card has to be attached to an
    /// Image by then, as SignInLayout.Card provides.
    /// </summary>
    private void ShowProgress(float fill, string text, Color panel)
    {
        JinDuTiao.Fill = fill;
        RenWuJinDuText.Text = text;
        (MianBanImage ??= (Image)Node).Color = panel;
    }
}
