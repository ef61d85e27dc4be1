using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The offline report of the hub or the battle: how long the player was away and what that earned.</summary>
public sealed class LiXianZiYuanUIManager : Component
{
    private const int AutoUploadStage = 50;

    /// <summary>The absence, in milliseconds, from which the save is uploaded by itself.</summary>
    public long ZiDongShangChuanTime = 7_200_000;

    internal Node liXianUIGO = null!, expGO = null!, muCaiGO = null!, kuangShiGO = null!, manCangGO = null!;
    internal Label expText = null!, muCaiText = null!, kuangShiText = null!, liXianTimeText = null!;

    public static LiXianZiYuanUIManager Instens => Run.Get<LiXianZiYuanUIManager>();

    /// <summary>Reports an absence of <paramref name="t"/> milliseconds with its experience, wood and ore.</summary>
    public void SetLiXianZiYuan(long t, long e, long m, long k)
    {
        liXianTimeText.Text = $"您离线时间为:{Duration(t / 1000)}获得离线资源如下：";
        ShowGain(expGO, expText, e);
        ShowGain(muCaiGO, muCaiText, m);
        ShowGain(kuangShiGO, kuangShiText, k);
        manCangGO.Active = Building.LumberYard.Store.IsAtCap || Building.Mine.Store.IsAtCap;
        liXianUIGO.Active = e > 0 || m > 0 || k > 0;
        if ((m > 0 || k > 0) && PlayerDataModel.guanKaLevel >= AutoUploadStage && t >= ZiDongShangChuanTime)
        {
            Prompts.SetTiShi("自动上传存档中。。。");
            ShuJuDate.Instance.ShangChuanCunDang();
        }
    }

    public void CloseUI(Node g) => g.Hide();

    protected override void OnCreate() => Run.Register(this);

    private static void ShowGain(Node row, Label text, long amount)
    {
        row.Active = amount > 0;
        text.Text = Big(amount);
    }
}
