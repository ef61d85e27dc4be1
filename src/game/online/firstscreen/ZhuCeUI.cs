/*
 * Adds a repeated password and stricter local checks to the login screen. A click runs Complaint
 * over the three fields and passes the result to the inherited Submit, which looks at the captcha
 * and the agreement first and sends the request only when nothing is wrong.
 */
using System.Text.RegularExpressions;

namespace Vexmoor.Game.Online;

/// <summary>The registration screen.</summary>
public sealed partial class ZhuCeUI : DengLuUI
{
    internal TextField QueRenMiMaIF = null!;
    internal Button XianShiQueRenMiMaButton = null!;

    public static bool IsEmail(string text) => AccountFormat().IsMatch(text);

    /// <summary>Whether the text holds a character that a password may not.</summary>
    public static bool ValidCheckSpecialChara(string text) => text.AsSpan().ContainsAny("\"'{}[]:,!@#$%^&*");

    /// <summary>What is wrong with the three fields, or null.</summary>
    public static string? Complaint(string account, string password, string again)
    {
        // The checks run in order and only the first failure is reported.
        string[] fields = [account, password, again];
        if (fields.Contains(""))
            return FillInBoth;
        if (fields.Any(text => text.Contains(' ')))
            return "账号或者密码中有空格";
        if (!IsEmail(account))
            return "请设置您的邮箱为账号，方便密码找回！";
        if (password != again)
            return "密码于确认密码不一致！";
        // Both ends are allowed: 6 and 15 characters pass, 5 and 16 do not.
        if (password.Length is < 6 or > 15)
            return "您的密码不规范，请设置6～15位密码";
        return ValidCheckSpecialChara(password) ? "密码中不可包含特殊字符！" : null;
    }

    /// <summary>
    /// The request id "0" tells this request from the login's "100".
    /// </summary>
    public override void OnClickButton() => Submit("0", Complaint(ZhangHaoIF.Text, MiMaIF.Text, QueRenMiMaIF.Text));

    /// <summary>Shows or hides the repeated password.</summary>
    public void XianShiYinCangQueRenMiMa() => FlipMask(QueRenMiMaIF, XianShiQueRenMiMaButton);

    protected override void OnStart()
    {
        base.OnStart();
        XianShiQueRenMiMaButton.Clicked += XianShiYinCangQueRenMiMa;
    }

    [GeneratedRegex(@"^[\w-]+@[\w-]+\.(com|net|org|edu|mil|tv|biz|info)$")]
    private static partial Regex AccountFormat();
}
