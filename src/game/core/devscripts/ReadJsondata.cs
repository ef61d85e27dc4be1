/*
 * Posts json once, as soon as the component is created. The exchange runs as a task, which a
 * coroutine polls each frame so that the game does not block while waiting.
 */
using System.Text;

namespace Vexmoor.Game.Core.DevScripts;

/// <summary>Tries out posting a raw text. Its address is a placeholder, to be replaced before use.</summary>
public sealed class ReadJsondata : Component
{
    public string json = "";
    public string JsonPath = "协商好的Url地址";

    protected override void OnCreate() => StartTask(LogReply());

    private static async Task<string> Exchange(string address, string text)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(90) };
        client.DefaultRequestHeaders.Connection.Add("keep-alive");
        client.DefaultRequestHeaders.Add("paramaters", "no-cache");
        using var content = new StringContent(text, Encoding.UTF8, "application/x-www-form-urlencoded");
        using HttpResponseMessage reply = await client.PostAsync(address, content);
        // A failed status does not throw here; it puts H before the body, so a 404 with the body
        // "x" returns "Hx".
        return (reply.IsSuccessStatusCode ? "" : "H") + await reply.Content.ReadAsStringAsync();
    }

    private IEnumerator LogReply()
    {
        Task<string> exchange = Exchange(JsonPath + json, json);
        while (!exchange.IsCompleted)
            yield return null;
        // Result is read only after success, because on a failed or timed-out task it would throw.
        Log.Error(exchange.IsCompletedSuccessfully ? exchange.Result : "请求失败");
    }
}
