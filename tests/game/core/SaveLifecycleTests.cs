/*
 * Checks when a save is written and whose save it is: the delayed save, the save each minute, loss
 * of focus, change of account and restart. Crash shows what had already reached the store, while
 * Restart closes the game in the normal way and keeps the latest changes. LogIn switches the
 * account and loads its save. The rig starts with three test accounts, which the preset test
 * compares with a name that differs in case.
 */
using System.Text;

namespace Vexmoor.Tests.Game.Core;

public sealed class SaveLifecycleTests : IDisposable
{
    private readonly ModelRig rig = new(new GameSettings
    {
        TestAccounts =
        [
            new() { Account = "one@example.org", Preset = 1, ChenMiLevel = 2, Reviewer = true },
            new() { Account = "two@example.org", Preset = 2, Reviewer = true },
            new() { Account = "plain@example.org", Preset = 2 },
        ],
    });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void DelayedSaveWaitsForSixQuietSecondsOfGameTime()
    {
        // Each change starts the six seconds again, so ten seconds after the first change only
        // five are quiet. Stopped game time and the switched-off automatic save then hold the save
        // back. The whole test runs for about 31 seconds, which keeps the save made each minute
        // out of it.
        rig.Player.AddZuanShi(1);
        rig.Step(5);
        rig.Player.AddZuanShi(1);
        rig.Step(5);
        Time.Scale = 0;
        rig.Step(10);
        Time.Scale = 1;
        rig.Save.SetZiDongSave(false);
        rig.Step(10);
        Assert.Empty(rig.StoredSave);

        rig.Save.SetZiDongSave(true);
        // Five quiet seconds were counted before the pause, and 1.1 more take the wait just past
        // six.
        rig.Step(1.1f);
        rig.Crash();
        Assert.Equal(2, rig.Player.BaoShi);
    }

    [Fact]
    public void SavesEveryRealMinuteAndWhenFocusIsLost()
    {
        // With game time stopped the delayed save can't come due, so the 5 points can reach the
        // store only through the timer that runs on real time.
        Time.Scale = 0;
        rig.Player.AddJingYan(5);
        rig.Step(60.1f);
        rig.Crash();
        Assert.Equal(5, rig.Player.EXP);

        var leftAt = rig.Save.ZiYuanDate.ZiYuanLiXianTime;
        rig.Player.AddJingYan(5);
        rig.Step(1);
        rig.Runtime.NotifyFocus(false);
        // Losing focus has to save the game without moving the offline time. The crash comes about
        // a second after the last change, so the 10 points must have been written by the focus
        // event.
        Assert.Equal(leftAt, rig.Save.ZiYuanDate.ZiYuanLiXianTime);
        rig.Crash();
        Assert.Equal(10, rig.Player.EXP);
    }

    [Fact]
    public void SwitchingAccountsNeverMixesTheirSaves()
    {
        rig.Player.AddZuanShi(40);
        rig.Save.DeleteZhangHao();
        rig.Save.SetZhangHao("other@example.org", "x");
        // The old account's models are still in memory under the new name, because LoadGame has
        // not been called. Neither timer may write the 40 diamonds into the new account's save.
        rig.Step(61);
        rig.Restart();
        Assert.Equal(("other@example.org", 0), (rig.Save.TongJiDate.ZhangHao, rig.Player.BaoShi));

        LogIn(ModelRig.Account);
        Assert.Equal(40, rig.Player.BaoShi);
    }

    [Theory]
    [InlineData("JingYin_Key")]
    [InlineData("TapShuChu_Key")]
    [InlineData("../a$b@example.org")]
    public void AccountNameIsOnlyData(string account)
    {
        // The account names equal preference keys or contain path and separator characters. If a
        // name were used as a bare key, saving that account would overwrite this setting or the
        // damage total of 9.
        Prefs.SetInt("JingYin_Key", 1);
        rig.Player.AddTapShuChu(9);
        LogIn(account);
        PlayerData.GetInstance().SetPlayerName("旅人");
        rig.Player.AddZuanShi(3);
        rig.Restart();
        rig.Player.LoadShuChu();

        Assert.Equal((1, 9), (Prefs.GetInt("JingYin_Key"), rig.Player.tapShuChu));
        Assert.Equal(("旅人", 3), (PlayerData.GetInstance().PlayerName, rig.Player.BaoShi));
    }

    [Fact]
    public void PasswordLivesOnlyInProtectedStorage()
    {
        rig.Restart();
        Assert.Equal(ModelRig.Password, rig.Save.PlayerMiMa);
        // The runtime is closed first so that the files are complete when they are read. Latin-1
        // turns each byte into one character, which lets the search find the password's bytes
        // inside binary files too.
        rig.Runtime.Dispose();
        Assert.All(
            Directory.GetFiles(rig.DataDirectory),
            file => Assert.DoesNotContain(ModelRig.Password, Encoding.Latin1.GetString(File.ReadAllBytes(file))));
    }

    [Fact]
    public void LegacyPasswordMovesOutOfThePreferences()
    {
        Prefs.SetString("TSHYUJKSds", "old-secret");
        // The first restart moves the password and deletes the old key. The second has to find it
        // in its new place, since the key is gone by then.
        rig.Restart();
        rig.Restart();

        Assert.Equal("old-secret", rig.Save.PlayerMiMa);
        Assert.False(Prefs.Has("TSHYUJKSds"));
    }

    [Theory]
    [InlineData("one@example.org", 21, 2)]
    [InlineData("two@example.org", 50, 4)]
    [InlineData("plain@example.org", 1, 4)]
    [InlineData("ONE@example.org", 1, 0)]
    public void OnlyAReviewerStartsFromAPresetAndOnlyOnce(string account, int stage, int category)
    {
        // The preset needs the Reviewer flag, but the category does not: "plain" starts at stage 1
        // and still gets 4. Names are compared with case, so "ONE" matches no entry and gets 0.
        LogIn(account);
        Assert.Equal((stage, category), (rig.Player.GuanKaLevel, rig.Save.GetCeShiChenMiLevel()));

        // Applying the preset again at the next start would throw the account back from stage 22
        // to 21.
        rig.Player.AddLevel();
        rig.Restart();
        Assert.Equal(stage + 1, rig.Player.GuanKaLevel);
    }

    [Fact]
    public void RestartInPlaceLeavesOneSetOfModels()
    {
        rig.Player.AddJingYan(5);
        rig.Save.ChongQiGame();
        rig.Step(0.2f);
        rig.Save.LoadZhangHao();
        rig.Save.LoadGame();

        // A second ShuJuDate under the root would mean that the old models outlived the restart
        // and could still write their state.
        Assert.Single(rig.Runtime.Scenes.Root.ComponentsInChildren<ShuJuDate>());
        Assert.Equal(5, rig.Player.EXP);
    }

    /// <summary>
    /// The name has to be set before LoadGame, which loads the save of the account now set.
    /// </summary>
    private void LogIn(string account)
    {
        rig.Save.SetZhangHao(account, "x");
        rig.Save.LoadGame();
    }
}
