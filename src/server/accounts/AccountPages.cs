using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Vexmoor.Server;

/// <summary>The captcha page, and the page that both registers and logs in.</summary>
internal sealed class AccountPages(Players accounts, Captchas captchas)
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
        routes.MapGet("/yanZhengMa.asp", context => context.Response.SendAsync(captchas.Issue(Senders.Of(context))));
        routes.MapForm("/qingQiu.asp", Answer).ChecksPassword();
    }

    private string Answer(Form form)
    {
        var request = form["qingQiuID"];
        Credentials player = form.Credentials;
        if (request is not (RegisterRequest or LogInRequest) || !player.AreWellFormed)
            return Malformed;

        // Taken before the password is hashed, so that one captcha makes at most one account or login.
        if (captchas.TryTake(player.Sender, form["yanZhengMa"].Trim()) is not { } captcha)
            return request == RegisterRequest ? RegisterWrongCaptcha : LogInWrongCaptcha;

        var reply = "";
        try
        {
            return reply = request == RegisterRequest ? Register(player) : LogIn(player);
        }
        finally
        {
            captchas.Release(captcha, spent: reply is Registered or LoggedIn);
        }
    }

    private string Register(Credentials player) => accounts.TryCreate(player) ? Registered : NameTaken;

    private string LogIn(Credentials player) => accounts.Check(player) switch
    {
        PlayerReply.Accepted => LoggedIn,
        PlayerReply.NoSuchAccount => NoSuchAccount,
        _ => WrongPassword,
    };
}
