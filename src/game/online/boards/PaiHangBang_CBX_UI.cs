using Vexmoor.Accounts;

namespace Vexmoor.Game.Online;

/// <summary>The monthly points board of a mini-game, and the base of the board screens.</summary>
public class PaiHangBang_CBX_UI : Component
{
    public const string ThisMonth = "PaiHang_DangQian";
    public const string LastMonth = "PaiHang_ShangJie";

    /// <summary>The board's folder on the server: "CaiBaoXiang" or "WaBao".</summary>
    internal string PaiMingID = "";
    internal PaiMingXinXiUI[] PaiMingUIs = [];
    internal Label BiaoTiText = null!, MyMingCiText = null!, MyJiFenText = null!;

    private string LocalPoints =>
        $"{(PaiMingID == "WaBao" ? ShuJuDate.Instance.fuLiGuanKaDate.TanPai_SJJF : ShuJuDate.Instance.fuLiGuanKaDate.CBX_SJJF)}";

    /// <summary>Requests a board and titles the screen after it.</summary>
    public virtual void GetPaiHang(string id)
    {
        StartTask(GetDate(id));
        BiaoTiText.Text = id switch
        {
            ThisMonth => "本月积分排名",
            LastMonth => "上月积分排名",
            _ => BiaoTiText.Text,
        };
    }

    public void CloseUI(Node screen) => screen.Hide();

    protected override void OnStart() => GetPaiHang(ThisMonth);

    /// <summary>The well-formed rows of a reply, in rank order, cut to their labels.</summary>
    protected static List<Entry> Parse(string reply, Func<string[], Entry?> read) =>
        [.. reply.Split('#').Select(row => read(row.Split(','))).OfType<Entry>().Select(Cut)];

    /// <summary>Shows the rows and the player's rank, and returns the player's row. No rows count as a failure.</summary>
    protected Entry? ShowRows(List<Entry> rows)
    {
        if (rows.Count == 0)
        {
            Prompts.SetCuoWuTiShi(GameServer.ConnectionFailed);
            MyMingCiText.Text = "我的排名：服务器连接失败！";
            return null;
        }

        foreach (var (i, widget) in PaiMingUIs.Index())
        {
            if (i < rows.Count)
                widget.SetUI(i, rows[i].Name, rows[i].Score);
            else
                widget.Init();
        }

        // A host of this version names the player's row by the account's digest, an earlier one by the account.
        string account = ShuJuDate.Instance.PlayerZhangHao, digest = AccountDigest.Of(account);
        int mine = rows.FindLastIndex(row => row.Account == account || row.Account == digest);
        MyMingCiText.Text = "我的排名：" + (mine < 0 ? "未上榜" : $"{mine + 1}");
        return mine < 0 ? null : rows[mine];
    }

    private IEnumerator GetDate(string id)
    {
        WebRequest request = GameServer.Post($"/PaiHangBang/{PaiMingID}/GetPaiHang.asp", ("playerID", id));
        yield return request;
        if (request is { Failed: false, Text: "" })
        {
            Prompts.SetCuoWuTiShi("获取数据失败！");
            yield break;
        }

        if (!request.Failed && id is not (ThisMonth or LastMonth))
            yield break;
        List<Entry> rows = Parse(
            request.Text, row => row is [var account, var name, _, var score, ..] ? new(account, name, score) : null);
        Entry? mine = ShowRows(rows);
        MyJiFenText.Text = id == LastMonth && rows.Count > 0 ? mine?.Score ?? "未知" : LocalPoints;
    }

    private static Entry Cut(Entry row) =>
        row with { Name = ServerText.Cut(row.Name, ServerText.Name), Score = ServerText.Cut(row.Score, ServerText.Figures) };

    /// <summary>A row of a reply. The account, or its digest, only serves to find the player, and is never shown.</summary>
    protected sealed record Entry(string Account, string Name, string Score);
}
