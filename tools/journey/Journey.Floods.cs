namespace Vexmoor.Tools;

// A broken or hostile server, which answers with texts far longer than any label.
public sealed partial class Journey
{
    /// <summary>Has the server fill every text of the hub with this one: mail, notices, a board's names and an event.</summary>
    /// <remarks>The version notes name a version of that length too, which still reads as a newer one.</remarks>
    public Journey FloodTheHub(string text)
    {
        DateTimeOffset anHourAgo = Clock.GetLocalNow().AddHours(-1);
        var mail = new XinJianNeiRong
        {
            GuoQiTime = Clock.GetUtcNow().AddHours(2).ToUnixTimeMilliseconds(),
            BiaoTi = text,
            NeiRong = text,
            LiWus = [new() { LiWuLeiXing = "zuanShi", LiWuName = text, ShuLiang = 5 }],
        };
        var packets = new HuoDongPeiZhi
        {
            HuoDongName = text,
            HuoDongNeiRong = text,
            HuoDongKey = "Flood",
            HongBaoSprites = ["", ""],
            HuoDongStartTime = [anHourAgo.Year, anHourAgo.Month, anHourAgo.Day, anHourAgo.Hour, anHourAgo.Minute, anHourAgo.Second],
            HuoDongChiXuTime = 36_000_000,
            HongBaoJianGeTime = 300_000,
            SuperHongBaoJiangli_ChongWu = 64,
        };

        Network.Reply("getID=GetXinJian", "1.0.0#7#" + Json.Write(mail));
        Network.Reply("getID=GetGongGao", "1700000000000#" + text);
        Network.Reply("getID=GetTiShiGengXin", "9.0.0#" + text);
        Network.Reply("getID=GetBanBenXinXi", $"{new string('0', text.Length)}9.0.0#{text}");
        Network.Reply("GetZhanLi", $"a@example.org,{text},9#b@example.org,{text[..2]},7");
        Network.Reply("GetHuoDong_HongBaoYu", "1.0.0#" + Json.Write(packets));
        return this;
    }
}
