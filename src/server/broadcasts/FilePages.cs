using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Vexmoor.Accounts;

namespace Vexmoor.Server;

/// <summary>The operator's files that are served as they are: the switches, the agreement and the event's pictures.</summary>
internal sealed partial class FilePages(OperatorFiles files)
{
    private const string ReLogin = "ChongXinDengLu.txt";

    private static readonly string[] Switches = ["IsADS.txt", ReLogin, "NiCheng.txt", "MianZhangHao.txt"];

    public void Map(IEndpointRouteBuilder routes)
    {
        foreach (var name in Switches)
        {
            Func<string, string> served = name == ReLogin ? NamedAccount : text => text;
            routes.MapGet(
                $"/VexmoorWeb/PanDuan/{name}", context => SendText(context, $"switches/{name}", PageRoutes.PlainText, served));
        }

        routes.MapGet("/agreement.html", context => SendText(context, "agreement.html", "text/html; charset=utf-8", text => text));
        routes.MapGet("/pictures/{name}", SendPicture);
    }

    // Only a plain file name may reach the file system: the database lies one folder up.
    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}\.(?<kind>svg|png)\z")]
    private static partial Regex PictureName();

    private static Task NotFound(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }

    // Every game asks which account must log in by hand, so the switch gives its digest, which each game compares with its
    // own account's. The file is read trimmed, as it has always been served, so an editor's final line break is harmless.
    private static string NamedAccount(string text) => text.Length == 0 ? text : AccountDigest.Of(text);

    private Task SendText(HttpContext context, string file, string contentType, Func<string, string> served) =>
        files.ReadText(file) is { } text ? context.Response.SendAsync(served(text), contentType) : NotFound(context);

    private Task SendPicture(HttpContext context)
    {
        Match name = PictureName().Match(context.GetRouteValue("name") as string ?? "");
        return name.Success && files.ReadBytes($"pictures/{name.Value}") is { } picture
            ? context.Response.SendAsync(picture, name.Groups["kind"].Value == "svg" ? "image/svg+xml" : "image/png")
            : NotFound(context);
    }
}
