using Microsoft.AspNetCore.Routing;

namespace Vexmoor.Server;

/// <summary>The captcha page, and the page that both registers and logs in.</summary>
internal sealed class AccountPages(AccountStore accounts, Captchas captchas)
{
    private const string RegisterRequest = "0";
    private const string LogInRequest = "100";

    private const string Malformed = "-1";
    private const string RegisterWrongCaptcha = "0";
    private const string Registered = "1";
    private const string NameTaken = "2";
    private const string LogInWrongCaptcha = "000";
    private const string LoggedIn = "111";
    private const string NoSuchAccount = "222";
    private const string WrongPassword = "333";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapText("/yanZhengMa.asp", captchas.Issue);
        routes.MapForm("/qingQiu.asp", Answer);
    }

    private string Answer(Form form)
    {
        var request = form["qingQiuID"];
        Credentials player = form.Credentials;
        if (request is not (RegisterRequest or LogInRequest) || !player.AreWellFormed)
            return Malformed;

        var captcha = form["yanZhengMa"].Trim();
        if (!captchas.IsValid(captcha))
            return request == RegisterRequest ? RegisterWrongCaptcha : LogInWrongCaptcha;

        var reply = request == RegisterRequest ? Register(player) : LogIn(player);
        if (reply is Registered or LoggedIn)
            captchas.Spend(captcha);

        return reply;
    }

    private string Register(Credentials player) => accounts.TryCreate(player) ? Registered : NameTaken;

    private string LogIn(Credentials player) => accounts.Check(player) switch
    {
        PlayerReply.Accepted => LoggedIn,
        PlayerReply.NoSuchAccount => NoSuchAccount,
        _ => WrongPassword,
    };
}
