namespace Vexmoor.Tests.Game.Core;

public sealed class IdentityTests : IDisposable
{
    private readonly ModelRig rig = new();

    private static PlayerData Player => PlayerData.GetInstance();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void NamesRefuseSpecialCharactersAndSurviveARestart()
    {
        Assert.All(@" !@#$%^&*/|\", c => Assert.False(Player.SetPlayerName($"a{c}b") || Player.SetXianShiName($"a{c}b")));
        Assert.False(Player.SetPlayerName("") || Player.SetPlayerName("风,雨"));
        Assert.True(Player.SetPlayerName("旅人"));
        rig.Restart();
        Assert.Equal(("旅人", "旅人"), (Player.XianShiName, rig.Save.ZhuJiaoDate.PlayerName));

        Assert.True(Player.SetXianShiName("风,雨"));
        rig.Restart();
        Assert.Equal(("风,雨", "旅人"), (Player.XianShiName, Player.PlayerName));
    }

    [Fact]
    public void EmptyAndMalformedPatternsAreSkipped()
    {
        ShieldedWordData.Instance.Check("abc||(|de|");
        Assert.Equal([false, false, true], new[] { "xabcx", "de", "ab" }.Select(ShieldedWordData.Instance.isWord));
    }

    [Theory]
    [InlineData("我是管理员", false)]
    [InlineData("Gm01", false)]
    [InlineData("Kragmar克星", true)]
    public void FilterUsesTheShippedList(string name, bool allowed)
    {
        var filter = rig.Runtime.Scenes.Stage.AddComponent(new MinGanCiGuoLu { inputField = () => name });
        Assert.Equal(allowed, filter.PanDuanHeFa());
    }
}
