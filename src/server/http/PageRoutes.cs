using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Mvc;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Vexmoor.Server;

/// <summary>The two kinds of page that the game calls: a GET and a posted form, both answered in plain text.</summary>
internal static class PageRoutes
{
    public const string PlainText = "text/plain; charset=utf-8";

    public static void MapText(this IEndpointRouteBuilder routes, string path, Func<string> page) =>
        routes.MapGet(path, context => context.Response.SendAsync(page()));

    /// <summary>A page of short fields, which the server's own body limit bounds.</summary>
    public static IEndpointConventionBuilder MapForm(this IEndpointRouteBuilder routes, string path, Func<Form, string> page) =>
        routes.MapForm(path, form => Task.FromResult(page(form)));

    /// <summary>A page of short fields that waits on other work, such as a password's hash.</summary>
    public static IEndpointConventionBuilder MapForm(this IEndpointRouteBuilder routes, string path, Func<Form, Task<string>> page) =>
        routes.MapPost(path, async context =>
        {
            if (await Form.ReadAsync(context) is { } form)
                await context.Response.SendAsync(await page(form));
        });

    /// <summary>A page that takes a body of up to <paramref name="maxBodyBytes"/>, in the sender's turn.</summary>
    public static IEndpointConventionBuilder MapUpload(
        this IEndpointRouteBuilder routes, string path, Func<Form, Task<string>> page, int maxBodyBytes) =>
        routes.MapForm(path, page)
            .WithMetadata(new RequestSizeLimitAttribute(maxBodyBytes), UploadTurns.Page)
            .WithRequestTimeout(routes.ServiceProvider.GetRequiredService<UploadTurns>().Deadline);

    /// <summary>Puts the page under <see cref="PasswordGuard"/>.</summary>
    public static void ChecksPassword(this IEndpointConventionBuilder page) =>
        page.WithMetadata(PasswordGuard.Page);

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
