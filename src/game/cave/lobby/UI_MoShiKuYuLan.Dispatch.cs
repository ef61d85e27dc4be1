/*
 * Drives the party's dispatch from the lobby: preview, start, cancel and collection. The button
 * methods check or change the dispatch through Manager and open or close a panel, but leave the
 * buttons alone. ShowDispatch, which runs with each refresh of the lobby, derives the cover, the
 * buttons and the countdown from Manager's state, so they follow a change without being told.
 */
namespace Vexmoor.Game.Cave;

// Sending the party mining for an hour.
public sealed partial class UI_MoShiKuYuLan
{
    /// <summary>The cover over the slots, and the buttons that send and collect.</summary>
    internal Node chongWuZheZhaoGO = null!, paiQianButton = null!, shouHuoButton = null!;

    /// <summary>The preview, the confirmation of a cancel, and the result.</summary>
    internal Node paiQianUIGO = null!, quXiaoPaiQianUIGO = null!, huoDeZhanLiPinUIGO = null!;

    internal Label paiQianTimeText = null!, huoDeZhanliPinText = null!;
    internal Label paiQianNeedTiLiText = null!, paiQianNeedTimeText = null!, paiQianShouYiText = null!;

    /// <summary>Opens the preview.</summary>
    public void PaiQian()
    {
        if (Manager.TiLi < Manager.PaiQianNeedTiLi || Manager.GetCanZhanChongWuShuLiang() == 0)
        {
            Prompts.SetCuoWuTiShi("没有添加同伴或者体力不支！");
            return;
        }

        paiQianNeedTiLiText.Text = "-" + Manager.PaiQianNeedTiLi;
        // Dividing by 1000 turns milliseconds into the seconds that JiSuanTime is given: 3600000
        // becomes 3600.
        paiQianNeedTimeText.Text = TimeGetter.Instance.JiSuanTime(Manager.PaiQianNeedTime / 1000);
        paiQianShouYiText.Text = "+" + Manager.PaiQianShouYi;
        OpenUI(paiQianUIGO);
    }

    /// <summary>Sends the party.</summary>
    public void ChuFa()
    {
        // Manager decides again here, whatever the preview's check found; if it refuses, the
        // preview stays open under the message.
        if (!Manager.PaiQian())
        {
            Prompts.SetCuoWuTiShi("派遣资源不足！");
            return;
        }

        Prompts.SetTiShi("派遣成功～");
        CloseUI(paiQianUIGO);
    }

    public void QuXiaoPaiQian() => OpenUI(quXiaoPaiQianUIGO);

    public void QueDingQuXiaoPaiQian()
    {
        Manager.QuXiaoPaiQian();
        CloseUI(quXiaoPaiQianUIGO);
    }

    /// <summary>Collects a dispatch that is back.</summary>
    public void HuoDeZhanLiPin()
    {
        // PaiQianOver below yields the reward, so it must not be reached before the party is back.
        if (!Manager.PaiQianIsOver())
            return;
        huoDeZhanliPinText.Text = "魔石 + " + Manager.PaiQianOver();
        OpenUI(huoDeZhanLiPinUIGO);
    }

    /// <summary>
    /// Null stands for an unknown time and leaves the text ending at its colon.
    /// </summary>
    private static string Waiting(long? seconds) =>
        "派遣中，请等待：" + (seconds is { } left ? TimeGetter.Instance.JiSuanTime(left) : "");

    private void ShowDispatch()
    {
        bool isBack = Manager.PaiQianIsOver();
        chongWuZheZhaoGO.Active = Manager.IsPaiQian;
        maoXianButton.Active = paiQianButton.Active = !Manager.IsPaiQian;
        shouHuoButton.Active = isBack;
        long now = TimeGetter.Instance.Time;
        // A finished dispatch is tested first so that its message wins over the countdown.
        // Otherwise the milliseconds left become seconds, 65000 giving 65, and a clock of -1 gives
        // null, since subtracting it would show a nonsense wait.
        if (isBack)
            paiQianTimeText.Text = "派遣已经完成！";
        else if (Manager.IsPaiQian)
            paiQianTimeText.Display<long?>(now == -1 ? null : (Manager.PaiQianOverTime - now) / 1000, Waiting);
    }
}
