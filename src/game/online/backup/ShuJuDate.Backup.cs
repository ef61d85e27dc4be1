using System.Globalization;

namespace Vexmoor.Game.Core;

// The cloud backup's client. Its tasks run on the persistence root, so they outlive the screen that started them.
public sealed partial class ShuJuDate
{
    /// <summary>The page that also takes backups of unregistered names.</summary>
    public const string NoAccountBackupPage = "/beiFen_Mian.asp";

    private const int FirstStageWithBackup = 50;
    private const string BackupFailed = "备份失败！服务器连接错误！";
    private const string UnknownReply = "操作错误";
    private const string NoSuchAccount = "该账号不存在！";

    private string shangChuanTimeStr = "", xiaZaiTimeStr = "";
    private int shangChuanCiShu, xiaZaiCiShu;

    /// <summary>When the save was last uploaded, as the server writes it.</summary>
    public string ShangChuanTimeStr => shangChuanTimeStr;

    /// <summary>Uploads so far, by the last information reply.</summary>
    public int ShangChuanCiShu => shangChuanCiShu;

    /// <summary>When the save was last downloaded, as the server writes it.</summary>
    public string XiaZaiTimeStr => xiaZaiTimeStr;

    /// <summary>Downloads so far, by the last information reply.</summary>
    public int XiaZaiCiShu => xiaZaiCiShu;

    /// <summary>Refreshes the backup information.</summary>
    public void SetDateXinXi() => StartTask(GetDateXinXi(PlayerZhangHao, playerMiMa));

    public IEnumerator GetDateXinXi(string playerID, string playerMiMa)
    {
        WebRequest request = GameServer.PostAs("/dateXinXi.asp", playerID, playerMiMa);
        yield return request;
        if (request.Text.Split('#') is [var uploadedAt, var uploadsText, var downloadedAt, var downloadsText, ..]
            && int.TryParse(uploadsText, CultureInfo.InvariantCulture, out int uploads)
            && int.TryParse(downloadsText, CultureInfo.InvariantCulture, out int downloads))
        {
            (shangChuanTimeStr, shangChuanCiShu, xiaZaiTimeStr, xiaZaiCiShu) =
                (ServerText.Cut(uploadedAt, ServerText.Figures), uploads, ServerText.Cut(downloadedAt, ServerText.Figures), downloads);
        }
        else
        {
            Complain(request.Text == "-1" ? "账号或者密码为空！" : GameServer.FailureOf(request));
        }
    }

    /// <summary>Saves, then uploads the save if the player may.</summary>
    public void ShangChuanCunDang()
    {
        if (PlayerDataModel.guanKaLevel < FirstStageWithBackup)
        {
            Complain("通关一周目才可以上传数据！");
            return;
        }

        string playerDate = GetDate();
        if (PlayerZhangHao == "")
            Complain("账号为空！");
        else if (playerMiMa == "")
            Complain("密码为空！");
        else if (playerDate == "" || FangChenMiManager.Instance.IsGuest)
            Complain("实名认证后才可上传数据！");
        else
            StartTask(ShangChuanDate(PlayerZhangHao, playerMiMa, playerDate));
    }

    /// <summary>Asks which page takes backups, then uploads to it.</summary>
    public IEnumerator ShangChuanDate(string playerID, string playerMiMa, string playerDate)
    {
        WebRequest request = GameServer.Switch("MianZhangHao.txt");
        yield return request;
        string page = request.Text == "1" ? NoAccountBackupPage : "/beiFen.asp";
        if (request.Failed)
            Complain(BackupFailed);
        else
            StartTask(ShangChuanDate_PT(page, playerID, playerMiMa, playerDate));
    }

    /// <summary>Posts a save text to a page and, once it is accepted, the hero records.</summary>
    public IEnumerator ShangChuanDate_PT(string diZhi, string playerID, string playerMiMa, string playerDate)
    {
        WebRequest request = GameServer.PostAs(diZhi, playerID, playerMiMa, ("playerDate", playerDate));
        yield return request;
        if (request.Text != "3")
        {
            Complain(request.Text == "2" ? "下次备份时间还未到，稍后再操作吧！" : UploadRefusal(request));
            yield break;
        }

        Prompts.SetTiShi("恭喜，上传成功～");
        for (int hero = 0; hero < HeroCount; hero++)
            StartTask(ShangChuanHeroDate("/beiFenHero.asp", playerID, playerMiMa, $"{hero}", GetHeroDate(hero)));
        SetDateXinXi();
    }

    /// <summary>Posts one hero's record.</summary>
    public IEnumerator ShangChuanHeroDate(string diZhi, string playerID, string playerMiMa, string heroID, string playerDate)
    {
        WebRequest request = GameServer.PostAs(diZhi, playerID, playerMiMa, ("heroID", heroID), ("playerDate", playerDate));
        yield return request;
        if (request.Text is not ("2" or "3"))
            Complain(UploadRefusal(request));
    }

    /// <summary>Restores the backup if the player may.</summary>
    public void XiaZaiCunDang()
    {
        if (FangChenMiManager.Instance.IsGuest)
            Complain("游客身份不能下载存档！");
        else if (shangChuanCiShu <= 0)
            Complain("您还没有上传过存档！");
        else
            StartTask(XiaZaiDate(PlayerZhangHao, playerMiMa));
    }

    /// <summary>Downloads the backup and puts it in place of the local save.</summary>
    public IEnumerator XiaZaiDate(string playerID, string playerMiMa)
    {
        WebRequest request = GameServer.PostAs("/xiaZai.asp", playerID, playerMiMa);
        yield return request;
        string? refusal = DownloadRefusal(request);
        if (refusal is not null || !FuGaiDate(request.Text))
        {
            Complain(refusal ?? UnknownReply);
            yield break;
        }

        StartTask(DemandRestart());

        // The models still hold the old game, which must never be written over the restored one.
        IsZuDang = true;
        SetDateXinXi();
    }

    /// <summary>Follows the player into every scene: a slow reply can arrive during a load, and saving has stopped.</summary>
    private static IEnumerator DemandRestart()
    {
        while (true)
        {
            TiShiManager prompts = TiShiManager.Instens;
            prompts.SetQiangZhiTiShi("提示", "恭喜，数据恢复成功！请手动重启游戏~");
            while (!prompts.IsDestroyed)
                yield return null;
        }
    }

    private static void Complain(string text) => Prompts.SetCuoWuTiShi(text);

    private static string UploadRefusal(WebRequest request) => request.Failed ? GameServer.FailureOf(request, BackupFailed) : request.Text switch
    {
        "-1" => "账户或密码或数据不能为空！",
        "0" => NoSuchAccount,
        "1" => "账号或密码错误！",
        _ => UnknownReply,
    };

    private static string? DownloadRefusal(WebRequest request) => request.Failed ? GameServer.FailureOf(request) : request.Text switch
    {
        "-1" => "账户或密码不能为空！",
        "0" => NoSuchAccount,
        "1" => "账号或者密码错误！",
        "2" => "下次下载时间还未到，过段时间再试试吧！",
        _ => null,
    };
}
