namespace Vexmoor.Game.Core;

/// <summary>Saved balances, totals and statistics.</summary>
public sealed class Date_TongJi
{
    public uint DateID; // record kind, a Date_LeiXing value
    public uint ZuanShi; // diamonds
    public ulong JingYan; // experience
    public string WeiYiMa = ""; // the player's unique id
    public string ZhangHao = ""; // the account name
    public uint ChenMiLevel; // anti-addiction category
    public long CM_PlayTime; // reserved
    public long CM_ChongZhiTime_PlayTime; // next reset instant of a minor's play time
    public ulong GameStartTime; // instant of the first load that had a network time
    public ulong LianJiBest; // best combo
    public uint OuQiShuLiang; // luck tokens
    public uint FeiQiShuLiang; // bad-luck tokens
    public uint KanGuangGaoCiShu; // adverts watched in total
    public uint DangQianGuangGaoCiShu; // adverts watched today
    public ulong ChongZhiGuangGaoTime; // next reset instant of the advert counter
    public ulong JinJiRenShuCiShu; // urgent tasks in total
    public int JinJiRenShuCiShu_DangQian; // urgent tasks today
    public long ChongZhiJinJiRenWuTime; // next reset instant of the urgent tasks
    public uint JingLingGeShu; // spirits met in battle
    public string XinJianID = ""; // id of the newest mail received
    public string ChaiFengID = ""; // ids of the mails opened
    public int IsPingJia; // review-prompt flag
    public uint GameMiMiShu; // secrets found, read by an achievement
}
