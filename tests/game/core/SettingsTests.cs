/*
 * Checks how GameSettings.Load combines its defaults with an optional JSON file in a folder. Load
 * writes the given text into a scratch folder and reads it back through the real loader. Without a
 * file the addresses point to the embedded server, and a bad entry ends in a SettingsException
 * that tells where to look.
 */
namespace Vexmoor.Tests.Game.Core;

public sealed class SettingsTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WithoutAFileEverythingGoesToTheEmbeddedServer()
    {
        var settings = GameSettings.Load(folder.Path);
        // The address is set after loading, so the URLs must be put together when they are read.
        // Both the address and "/a.txt" bring a slash, and the result may have just one.
        settings.EmbeddedServerAddress = "http://127.0.0.1:5000/";

        Assert.True(settings.UsesEmbeddedServer);
        Assert.Equal("http://127.0.0.1:5000/time.asp", settings.TimeUrl);
        Assert.Equal("http://127.0.0.1:5000/a.txt", settings.FileUrl("/a.txt"));
    }

    [Fact]
    public void FileOverlaysOnlyWhatItNames()
    {
        // The text has a comment and a trailing comma, which strict JSON forbids but this loader
        // must accept.
        GameSettings settings = Load("""{ "webHost": "https://example.org", /* ours */ "keys": { "save": "abcd1234" }, }""");

        Assert.False(settings.UsesEmbeddedServer);
        Assert.Equal("https://example.org/agreement.html", settings.AgreementUrl);
        // CipherKeys compares by value, so this also shows that the keys left out of the file kept
        // their defaults.
        Assert.Equal(new CipherKeys { Save = "abcd1234" }, settings.Keys);
    }

    [Theory]
    [InlineData("""{ "webHots": "" }""", "webHots")]
    [InlineData("""{ "webHost": "file:///etc" }""", "webHost")]
    [InlineData("""{ "fileHost": null }""", "fileHost")]
    [InlineData("""{ "channelId": "one" }""", "channelId")]
    [InlineData("""{ "keys": { "cave": "short" } }""", "keys.cave")]
    [InlineData("""{ "keys": { "save": "abcd1234", "cave": "abcd1234" } }""", "keys.cave")]
    [InlineData("""{ "tokenTable": ["abcde"] }""", "tokenTable")]
    [InlineData("""{ "testAccounts": [{ "account": "a@b.c", "preset": 3 }] }""", "testAccounts[0].preset")]
    [InlineData("webHost = x", "line 1")]
    public void BadSettingIsNamedInOneLine(string json, string name)
    {
        // Nested settings are named by their path, such as keys.cave or testAccounts[0].preset.
        // Text that can't be parsed has no setting to name, so the message gives the line instead.
        var message = Assert.Throws<SettingsException>(() => Load(json)).Message;
        Assert.Contains(name, message);
        Assert.DoesNotContain('\n', message);
    }

    private GameSettings Load(string json)
    {
        File.WriteAllText(Path.Combine(folder.Path, GameSettings.FileName), json);
        return GameSettings.Load(folder.Path);
    }
}
