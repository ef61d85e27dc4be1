using System.Globalization;

namespace Vexmoor.Game.SideModes;

/// <summary>A mini-game that keeps a season score on the server.</summary>
/// <param name="board">The game's folder among the server's leaderboards.</param>
public abstract class SeasonGame(string board) : MiniGame
{
    /// <summary>Stands in the account field of a request for the season id.</summary>
    protected const string SeasonSelector = "GetSaiJiID";

    public string Board => board;

    /// <summary>Asks for the current season and brings the game's season fields up to date.</summary>
    public IEnumerator GetSaiJiID(string playerID)
    {
        WebRequest request = GameServer.Post($"/PaiHangBang/{board}/GetPaiHang.asp", ("playerID", playerID));
        yield return request;
        if (!request.Failed && int.TryParse(request.Text, CultureInfo.InvariantCulture, out int season))
            OnSeason(season);
        else
            OnSeasonUnknown();
    }

    /// <summary>Uploads the season's games and points.</summary>
    public IEnumerator SetDate(
        string playerID, string playerMiMa, string playerMiYao, string playerName, int playerCiShu, int playerDate)
    {
        WebRequest request = GameServer.PostAs(
            $"/PaiHangBang/{board}/SetPaiHang.asp", playerID, playerMiMa,
            ("playerMiYao", playerMiYao), ("playerName", playerName),
            ("playerCiShu", $"{playerCiShu}"), ("playerDate", $"{playerDate}"));
        yield return request;
        if (!request.Failed)
            Log.Info("服务器返回结果：\n" + request.Text);
    }

    protected abstract void OnSeason(int season);

    /// <summary>The request failed, or its reply was no number.</summary>
    protected virtual void OnSeasonUnknown() { }

    protected void Upload(int games, int points)
    {
        ShuJuDate save = ShuJuDate.Instance;
        string name = PlayerData.GetInstance().XianShiName;
        StartTask(SetDate(save.PlayerZhangHao, save.PlayerMiMa, Player.GetMiYao(), name, games, points));
    }
}
