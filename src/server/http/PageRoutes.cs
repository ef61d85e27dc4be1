using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vexmoor.Server;

/// <summary>The two kinds of page that the game calls: a GET and a posted form, both answered in plain text.</summary>
internal static class PageRoutes
{
    public const string PlainText = "text/plain; charset=utf-8";

    public static void MapText(this IEndpointRouteBuilder routes, string path, Func<string> page) =>
        routes.MapGet(path, context => context.Response.SendAsync(page()));

    public static IEndpointConventionBuilder MapForm(this IEndpointRouteBuilder routes, string path, Func<Form, string> page) =>
        routes.MapPost(path, async context => await context.Response.SendAsync(page(await Form.ReadAsync(context.Request))));

    /// <summary>Puts the page under <see cref="PasswordGuard"/>.</summary>
    public static void ChecksPassword(this IEndpointConventionBuilder page) => page.RequireRateLimiting(PasswordGuard.Policy);

    public static Task SendAsync(this HttpResponse response, string text, string contentType = PlainText) =>
        response.SendAsync(Encoding.UTF8.GetBytes(text), contentType);

    public static async Task SendAsync(this HttpResponse response, byte[] body, string contentType)
    {
        response.ContentType = contentType;
        response.ContentLength = body.Length;
        response.Headers.CacheControl = "no-store";
        await response.Body.WriteAsync(body);
    }
}
