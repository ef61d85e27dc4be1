namespace Vexmoor.Tools;

// Filling in the first screen's forms.
public sealed partial class Journey
{
    /// <summary>On a device without a verified account: sits out the health notice and closes the age notice.</summary>
    public Journey PassNotices() => WaitFor("《Vexmoor》适龄提示").Close();

    /// <summary>Submits the registration screen, which must be open.</summary>
    public Journey Register(string account, string password = Password) => Type("请输入邮箱账号", account)
        .Type("请设置6～15位密码", password).Type("请再次输入密码", password).CopyCaptcha().Click("注册并开始").Step(2);

    /// <summary>Submits the login screen, which must be open.</summary>
    public Journey LogIn(string account, string password = Password) =>
        Type("请输入邮箱账号", account).Type("请输入密码", password).CopyCaptcha().Click("登录游戏").Step(2);

    public Journey ChooseNickname(string name) => Type("请输入昵称", name).Click("开始冒险").Step();

    /// <summary>Answers the title's guest notice with a date of birth.</summary>
    public Journey VerifyAge(int year, int month = 1, int day = 1) =>
        Click("去实名认证").Type("年", $"{year}").Type("月", $"{month}").Type("日", $"{day}").Click("提交认证").Step();

    private Journey CopyCaptcha() => Type("请输入验证码", The<DengLuUI>().YanZhengMaText.Text);
}
