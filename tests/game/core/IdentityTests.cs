/*
 * Tests the player's two names and the word filters. PlayerName has the stricter rules and also
 * sets XianShiName, which can later change on its own. Restarts show that both are saved.
 */
namespace Vexmoor.Tests.Game.Core;

public sealed class IdentityTests : IDisposable
{
    private readonly ModelRig rig = new();

    private static PlayerData Identity => PlayerData.GetInstance();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void NamesRefuseSpecialCharactersAndSurviveARestart()
    {
        Assert.All(@" !@#$%^&*/|\", c => Assert.False(Identity.SetPlayerName($"a{c}b") || Identity.SetXianShiName($"a{c}b")));
        Assert.False(Identity.SetPlayerName("") || Identity.SetPlayerName("风,雨"));
        Assert.True(Identity.SetPlayerName("旅人"));
        rig.Restart();
        Assert.Equal(("旅人", "旅人"), (Identity.XianShiName, rig.Save.ZhuJiaoDate.PlayerName));

        // The comma that SetPlayerName refused is allowed here, and PlayerName keeps its old
        // value.
        Assert.True(Identity.SetXianShiName("风,雨"));
        rig.Restart();
        Assert.Equal(("风,雨", "旅人"), (Identity.XianShiName, Identity.PlayerName));
    }

    [Fact]
    public void EmptyAndMalformedPatternsAreSkipped()
    {
        // The text is split at the bars. An empty piece taken as a pattern would match everything,
        // and a lone bracket is no valid pattern; that "ab" passes shows both were dropped.
        ShieldedWordData.Instance.Check("abc||(|de|");
        Assert.Equal([false, false, true], new[] { "xabcx", "de", "ab" }.Select(ShieldedWordData.Instance.isWord));
    }

    [Theory]
    [InlineData("我是管理员", false)]
    [InlineData("Gm01", false)]
    [InlineData("Kragmar克星", true)]
    public void FilterUsesTheShippedList(string name, bool allowed)
    {
        // Gm01 is refused, but the same letters inside Kragmar are not.
        MinGanCiGuoLu filter = rig.Runtime.Scenes.Stage.AddComponent(new MinGanCiGuoLu { inputField = () => name });
        Assert.Equal(allowed, filter.PanDuanHeFa());
    }
}
