using System.Net;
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
}
