/*
 * Checks the replies to registration and login, the life of a captcha, and the answers of many
 * pages to malformed bodies. Ask posts to the account page, with request 0 to register and 100 to
 * log in. Ann has an account from the start and Bob has none, and tests move the clock through
 * Now.
 */
using System.Net;
using System.Text;

namespace Vexmoor.Tests.Server;

public sealed class AccountPageTests : ServerTest
{
    [Fact]
    public async Task A_registered_account_logs_in_after_a_restart_and_its_password_is_not_stored()
    {
        var captcha = await Get("/yanZhengMa.asp");
        Assert.Equal("0", await Ask("0", Bob, "hunter22", "wrong"));
        // A taken name and a malformed one are refused without using up the captcha, since the
        // same one then registers Bob.
        Assert.Equal("2", await Ask("0", Ann, "hunter22", captcha));
        Assert.Equal("-1", await Ask("0", "a,b@example.com", "hunter22", captcha));
        Assert.Equal("1", await Ask("0", Bob, "hunter22", captcha));

        Host.Dispose();
        // Compares raw bytes, since a database file is not text, and only after the host has
        // closed it.
        Assert.Equal(-1, File.ReadAllBytes(Path.Combine(Folder, "server.db")).AsSpan().IndexOf("hunter22"u8));
        Restart();
        Assert.Equal("111", await Ask("100", Bob, "hunter22", await Get("/yanZhengMa.asp")));
    }

    [Fact]
    public async Task A_captcha_outlives_a_wrong_password_but_not_a_success_or_ten_minutes()
    {
        var captcha = await Get("/yanZhengMa.asp");
        Assert.Equal("333", await Ask("100", Ann, "wrong", captcha));
        Assert.Equal("222", await Ask("100", "'OR'1'='1", Password, captcha));
        Assert.Equal("111", await Ask("100", Ann, Password, captcha));
        Assert.Equal("000", await Ask("100", Ann, Password, captcha));

        captcha = await Get("/yanZhengMa.asp");
        // Just past the ten minutes; this captcha has not been used, so only its age can void it.
        Now += TimeSpan.FromMinutes(11);
        Assert.Equal("000", await Ask("100", Ann, Password, captcha));
    }

    [Fact]
    public async Task A_forwarded_address_is_ignored_from_a_peer_that_is_not_a_trusted_proxy()
    {
        // The guesses claim many addresses, yet a refusal must come, which shows that they are
        // counted together.
        Assert.Contains(HttpStatusCode.TooManyRequests, await GuessesFromMany(20));
    }

    [Theory]
    [InlineData("/qingQiu.asp", "-1")]
    [InlineData("/dateXinXi.asp", "-1")]
    [InlineData("/beiFen.asp", "-1")]
    [InlineData("/beiFen_Mian.asp", "-1")]
    [InlineData("/beiFenHero.asp", "-1")]
    [InlineData("/xiaZai.asp", "-1")]
    [InlineData("/PaiHangBang/WaBao/SetPaiHang.asp", "-1")]
    [InlineData("/PaiHangBang/WaBao/GetPaiHang.asp", "")]
    [InlineData("/XiTong/XT_GetGuangBoXinXi.asp", "0")]
    public async Task Garbage_gets_the_refusal_of_the_page(string page, string refusal)
    {
        string[] bodies = ["", "{}", "playerID=%00&%zz=%", "playerID=a&playerID=b", new('k', 3000), "\u00ff=\u00fe\0"];
        foreach (var body in bodies)
            Assert.Equal(refusal, await Post(page, new ByteArrayContent(Encoding.Latin1.GetBytes(body))));
    }

    private Task<string> Ask(string request, string account, string password, string captcha) =>
        PostAs(account, password, "/qingQiu.asp", ("qingQiuID", request), ("yanZhengMa", captcha));
}
