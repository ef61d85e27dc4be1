/*
 * Sends the player's combat power and diamonds to the leaderboard pages, and asks the server which
 * season is running. SetNiCheng starts it all: UploadScores only outside test builds and guest
 * play, GetSaiJiID regardless. Both uploads go through Upload, so they differ only in page, log
 * prefix and score.
 */
using System.Globalization;

namespace Vexmoor.Game.Online;

// The header's work for the leaderboards: two uploads and the season check.
public sealed partial class XianShiNiCheng
{
    /// <summary>Uploads the combat power.</summary>
    public IEnumerator SetZhanDouLi(string playerID, string playerMiMa, string playerMiYao, string playerName, string playerDate) =>
        Upload("/PaiHangBang/ZhanDouLi/SetPaiHang_ZL.asp", "战力服务器返回结果：",
            playerID, playerMiMa, playerMiYao, playerName, playerDate);

    /// <summary>Uploads the diamonds.</summary>
    public IEnumerator SetZuanShi(string playerID, string playerMiMa, string playerMiYao, string playerName, string playerDate) =>
        Upload("/PaiHangBang/ZuanShi/SetPaiHang.asp", "钻石服务器返回结果：", playerID, playerMiMa, playerMiYao, playerName, playerDate);

    /// <summary>The season check: a new season of the code-guessing chest starts one of the treasure dig as well.</summary>
    public IEnumerator GetSaiJiID(string playerID)
    {
        WebRequest request = GameServer.Post("/PaiHangBang/CaiBaoXiang/GetPaiHang.asp", ("playerID", playerID));
        yield return request;
        Date_FuLiLevel record = ShuJuDate.Instance.fuLiGuanKaDate;
        // The reply arrives untrimmed; int.TryParse accepts white space around the number. Text
        // that is no number leaves the record alone, as does the stored season; another number,
        // even a lower one, counts as a new season.
        if (!int.TryParse(request.Text, CultureInfo.InvariantCulture, out int season) || season == record.CBX_SJID)
            yield break;
        // Only CBX_SJID is compared above, so both ids must be set together.
        record.CBX_SJID = record.TanPai_SJID = season;
        record.CBX_SJCS = record.CBX_SJJF = record.TanPai_SJCS = record.TanPai_SJJF = 0;
    }

    /// <summary>A fresh time token.</summary>
    public string GetMiYao() => Player.GetMiYao();

    private static IEnumerator Upload(
        string page, string logPrefix, string account, string password, string token, string name, string score)
    {
        WebRequest request = GameServer.PostAs(
            page, account, password, ("playerMiYao", token), ("playerName", name), ("playerDate", score));
        yield return request;
        // A reply is only logged, and a failed upload ends silently until SetNiCheng runs again.
        if (!request.Failed)
            Log.Info(logPrefix + request.Text);
    }

    private void UploadScores()
    {
        var (account, password, name) = (ShuJuDate.Instance.PlayerZhangHao, ShuJuDate.Instance.PlayerMiMa, Identity.XianShiName);
        StartTask(SetZhanDouLi(account, password, GetMiYao(), name, $"{PlayerDataModel.zhanDouLi}"));
        StartTask(SetZuanShi(account, password, GetMiYao(), name, $"{Player.baoShi}"));
    }
}
