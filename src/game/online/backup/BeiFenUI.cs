/*
 * Shows the stored account and the last transfers, and starts an upload or download once the
 * player confirms. The layout must fill the control fields before OnStart wires the buttons.
 * OpenQueDingUI records the choice, and QueDing carries it out through ShuJuDate, whose tasks
 * outlive this screen.
 */
namespace Vexmoor.Game.Online;

/// <summary>The cloud-backup screen. Automatic saving is off while it is shown.</summary>
public sealed class BeiFenUI : Component
{
    public const int Upload = 0, Download = 1;

    internal Label MiMaText = null!, CunDangTimeText = null!, XiaZaiTimeText = null!, QueDingTiShiNeiRongText = null!;
    internal TextField ZhangHaoIF = null!;
    internal Button XianShiButton = null!, QueDingButton = null!, FanHuiButton = null!, XiaZaiButton = null!;
    internal Node QueDingUI = null!;
    private int QueDingID;
    private bool miMaIsXianShi;
    /// <summary>
    /// Read from the save in OnCreate and not again, so a later change of the stored account does
    /// not show here.
    /// </summary>
    private string playerZhangHao = "", playerMiMa = "";

    private static ShuJuDate Save => ShuJuDate.Instance;

    /// <summary>Shows the account.</summary>
    public void GetShuJu()
    {
        XiaZaiButton.Interactable = true;
        ZhangHaoIF.Text = playerZhangHao;
        ShowPassword();
    }

    /// <summary>Shows the last upload and download.</summary>
    public void SetCunDangXinXi()
    {
        // The information reply arrives some time after OnEnable asks for it, so OnUpdate passes
        // the current values on each frame. The static lambda gets them as a tuple and captures
        // nothing.
        CunDangTimeText.Display(
            (At: Save.ShangChuanTimeStr, Count: Save.ShangChuanCiShu), static last => $"上传：{last.At}({last.Count}次)");
        XiaZaiTimeText.Display(
            (At: Save.XiaZaiTimeStr, Count: Save.XiaZaiCiShu), static last => $"下载：{last.At}({last.Count}次)");
    }

    /// <summary>Shows or hides the password.</summary>
    public void SetMiMaXianShi()
    {
        miMaIsXianShi = !miMaIsXianShi;
        ShowPassword();
    }

    /// <summary>Asks before an <see cref="Upload"/> or a <see cref="Download"/>.</summary>
    public void OpenQueDingUI(int id)
    {
        // Kept until QueDing reads it. An id other than Upload counts as a download, both in the
        // question and in the transfer.
        QueDingID = id;
        QueDingTiShiNeiRongText.Text = id == Upload
            ? "确定要将服务器上的存档覆盖为当前本地存档吗？"
            : "确定要将本地存档覆盖为服务器上的存档吗？";
        QueDingButton.Active = FanHuiButton.Active = QueDingUI.Active = true;
    }

    /// <summary>Starts the transfer that was asked about.</summary>
    public void QueDing()
    {
        CloseQueDingUI();
        if (QueDingID == Upload)
            Save.ShangChuanCunDang();
        else
            Save.XiaZaiCunDang();
        GetShuJu();
    }

    public void CloseQueDingUI() => QueDingUI.Hide();

    public void CloseUI() => Node.Hide();

    protected override void OnCreate() => (playerZhangHao, playerMiMa) = (Save.PlayerZhangHao, Save.PlayerMiMa);

    protected override void OnStart()
    {
        XianShiButton.Clicked += SetMiMaXianShi;
        QueDingButton.Clicked += QueDing;
        FanHuiButton.Clicked += CloseQueDingUI;
    }

    protected override void OnEnable()
    {
        Save.SetDateXinXi();
        GetShuJu();
        Save.SetZiDongSave(false);
    }

    /// <summary>
    /// The ?. skips the call when no ShuJuDate is found, so disabling the screen does not fail
    /// then.
    /// </summary>
    protected override void OnDisable() => Run.Find<ShuJuDate>()?.SetZiDongSave(true);

    protected override void OnUpdate() => SetCunDangXinXi();

    private void ShowPassword()
    {
        // The mask is six asterisks whatever the password's length, so it does not reveal that
        // length.
        MiMaText.Text = "密码：" + (miMaIsXianShi ? playerMiMa : "******");
        XianShiButton.Caption.Text = miMaIsXianShi ? "隐藏" : "显示";
    }
}
