namespace Vexmoor.Tools;

// Filling in the first screen's forms, and what the server's operator and its other players do meanwhile.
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

    /// <summary>From the title into the backup screen.</summary>
    public Journey OpenBackup() => Click("云存档").Step(2);

    public Journey TapAvatar(int times)
    {
        for (; times > 0; times--)
            Click("TouXiang");
        return this;
    }

    /// <summary>Edits one of the operator's files on the server.</summary>
    public Journey Publish(string file, string text)
    {
        string path = Path.Combine(Server.DataDirectory, file);
        DateTime lastEdit = File.GetLastWriteTimeUtc(path);
        File.WriteAllText(path, text);

        // An edit is known by its time, and a journey makes them faster than a file system tells apart.
        File.SetLastWriteTimeUtc(path, lastEdit.AddMinutes(1));
        return this;
    }

    /// <summary>Puts a player's score on a board: "ZhanDouLi", "WaBao" or "CaiBaoXiang".</summary>
    public Journey PostScore(string board, string account, string name, ulong score)
    {
        Server.CreateAccount(account, Password);
        string page = $"/PaiHangBang/{board}/{(board == "ZhanDouLi" ? "SetPaiHang_ZL" : "SetPaiHang")}.asp";
        string token = Player.GetMiYao();
        GameServer.PostAs(
            page, account, Password, ("playerMiYao", token), ("playerName", name), ("playerCiShu", "1"), ("playerDate", $"{score}"));
        return Step();
    }

    private Journey CopyCaptcha() => Type("请输入验证码", The<DengLuUI>().YanZhengMaText.Text);
}
