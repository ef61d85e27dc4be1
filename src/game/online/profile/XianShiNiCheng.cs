namespace Vexmoor.Game.Online;

/// <summary>The hub's profile header: avatar, name and level, the update prompt, and the way to the rename panel.</summary>
public sealed partial class XianShiNiCheng : Component
{
    private const int TapsToRename = 15;

    internal Label niChengText = null!, dengJiText = null!;

    /// <summary>The account in brackets, on a line of its own under the name, so that a long name keeps a readable size.</summary>
    internal Label zhangHaoText = null!;
    internal Image touXiangImage = null!;
    internal Button touXiangButton = null!;
    internal Node niChengUI = null!;
    private int clickCiShu;

    private static PlayerData Identity => PlayerData.GetInstance();

    // A load copies the first nickname into the save's name, which must not use up the one rename.
    private static bool HasRenamed => Identity.ShiJiName != "" && Identity.ShiJiName != Identity.PlayerName;

    /// <summary>Fills the header in and does its business with the server; it runs again after a rename.</summary>
    public void SetNiCheng()
    {
        touXiangImage.Sprite = Identity.PlayerTouXiang;
        StartTask(GetWanZhengNiCheng());
        StartTask(GetGengXin());
        StartTask(GetSaiJiID("GetSaiJiID"));
        Player.GetZhanDouLi();
        if (!Channel.IsTestBuild && !FangChenMiManager.Instance.IsGuest)
            UploadScores();
    }

    /// <summary>Shows the name, and the account beside it when the server's switch says so.</summary>
    public IEnumerator GetWanZhengNiCheng()
    {
        (niChengText.Text, zhangHaoText.Text) = (Identity.XianShiName, "");
        WebRequest request = GameServer.Switch("NiCheng.txt");
        yield return request;
        if (request.Text == "1")
            zhangHaoText.Text = $"({Identity.GetID()})";
    }

    /// <summary>Offers an update when the server names a newer version.</summary>
    public IEnumerator GetGengXin()
    {
        WebRequest request = GameServer.Broadcast("GetTiShiGengXin");
        yield return request;
        if (VersionNotice.From(request, ServerText.Page) is { IsNewer: true } update)
            Prompts.SetQiangZhiTiShi("提示", update.Message, "知道了", CloseTiShi, "更新游戏", GengXinYouXi);
    }

    /// <summary>Shows the tap level.</summary>
    public void GengXinDengJi() => dengJiText.Text = $"{PlayerDataModel.tapLevel}级";

    /// <summary>A tap on the avatar.</summary>
    public void OnClick()
    {
        if (++clickCiShu < TapsToRename || HasRenamed)
            return;
        clickCiShu = 0;
        OpenSetNiChengUI();
    }

    public void OpenSetNiChengUI() => niChengUI.Show();

    /// <summary>Opens the store page.</summary>
    public void GengXinYouXi() => Channel.OpenStorePage();

    public void CloseTiShi() => Prompts.CloseQiangZhiTiShi();

    protected override void OnStart()
    {
        touXiangButton.Clicked += OnClick;
        SetNiCheng();
        GengXinDengJi();
    }
}
