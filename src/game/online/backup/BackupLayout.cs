/*
 * Builds two cloud-backup panels, one for the stored account and one for a typed upload. Each
 * building method creates its component, attaches it and fills its control fields through out
 * parameters as the body is built. Vault draws the picture that both share.
 */
namespace Vexmoor.Game.Online;

/// <summary>The look of the cloud-backup screens.</summary>
public static class BackupLayout
{
    /// <summary>
    /// Rows are sized from this so that they line up: the account row is 132 + 12 + (864 - 168) =
    /// 840, and the password row (864 - 196) + 12 + 160 = 840.
    /// </summary>
    private const float Width = 864;

    /// <summary>The hidden backup screen.</summary>
    public static Panel Build()
    {
        // The buttons made with a null action get their handlers in BeiFenUI.OnStart. Upload and
        // download are wired here, but only open the confirmation; the transfer starts in
        // BeiFenUI.QueDing.
        var backup = new BeiFenUI();
        return new Panel("云存档", 960, 1400).ClosedBy(backup.CloseUI).Attach(backup)
            .Body(Kit.Column(24,
                Vault(),
                Kit.Row(12,
                    Kit.Text("账号：", 38, 132).Left(),
                    Kit.Field("账号", Width - 168).Set(field => field.IsReadOnly = true).Out(out backup.ZhangHaoIF)),
                Kit.Row(12,
                    Kit.Text("", 38, Width - 196).Plain().Left().Out(out backup.MiMaText),
                    Kit.Button("显示", null, Tone.Dark, 160, 92).Out(out backup.XianShiButton)),
                Transfer("ArrowUp", "把本机的进度存到云端", out backup.CunDangTimeText,
                    Kit.Button("上传存档", () => backup.OpenQueDingUI(BeiFenUI.Upload), Tone.Green, 240)),
                Transfer("ArrowDown", "用云端的进度替换本机", out backup.XiaZaiTimeText,
                    Kit.Button("下载存档", () => backup.OpenQueDingUI(BeiFenUI.Download), Tone.Blue, 240).Out(out backup.XiaZaiButton)),
                Kit.Text("到达第50关后即可上传，云端只保留最近一份存档", 32, Width).Tinted(Palette.Muted)).At(0, -20))
            .With(new Panel("提示", 840, 560).WithoutClose().Out(out backup.QueDingUI).Body(
                Kit.Message("", 730, 270).At(0, 50).Out(out backup.QueDingTiShiNeiRongText),
                Kit.Button("返回", null).At(-180, -174).Out(out backup.FanHuiButton),
                Kit.Button("确定", null, Tone.Green).At(180, -174).Out(out backup.QueDingButton)));
    }

    /// <summary>The hidden panel for a typed upload.</summary>
    public static Panel Typed()
    {
        // The order of ShuRuKuang matters: ShangChuan reads 0 as the account, 1 as the password
        // and 2 as the save text. The last field's limit is raised so that a long save is not cut.
        var upload = new MianZhuCeBF();
        return new Panel("免注册备份", 960, 1120).Attach(upload).Body(Kit.Column(24,
            Vault(),
            Kit.Field("账号", Width).Out(out upload.ShuRuKuang[0]),
            Kit.Field("密码", Width).Set(field => field.IsPassword = true).Out(out upload.ShuRuKuang[1]),
            Kit.Field("存档文本", Width).Set(field => field.MaxLength = int.MaxValue).Out(out upload.ShuRuKuang[2]),
            Kit.Button("上传", upload.ShangChuan, Tone.Green, 420)).At(0, -20));
    }

    private static Image Vault() => Kit.Box(Resources.Sprite("Online/CloudVault"), Width, 460).With(
        Kit.Icon("HeroSprites/JiaoSe_01_00", 270).At(-270, -30).Bobbing(),
        Kit.Sparkle(64).At(190, 130));

    /// <summary>
    /// The status label is handed back empty, and BeiFenUI.SetCunDangXinXi fills it. The start
    /// button is positioned here, so callers pass it without a place.
    /// </summary>
    private static Image Transfer(string arrow, string caption, out Label last, Button start) => Kit.Card(Width, 204).With(
        Kit.Icon(Icons.Of("Cloud"), 124).At(-350, 34).With(Kit.Icon(Icons.Of(arrow), 68).At(34, -16)),
        Kit.Text(caption, 36, 420).Left().At(-56, 30),
        start.At(292, 30),
        Kit.Heading("", 32, Width - 60).Plain().Left().At(0, -60).Out(out last));
}
