/*
 * Checks small rules that map plain values to a result: token tables, version numbers, the cutting
 * of server texts, registration complaints and age types. The tests share no state and need no
 * rig; each calls one static rule and compares its answer.
 */
using Vexmoor.Server;

namespace Vexmoor.Tests.Game.Online;

public sealed class RequestRuleTests
{
    [Fact]
    public void TheGameAndTheServerShipTheSameTokenTable() => Assert.Equal(TimeToken.DefaultTable, new GameSettings().TokenTable);

    [Fact]
    public void VersionsCompareWithoutTheirPoints()
    {
        // Dropping the points gives 1210 and 130, so the version that looks older counts as the
        // higher one.
        Assert.True(Versions.Number("1.2.10") > Versions.Number("1.3.0"));
        Assert.True(Versions.IsNewer(App.Version + "0"));
        // Texts that yield no number, or one too large such as 99999999999, must count as not
        // newer and must not throw.
        Assert.All([App.Version, "0.0.1", "", "9.9.beta", "99999.99999.9"], version => Assert.False(Versions.IsNewer(version)));
    }

    [Theory]
    [InlineData("1234", "1234")]
    [InlineData("12345678", "12345678")]
    [InlineData("123456789", "1234567…")]
    [InlineData("1234\n", "1234")]
    [InlineData("1234   \n\n  ", "1234")]
    [InlineData("12\n34", "12…")]
    [InlineData("123456 \n8", "123456…")]
    [InlineData("123456\ud83d\ude00", "123456\ud83d\ude00")]
    [InlineData("123456\ud83d\ude008", "123456…")]
    [InlineData("123456e\u0301x", "123456…")]
    [InlineData("1\U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466", "1…")]
    [InlineData("12345\U0001F469\U0001F3FD\u200D\U0001F4BB", "12345…")]
    [InlineData("1234a\U0001F44D\U0001F3FD", "1234a…")]
    public void AServerTextIsCutToItsRoomAndSaysSo(string text, string shown) =>
        Assert.Equal(shown, ServerText.Cut(text, ServerText.Code));

    [Fact]
    public void APageKeepsItsLinesUpToTheRoomsCount()
    {
        string full = string.Join('\n', Enumerable.Range(1, 24));
        // Same, not Equal: a text that fits is handed back as the very same string.
        Assert.Same(full, ServerText.Cut(full, ServerText.Page));
        Assert.Equal(full + "…", ServerText.Cut(full + "\n25\n26", ServerText.Page));
        // The 800 includes the ellipsis, so 799 characters of the text remain.
        Assert.Equal(800, ServerText.Cut(new string('字', 900), ServerText.Page).Length);
    }

    /// <summary>
    /// Rows with several faults fix the order of the checks: empty field, space, address, differing
    /// passwords, length, special characters. "abc#1" is both too short and holds a special
    /// character, and the length is reported.
    /// </summary>
    [Theory]
    [InlineData("ann@mail.com", "abc123", "abc123", null)]
    [InlineData("a-n_n@mail.info", "abcdefghij12345", "abcdefghij12345", null)]
    [InlineData("ann@mail.com", "abc123", "", "请输入账户和密码")]
    [InlineData("ann @mail", "abc123", "abc124", "账号或者密码中有空格")]
    [InlineData("ann@mail.COM", "abc123", "abc123", "请设置您的邮箱为账号，方便密码找回！")]
    [InlineData("a.nn@mail.com", "abc123", "abc123", "请设置您的邮箱为账号，方便密码找回！")]
    [InlineData("ann@mail.cn", "abc", "abd", "请设置您的邮箱为账号，方便密码找回！")]
    [InlineData("ann@mail.com", "abc", "abd", "密码于确认密码不一致！")]
    [InlineData("ann@mail.com", "abc#1", "abc#1", "您的密码不规范，请设置6～15位密码")]
    [InlineData("ann@mail.com", "abcdefghij123456", "abcdefghij123456", "您的密码不规范，请设置6～15位密码")]
    [InlineData("ann@mail.com", "abc#12", "abc#12", "密码中不可包含特殊字符！")]
    public void RegistrationNamesTheFirstFault(string account, string password, string again, string? complaint) =>
        Assert.Equal(complaint, ZhuCeUI.Complaint(account, password, again));

    /// <summary>
    /// The day of comparison is 5 March 2025. A child born on 6 March 2017 is still 7 and under 8,
    /// while one born on the 5th turns 8 that day and moves up.
    /// </summary>
    [Theory]
    [InlineData(2017, 6, UserType.Under8)]
    [InlineData(2017, 5, UserType.Under16)]
    [InlineData(2009, 5, UserType.Under18)]
    [InlineData(2007, 6, UserType.Under18)]
    [InlineData(2007, 5, UserType.Adult)]
    public void TheAgeTypeChangesOnTheBirthday(int year, int dayOfMarch, int type) =>
        Assert.Equal(type, UserType.Of(new DateOnly(year, 3, dayOfMarch), new DateOnly(2025, 3, 5)));
}
