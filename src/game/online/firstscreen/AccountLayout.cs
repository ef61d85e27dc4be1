/*
 * Builds the two account sheets. Login and Registration each create their form and the one row
 * that differs, then pass both to Screen, which lays out the shared rows and stores each control
 * in a field of the form through Out. Buttons built with a null action do nothing until the form's
 * OnStart attaches the handlers. The widths in a row, with its gaps of 12, add up to Width.
 */
namespace Vexmoor.Game.Online;

/// <summary>The look of the login and registration screens, whose rows stand at the same heights.</summary>
internal static class AccountLayout
{
    private const float Width = 852;

    public static Node Login(ChuangJianPlayer first)
    {
        var form = new DengLuUI();
        // Registration has no such toggle, so JiZhuMiMa stays null there; DengLuUI then skips
        // filling in the stored account and keeps the password after a success. The widths are 340
        // + 12 + 500 = 852.
        Row remember = Kit.Row(12,
            Kit.Toggle("记住密码", 340).Set(toggle => toggle.IsOn = true).Out(out form.JiZhuMiMa),
            Kit.Text("第一次玩？请点上方的“注册”", 32, Width - 352).Right().Tinted(Palette.Gold));
        return Screen(first, form, ChuangJianPlayer.Login, "请输入密码", remember, "登录游戏");
    }

    public static Node Registration(ChuangJianPlayer first)
    {
        var form = new ZhuCeUI();
        Node again = Password("请再次输入密码", out form.QueRenMiMaIF, out form.XianShiQueRenMiMaButton);
        return Screen(first, form, ChuangJianPlayer.Registration, "请设置6～15位密码", again, "注册并开始");
    }

    private static Node Screen(ChuangJianPlayer first, DengLuUI form, int id, string passwordHint, Node thirdRow, string submit)
    {
        form.ChuangJian = first;
        // The tab of the screen being built is violet and the other dark; a click has OpenYongHuUI
        // show one sheet and hide the other.
        Button Tab(string caption, int opens) =>
            Kit.Button(caption, () => first.OpenYongHuUI(opens), opens == id ? Tone.Violet : Tone.Dark, 420, 100);

        return FirstScreenLayout.Sheet(1040).Attach(form).With(Kit.Column(24,
            Kit.Row(12, Tab("登录", ChuangJianPlayer.Login), Tab("注册", ChuangJianPlayer.Registration)),
            Entry("Mail", Kit.Field("请输入邮箱账号", Width - 96).Out(out form.ZhangHaoIF)),
            Password(passwordHint, out form.MiMaIF, out form.XianShiMiMaButton),
            thirdRow,
            Entry("Shield",
                Kit.Field("请输入验证码", 344).Out(out form.YanZhengMaIF),
                Kit.Box(Faces.Outlined(Color.Hex(0xfff1cf), 24), 228, 96).With(
                    new Label("", 52).Sized(200, 72).Plain().Tinted(Palette.VioletDark).Turned(3).Out(out form.YanZhengMaText)),
                Kit.Button("刷新", null, Tone.Blue, 160, 96).Out(out form.ShuaXinButton)),
            Kit.Row(12,
                Kit.Toggle("我已阅读并同意《用户协议》", 620).Out(out form.YongHuXieYi),
                Kit.Button("查看协议", null, Tone.Dark, 220, 88).Out(out form.ChaKanXieYiButton)),
            new Node().Sized(Width, 168).With(Kit.Button(submit, null, Tone.Gold, 560, 132).Out(out form.MyButton))));
    }

    /// <summary>
    /// The field takes what the icon, the button and two gaps leave: 84 + 12 + 584 + 12 + 160 =
    /// 852, hence Width - 268.
    /// </summary>
    private static Row Password(string hint, out TextField field, out Button reveal) => Entry("Lock",
        Kit.Field(hint, Width - 268).Set(input => input.IsPassword = true).Out(out field),
        Kit.Button("显示", null, Tone.Blue, 160, 96).Out(out reveal));

    private static Row Entry(string symbol, params Node[] parts) => Kit.Row(12, [Kit.Icon(Icons.Of(symbol), 84), .. parts]);
}
