using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Vexmoor.Tests.Journeys;

namespace Vexmoor.Tests.Server;

public sealed class RefusalLogTests
{
    private const string Ann = "ann@example.com";

    [Fact]
    public async Task A_limit_that_refuses_a_sender_again_and_again_makes_one_line_in_the_log()
    {
        using var server = new ServerProgram(Ann, switches: ["--free-names-per-day", "1"]);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < 30; i++)
        {
            using var reply = await Post("/xiaZai.asp", ("playerID", Ann), ("playerMiMa", "typo"));
            statuses.Add(reply.StatusCode);
        }

        Assert.Equal(20, statuses.Count(status => status == HttpStatusCode.TooManyRequests));
        foreach (var name in (string[])["a@example.com", "b@example.com", "c@example.com"])
            (await Post("/beiFen_Mian.asp", ("playerID", name), ("playerMiMa", "secret42"), ("playerDate", "save"))).Dispose();

        File.WriteAllText(Path.Combine(server.Folder, "mail.json"), "{");
        (await Post("/XiTong/XT_GetGuangBoXinXi.asp", ("getID", "GetXinJian"))).Dispose();
        string printed = await server.PrintedUntil("mail.json is not served");
        Assert.Single(Regex.Matches(printed, @"Limit passwords: 127\.0\.0\.1 has sent 10 wrong passwords"));
        Assert.Single(Regex.Matches(printed, @"Limit free-names: 127\.0\.0\.1 has claimed 1 free names"));
        Assert.Equal(3, Regex.Matches(printed, @"^warn:", RegexOptions.Multiline).Count);

        async Task<HttpResponseMessage> Post(string page, params (string Name, string Value)[] fields)
        {
            using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
            return await http.PostAsync(server.Address + page, form);
        }
    }

    // A body refused for the budget was left half read, and Kestrel logged an error and its stack for each. Beside another
    // sender's body, a sender's part is a third of the budget.
    [Fact]
    public async Task Bodies_refused_for_their_senders_part_make_one_quiet_line_and_say_when_to_come_back()
    {
        using var server = new ServerProgram(
            Ann, switches: ["--trusted-proxy", "127.0.0.1", "--body-bytes", "600000", "--max-save-bytes", "300000", "--max-hero-bytes", "150000"]);
        var address = new Uri(server.Address);
        using var holder = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await holder.ConnectAsync(address.Host, address.Port);
        await holder.SendAsync(Encoding.ASCII.GetBytes(
            "POST /beiFen.asp HTTP/1.1\r\nHost: x\r\nX-Forwarded-For: 198.51.100.1\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + $"Content-Length: 300000\r\n\r\nplayerDate={new string('x', 250_000)}"));

        // The server takes the held bytes in at its own pace: the others come after them, and ask until they are counted.
        await Task.Delay(1000);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var refused = 0;
        for (var attempt = 0; attempt < 100 && refused < 20; attempt++)
        {
            using var reply = await Send("/beiFen.asp", ("playerDate", new string('s', 250_000)));
            if (reply.StatusCode != HttpStatusCode.TooManyRequests)
            {
                await Task.Delay(100);
                continue;
            }

            Assert.Equal(TimeSpan.FromSeconds(10), reply.Headers.RetryAfter?.Delta);
            refused++;
        }

        Assert.Equal(20, refused);
        File.WriteAllText(Path.Combine(server.Folder, "mail.json"), "{");
        (await Send("/XiTong/XT_GetGuangBoXinXi.asp", ("getID", "GetXinJian"))).Dispose();

        string printed = await server.PrintedUntil("mail.json is not served");
        Assert.Single(Regex.Matches(printed, @"Limit bodies: 198\.51\.100\.2 holds its part of the bodies still coming, 200000 bytes"));
        Assert.Equal(2, Regex.Matches(printed, @"^(warn|fail|crit):", RegexOptions.Multiline).Count);
        Assert.DoesNotContain("Exception", printed, StringComparison.Ordinal);

        async Task<HttpResponseMessage> Send(string page, params (string Name, string Value)[] fields)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + page)
            {
                Content = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))),
            };
            request.Headers.Add("X-Forwarded-For", "198.51.100.2");
            return await http.SendAsync(request);
        }
    }
}
