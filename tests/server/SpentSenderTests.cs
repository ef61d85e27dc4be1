using System.Net;
using System.Text;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>A sender past its wrong passwords for all accounts together, behind the trusted proxy at loopback.</summary>
public sealed class SpentSenderTests() : ServerTest(new ServerLimits { WrongPasswords = 2, WrongPasswordsPerSender = 4 }, IPAddress.Loopback)
{
    private const string Guesser = "203.0.113.66";

    // Refused only once its body was in, a spent sender could still hold an upload turn and the body budget.
    [Fact]
    public async Task A_spent_sender_is_refused_before_its_body_is_read()
    {
        for (var i = 0; i < 4; i++)
        {
            Host.CreateAccount($"p{i}@example.com", Password);
            Assert.Equal((HttpStatusCode.OK, "1"), await PostFor(Guesser, "/beiFen.asp", ("playerID", $"p{i}@example.com"), ("playerMiMa", "guess"), ("playerDate", "x")));
        }

        using var upload = await Connect();
        await upload.SendAsync(Encoding.ASCII.GetBytes(
            $"POST /beiFen.asp HTTP/1.1\r\nHost: x\r\nX-Forwarded-For: {Guesser}\r\nContent-Type: application/x-www-form-urlencoded\r\n"
            + "Content-Length: 100000\r\n\r\n"));
        Assert.StartsWith("HTTP/1.1 429", await StatusLine(upload));
        Assert.Equal((HttpStatusCode.OK, "3"), await PostFor("198.51.100.7", "/beiFen.asp", ("playerID", Ann), ("playerMiMa", Password), ("playerDate", "mine")));
    }
}
