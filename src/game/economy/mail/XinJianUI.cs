using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The mail window: the letter, its countdown and a row for each attachment.</summary>
public sealed class XinJianUI : Component
{
    internal const string Expired = "信件已过期！";

    internal Label BiaoTiText = null!, NeiRongText = null!, GuoQiTimeText = null!;
    internal Node FuJi = null!;
    private readonly ObjectPool<XinJianLiWuProfab> LiWuPool;
    private long guoQiTime;

    /// <summary>Registers at once, because the window is filled before it is first shown.</summary>
    /// <param name="LiBaoPrefab">Makes a new row.</param>
    public XinJianUI(Func<XinJianLiWuProfab> LiBaoPrefab)
    {
        LiWuPool = new(LiBaoPrefab);
        Run.Register(this);
    }

    public static XinJianUI Instance => Run.Get<XinJianUI>();

    /// <summary>Takes an idle or a new row and shows it below the others.</summary>
    public XinJianLiWuProfab GetLiWuPrefab => LiWuPool.Take(FuJi);

    public void SetXinJian(XinJianNeiRong xinJian)
    {
        ReturnRows();
        BiaoTiText.Text = $"来自{xinJian.BiaoTi}的信件";
        NeiRongText.Text = xinJian.NeiRong;
        guoQiTime = xinJian.GuoQiTime;
        for (int i = 0; i < xinJian.LiWus.Length; i++)
            GetLiWuPrefab.SetLiWu(i);
    }

    public void CloseUI()
    {
        Node.Hide();
        ReturnRows();
    }

    public void AddLiWuPfab(XinJianLiWuProfab g) => LiWuPool.Return(g);

    protected override void OnUpdate() =>
        GuoQiTimeText.Display(SecondsLeft, static left => left < 0 ? Expired : $"该信件将在{Duration(left)}后消失");

    // Subtracted in 128 bits, since the server may name any instant.
    private long SecondsLeft => guoQiTime < Now ? -1 : (long)(((Int128)guoQiTime - Now) / 1000);

    private void ReturnRows()
    {
        foreach (XinJianLiWuProfab row in FuJi.ComponentsInChildren<XinJianLiWuProfab>().ToList())
            row.XiaoHui();
    }
}
