using System.Net;
using Vexmoor.Server;

namespace Vexmoor.Tests.Server;

/// <summary>Checks of one password at once from two senders, which share one hash; behind the proxy at loopback.</summary>
public sealed class SharedHashTests() : ServerTest(Limits, IPAddress.Loopback)
{
    private const string Owner = "198.51.100.1";
    private const string Other = "198.51.100.2";

    // One turn and one place a sender; one wrong password an account, so that a second check of it is refused at once.
    private static readonly ServerLimits Limits = new()
    {
        HashesAtOnce = 1,
        HashesPerSender = 1,
        WrongPasswords = 1,
        HashWait = TimeSpan.FromSeconds(2),
    };

    // It was handed the refusal of the check whose hash it shared, which named the other sender.
    [Fact]
    public async Task A_check_sharing_the_hash_of_one_refused_for_its_own_sender_is_answered_for_its_own()
    {
        Host.CreateAccount(Bob, Password);
        Restart();
        Hashes.Hold();
        Task<HttpResponseMessage> held = Answer(Owner, "/xiaZai.asp", ("playerID", Bob), ("playerMiMa", "typo"));
        Assert.Equal("typo", await Hashes.NextAsync());

        // The owner's check of Ann's password waits behind its own held one; the other sender's shares its hash.
        Task<HttpResponseMessage> owners = await Twins(Owner, "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", Password));
        Task<HttpResponseMessage> others = await Twins(Other, "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", Password));

        using (HttpResponseMessage refused = await owners)
            Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);

        // The other then waits for a turn of its own, which the held check holds, until its own deadline.
        using (HttpResponseMessage busy = await others)
            Assert.Equal(HttpStatusCode.ServiceUnavailable, busy.StatusCode);

        Hashes.Release();
        using HttpResponseMessage answer = await held;
        Assert.Equal("1", await answer.Content.ReadAsStringAsync());
        Assert.Equal((HttpStatusCode.OK, "0"), await PostFor(Other, "/xiaZai.asp", ("playerID", Ann), ("playerMiMa", Password)));
    }
}
