/*
 * Limits are tripped on a server running as a program of its own, and its printed log must tell of
 * each kind of refusal once, however often it recurs. Every test first provokes the refusals over
 * HTTP, then breaks mail.json and asks for the mail, whose warning shows that all earlier lines
 * have been printed. Only then are the lines counted, the one for mail.json included. Where
 * several senders are needed, loopback is made a trusted proxy and X-Forwarded-For names them.
 */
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
        // A proxy set on the machine would come between the test and the server, so none is used.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < 30; i++)
        {
            using var reply = await Post("/xiaZai.asp", ("playerID", Ann), ("playerMiMa", "typo"));
            statuses.Add(reply.StatusCode);
        }

        // The first 10 wrong passwords are answered and the other 20 of the 30 refused, which must
        // still make a single line.
        Assert.Equal(20, statuses.Count(status => status == HttpStatusCode.TooManyRequests));
        // With one free name a day, the first name uses up the allowance and the next two go past
        // it, again for one line.
        foreach (var name in (string[])["a@example.com", "b@example.com", "c@example.com"])
            (await Post("/beiFen_Mian.asp", ("playerID", name), ("playerMiMa", "secret42"), ("playerDate", "save"))).Dispose();

        File.WriteAllText(Path.Combine(server.Folder, "mail.json"), "{");
        (await Post("/XiTong/XT_GetGuangBoXinXi.asp", ("getID", "GetXinJian"))).Dispose();
        string printed = await server.PrintedUntil("mail.json is not served");
        Assert.Single(Regex.Matches(printed, @"Limit passwords: 127\.0\.0\.1 has sent 10 wrong passwords"));
        Assert.Single(Regex.Matches(printed, @"Limit free-names: 127\.0\.0\.1 has claimed 1 free names"));
        // One line for passwords, one for free names and one for mail.json.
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
        // The budget is exactly twice the largest save, the least with which the server starts. A
        // third of it, 200000 bytes, is too little for the 250,011 bytes that the second sender
        // posts below.
        using var server = new ServerProgram(
            Ann, switches: ["--trusted-proxy", "127.0.0.1", "--body-bytes", "600000", "--max-save-bytes", "300000", "--max-hero-bytes", "150000"]);
        var address = new Uri(server.Address);
        using var holder = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await holder.ConnectAsync(address.Host, address.Port);
        // The holder sends 250,011 of the 300,000 bytes announced and keeps the socket open, so
        // its body counts as still coming throughout the test.
        await holder.SendAsync(Encoding.ASCII.GetBytes(
            "POST /beiFen.asp HTTP/1.1\r\nHost: x\r\nX-Forwarded-For: 198.51.100.1\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + $"Content-Length: 300000\r\n\r\nplayerDate={new string('x', 250_000)}"));

        // The server takes the held bytes in at its own pace: the others come after them, and ask until they are counted.
        await Task.Delay(1000);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var refused = 0;
        // Until the held body is counted, a post may get another answer than 429; it is then tried
        // again after 100 ms. The cap of 100 attempts ends the loop if the refusals never come,
        // and the count below then fails.
        for (var attempt = 0; attempt < 100 && refused < 20; attempt++)
        {
            using var reply = await Send("/beiFen.asp", ("playerDate", new string('s', 250_000)));
            if (reply.StatusCode != HttpStatusCode.TooManyRequests)
            {
                await Task.Delay(100);
                continue;
            }

            // The refusal must reach the client as a readable answer with its Retry-After, not as
            // a broken connection.
            Assert.Equal(TimeSpan.FromSeconds(10), reply.Headers.RetryAfter?.Delta);
            refused++;
        }

        Assert.Equal(20, refused);
        File.WriteAllText(Path.Combine(server.Folder, "mail.json"), "{");
        (await Send("/XiTong/XT_GetGuangBoXinXi.asp", ("getID", "GetXinJian"))).Dispose();

        string printed = await server.PrintedUntil("mail.json is not served");
        Assert.Single(Regex.Matches(printed, @"Limit bodies: 198\.51\.100\.2 holds its part of the bodies still coming, 200000 bytes"));
        // Twenty refusals make one line, and mail.json the other.
        Assert.Equal(2, Regex.Matches(printed, @"^(warn|fail|crit):", RegexOptions.Multiline).Count);
        Assert.DoesNotContain("Exception", printed, StringComparison.Ordinal);

        async Task<HttpResponseMessage> Send(string page, params (string Name, string Value)[] fields)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + page)
            {
                Content = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))),
            };
            // One address for all these posts, different from the holder's, so that they share one
            // part of the budget and one line in the log.
            request.Headers.Add("X-Forwarded-For", "198.51.100.2");
            return await http.SendAsync(request);
        }
    }

    // A queue found full was logged as a wait of 30 s, and a wait behind everybody blamed the sender.
    [Fact]
    public async Task Each_refusal_of_a_wait_for_a_hash_says_why_once()
    {
        // With one hash at a time, one turn a sender and a wait of only 0.1 s, a few registrations
        // sent together are enough to reach each kind of refusal.
        using var server = new ServerProgram(Ann, switches:
        [
            "--trusted-proxy", "127.0.0.1", "--connections-per-sender", "2", "--hashes-per-sender", "1", "--hashes-at-once", "1",
            "--hash-wait", "0.1",
        ]);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // Counts on through all three groups, so that the eight accounts, new0 to new7, never
        // clash.
        var made = 0;

        // New accounts' passwords take their time to hash: one sender's fourth finds its queue full, another's second
        // waits behind its first past the deadline, and of two senders' one each, one waits behind the other's.
        Assert.Contains(HttpStatusCode.TooManyRequests, await Task.WhenAll(await Registrations(("198.51.100.1", 4))));
        // Order sorts by status number, 200 before 429, since either of the two may get the turn
        // first.
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.TooManyRequests], (await Task.WhenAll(await Registrations(("198.51.100.2", 2)))).Order());
        // Here the wait is behind another sender's hash, so the loser gets 503, the server being
        // busy, and not 429.
        Assert.Equal(
            [HttpStatusCode.OK, HttpStatusCode.ServiceUnavailable],
            (await Task.WhenAll(await Registrations(("198.51.100.3", 1), ("198.51.100.4", 1)))).Order());

        File.WriteAllText(Path.Combine(server.Folder, "mail.json"), "{");
        using (var mail = new HttpRequestMessage(HttpMethod.Post, server.Address + "/XiTong/XT_GetGuangBoXinXi.asp"))
        {
            // The mail is asked for by a fifth address, which has tripped no limit.
            mail.Content = new FormUrlEncodedContent([KeyValuePair.Create("getID", "GetXinJian")]);
            mail.Headers.Add("X-Forwarded-For", "198.51.100.5");
            (await http.SendAsync(mail)).Dispose();
        }

        string printed = await server.PrintedUntil("mail.json is not served");
        Assert.Single(Regex.Matches(printed, @"Limit hashing: 198\.51\.100\.1 has 2 requests waiting for a turn to hash a password; more are answered 429 at once"));
        // This line names no sender, because the wait was not of the sender's own making.
        Assert.Single(Regex.Matches(printed, @"Limit hashing: every turn to hash a password was taken for 0\.1 s; such waits are answered 503"));
        Assert.Single(Regex.Matches(printed, @"Limit hashing: 198\.51\.100\.2 has waited 0\.1 s for a turn to hash a password, behind its own"));
        // Three lines for hashing, one for each reason, and one for mail.json.
        Assert.Equal(4, Regex.Matches(printed, @"^(warn|fail|crit):", RegexOptions.Multiline).Count);

        // Their captchas first, so that the registrations themselves come together.
        async Task<List<Task<HttpStatusCode>>> Registrations(params (string Sender, int Count)[] senders)
        {
            var forms = new List<(string Sender, string Account, string Captcha)>();
            foreach (var (sender, count) in senders)
            {
                for (var i = 0; i < count; i++)
                {
                    using var ask = new HttpRequestMessage(HttpMethod.Get, server.Address + "/yanZhengMa.asp");
                    ask.Headers.Add("X-Forwarded-For", sender);
                    using var captcha = await http.SendAsync(ask);
                    forms.Add((sender, $"new{made++}@example.com", await captcha.Content.ReadAsStringAsync()));
                }
            }

            // Spreading the query into a list starts all registrations at once. The running tasks
            // are returned in that list, so awaiting this method waits for the captchas alone and
            // the caller awaits the answers.
            return [.. forms.Select(form => Register(form.Sender, form.Account, form.Captcha))];
        }

        // Registers one account with the captcha text fetched for it, and gives back the status
        // alone, which tells a served turn from either refusal.
        async Task<HttpStatusCode> Register(string sender, string account, string captcha)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, server.Address + "/qingQiu.asp")
            {
                Content = new FormUrlEncodedContent(
                [
                    KeyValuePair.Create("qingQiuID", "0"), KeyValuePair.Create("playerID", account),
                    KeyValuePair.Create("playerMiMa", "secret42"), KeyValuePair.Create("yanZhengMa", captcha),
                ]),
            };
            request.Headers.Add("X-Forwarded-For", sender);
            using var reply = await http.SendAsync(request);
            return reply.StatusCode;
        }
    }
}
