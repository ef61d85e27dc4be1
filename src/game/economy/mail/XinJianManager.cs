/*
 * Carries a mail from the server to the player's rewards. OnStart loads the id of the last opened
 * mail and starts GetXinJian, which reveals the button if the mail suits this build and has not
 * expired. OpenXinJianUI records a new id with fresh flags before it fills the window, whose rows
 * then read and claim attachments by index. The id and the flags live in the saved record, so
 * claims outlast the hub.
 */
namespace Vexmoor.Game.Economy;

/// <summary>Fetches the server's one mail at each hub start, shows its button, and keeps the claim flags.</summary>
public sealed partial class XinJianManager : Component
{
    internal const string Unclaimed = "0";
    internal const string Claimed = "1";

    /// <summary>This build's platform tag.</summary>
    private const string sheBeiID = "2";

    internal Node XinJianGO = null!, New = null!, XinJianUI = null!;
    internal Button XinJianButton = null!;
    internal Animator XinJianDongHua = null!;
    /// <summary>
    /// Until a reply is accepted this blank mail has an expiry of 0 and therefore counts as
    /// expired.
    /// </summary>
    private XinJianNeiRong xinJian = new();
    /// <summary>
    /// newID is the fetched mail and dangQianID the last one opened; the badge shows while they
    /// differ.
    /// </summary>
    private string needBanBen = "", newID = "", dangQianID = "";

    public static XinJianManager Instens => Run.Get<XinJianManager>();

    internal bool HasExpired => xinJian.GuoQiTime < Now;

    private static Date_TongJi Record => ShuJuDate.Instance.tongJiDate;

    public IEnumerator GetXinJian()
    {
        // Hidden before the request, so each early exit below leaves no button behind.
        XinJianGO.Active = XinJianButton.Active = false;
        ShowBadge(false);
        WebRequest request = GameServer.Broadcast("GetXinJian");
        yield return request;
        if (MailReply.Parse(request.Text) is not { } reply)
            yield break;

        needBanBen = reply.MinimumVersion;
        // Leaves before the mail is taken over when the version it asks for is newer than this
        // build.
        if (Versions.IsNewer(needBanBen))
            yield break;

        (newID, xinJian) = (reply.Id, reply.Mail);
        if (HasExpired || reply.Platform is not (MailReply.EveryPlatform or sheBeiID))
            yield break;

        XinJianGO.Active = XinJianButton.Active = true;
        ShowBadge(dangQianID != newID);
    }

    public void OpenXinJianUI()
    {
        // Only a new id resets the flags; reopening a known mail must keep them, or its gifts
        // could be claimed twice.
        if (dangQianID != newID)
        {
            Record.XinJianID = dangQianID = newID;
            // Three attachments are stored as "0#0#0"; a mail without any still stores one "0".
            SetLingQuDate([.. Enumerable.Repeat(Unclaimed, Math.Max(1, xinJian.LiWus.Length))]);
        }

        ShowBadge(false);
        // Comes after the flags are stored, because each row reads its flag as soon as it is
        // filled.
        Economy.XinJianUI.Instance.SetXinJian(xinJian);
        XuanZeGuanKa.Instens.OpenCloseUI(XinJianUI);
    }

    /// <summary>An attachment's kind name, row label and claim flag.</summary>
    public string[] GetXinJianLiWu(int id)
    {
        XinJianLiWu gift = xinJian.LiWus[id];
        string range = KindOf(gift.LiWuLeiXing) == LiWuLeiXing_Enum.zuanShi_SuiJi ? "1~" : "";
        return [gift.LiWuLeiXing, $"{gift.LiWuName}+{range}{gift.ShuLiang}", Flags()[id]];
    }

    /// <summary>Claims an attachment; false when the mail has expired, it is claimed already or it cannot be granted.</summary>
    public bool LingQuLiWu(int id)
    {
        string[] flags = Flags();
        XinJianLiWu gift = xinJian.LiWus[id];
        // GetLiWu must stay last, since it pays out; expiry and an earlier claim have to be ruled
        // out before it runs.
        if (HasExpired || flags[id] == Claimed || !GetLiWu(gift.LiWuLeiXing, gift.LeiXingID, gift.ShuLiang))
            return false;

        flags[id] = Claimed;
        SetLingQuDate(flags);
        return true;
    }

    public void SetLingQuDate(string[] lingQuStr) => Record.ChaiFengID = string.Join('#', lingQuStr);

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        // Loaded before the fetch starts, otherwise a mail that was already opened would look new
        // and lose its flags.
        dangQianID = Record.XinJianID;
        XinJianButton.Clicked += OpenXinJianUI;
        if (!Channel.IsTestBuild)
            StartTask(GetXinJian());
    }

    // The server may add attachments under an id that is already known; those are unclaimed.
    private string[] Flags() => SavedArray.Padded(
        [.. Record.ChaiFengID.Split('#').Select(flag => flag == Claimed ? Claimed : Unclaimed)],
        xinJian.LiWus.Length,
        _ => Unclaimed);

    private void ShowBadge(bool isNew)
    {
        New.Active = isNew;
        XinJianDongHua.Trigger(isNew ? "IsNew" : "IsRead");
    }
}
