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

    private async Task<string> Answer(Form form)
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
            return reply = request == RegisterRequest ? await Register(player) : await LogIn(player);
        }
        finally
        {
            captchas.Release(captcha, spent: reply is Registered or LoggedIn);
        }
    }

    private async Task<string> Register(Credentials player) => await accounts.TryCreateAsync(player) ? Registered : NameTaken;

    private async Task<string> LogIn(Credentials player) => await accounts.CheckAsync(player) switch
    {
        PlayerReply.Accepted => LoggedIn,
        PlayerReply.NoSuchAccount => NoSuchAccount,
        _ => WrongPassword,
    };
}
