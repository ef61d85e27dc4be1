namespace Vexmoor.Game.Core;

// The account's name and password, and the test accounts.
public sealed partial class ShuJuDate
{
    private const string AccountPreference = "UJHJKOikhS";
    private const string LegacyPasswordPreference = "TSHYUJKSds";
    private const string PasswordCredential = "account-password";

    private string playerZhangHao = "";
    private string playerMiMa = "";

    /// <summary>The account name. Reading it also notes it in a save that does not know its account yet.</summary>
    public string PlayerZhangHao
    {
        get
        {
            if (tongJiDate.ZhangHao.Length == 0)
                tongJiDate.ZhangHao = playerZhangHao;

            return playerZhangHao;
        }
    }

    /// <summary>The password, for the server's requests only: never log or show it.</summary>
    public string PlayerMiMa => playerMiMa;

    /// <summary>The key under which the device keeps this account's save and nickname.</summary>
    /// <remarks>Accounts are e-mail addresses and no fixed key holds an "@". Any other name is set apart by a prefix.</remarks>
    public string AccountKey => PlayerZhangHao.Contains('@') ? playerZhangHao : "account:" + playerZhangHao;

    private TestAccount? TestAccount => GameSettings.Current.TestAccounts.FirstOrDefault(row => row.Account == playerZhangHao);

    /// <summary>Reads the stored account name and password.</summary>
    public void LoadZhangHao()
    {
        if (Prefs.GetString(LegacyPasswordPreference, "") is { Length: > 0 } legacyPassword)
        {
            Credentials.Set(PasswordCredential, legacyPassword);
            Prefs.Delete(LegacyPasswordPreference);
        }

        UseAccount(Prefs.GetString(AccountPreference, ""), Credentials.Get(PasswordCredential));
    }

    /// <summary>Keeps the account name and password, and stores the name and, unless told not to, the password.</summary>
    /// <param name="rememberPassword">
    /// False keeps the password for this run only and deletes a stored one, so that the next start asks for it.
    /// </param>
    public void SetZhangHao(string account, string password, bool rememberPassword = true)
    {
        UseAccount(account, password);
        Prefs.SetString(AccountPreference, account);
        Prefs.Delete(LegacyPasswordPreference);
        Credentials.Set(PasswordCredential, rememberPassword ? password : "");
    }

    /// <summary>Logs out: forgets the account name and password. The account's save stays on the device.</summary>
    public void DeleteZhangHao()
    {
        UseAccount("", "");
        Prefs.Delete(AccountPreference);
        Prefs.Delete(LegacyPasswordPreference);
        Credentials.Set(PasswordCredential, "");
    }

    /// <summary>The account's preset-save index; 0 when it is no test account.</summary>
    public int GetCeShiDateLevel() => TestAccount?.Preset ?? 0;

    /// <summary>The account's preset anti-addiction category; 0 when it is no test account.</summary>
    public int GetCeShiChenMiLevel() => TestAccount?.ChenMiLevel ?? 0;

    /// <summary>Parses the test account's preset save into the records, when it has one.</summary>
    public void LoadCeShiDate()
    {
        var preset = GetCeShiDateLevel();
        Log.Info($"存档等级：{preset}");
        if (Node.FindComponent<CeShiDate>()?.GetString(preset) is { Length: > 0 } text)
        {
            Adopt(ZhuanHuanStringArry(text));
            Log.Info("已经读取了测试数据！");
        }
    }

    private void UseAccount(string account, string password)
    {
        if (account != playerZhangHao)
        {
            // The records belong to the account that was loaded and must never be written over another one's save.
            SaveGame();
            IsZuDang = true;
        }

        playerZhangHao = account;
        playerMiMa = password;
    }
}
