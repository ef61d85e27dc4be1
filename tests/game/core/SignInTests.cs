/*
 * Checks the seven-day sign-in: kills at the open day's stage make its tile claimable, and QianDao
 * pays it out. Defeat reports kills without running a battle, and Tiles asks for the state of all
 * seven days. Asking is part of the process, since PanDuanZhuangTai also opens a new day and
 * resets a broken streak.
 */
namespace Vexmoor.Tests.Game.Core;

public sealed class SignInTests : IDisposable
{
    private readonly ModelRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void FullWeekPaysAndRaisesTheLevel()
    {
        rig.Reload(save => save.GuanKaLevelDate.GuanKaLevel = 49);
        var answer = "";
        for (var day = 0; day < 7; day++)
        {
            Assert.Equal(SignInTile.Open, Tiles()[day]);
            Defeat(rig.Player.GetRenWuBossID(day), 10);
            Assert.Equal(SignInTile.Claimable, Tiles()[day]);
            answer = rig.Player.QianDao();
            // After the seventh day the index wraps to 0, so the first tile of the next week is
            // the one waiting.
            Assert.Equal(SignInTile.Waiting, Tiles()[(day + 1) % 7]);
            rig.Restart(TimeSpan.FromDays(1));
        }

        Assert.Matches("^签到成功，获得:钻石\\+60,.之石1$", answer);
        // The kind of stone is left open, so the test adds up all kinds and expects one in total.
        Assert.Equal((196, 1), (rig.Player.BaoShi, Enum.GetValues<ShuXing>().Sum(rig.Player.JinHuaShi)));
        // A full week raises the level to 2, and the first day now pays 12 diamonds instead of 6.
        Assert.Equal((2, 7, 12), (rig.Player.QianDaoLevel, rig.Player.QianDaoZongShu, rig.Player.QianDaoJiangLi_ZuanShi(0)));
    }

    [Fact]
    public void OnlyKillsOfTheOpenDaysStageCount()
    {
        Defeat(2, 10);
        Assert.Equal("0", rig.Player.QianDao());
        Defeat(1, 11);
        Assert.Equal("11/10", rig.Player.QianDaoJinDu_Str);
        Assert.Equal("签到成功，获得:钻石+6", rig.Player.QianDao());
        Assert.Equal("-1", rig.Player.QianDao());

        Tiles();
        rig.AdvanceClock(TimeSpan.FromDays(1));
        // These three kills come before the tiles are asked again on the new day, so they don't
        // count. Neither do the four made offline, which leaves 2 of 10.
        Defeat(6, 3);
        Tiles();
        Defeat(6, 2);
        rig.GoOffline();
        Defeat(6, 4);
        Assert.Equal(("2/10", "网络链接失败！！！"), (rig.Player.QianDaoJinDu_Str, rig.Player.QianDao()));
    }

    [Fact]
    public void MissingAWholeDayBreaksTheStreak()
    {
        Defeat(1, 10);
        rig.Player.QianDao();
        rig.SetClock(rig.Player.TimeQianDao_MuBiao + TimeGetter.DayMs - 1000);
        Assert.Equal([4, 2, 0, 0, 0, 0, 0], Tiles());

        rig.AdvanceClock(TimeSpan.FromSeconds(1));
        Assert.Equal([4, 2, -1, 0, 0, 0, 0], Tiles());
        // The first reading after the deadline reports the break as -1 and resets the streak, so
        // the second already shows a new week with day one open.
        Assert.Equal([2, 0, 0, 0, 0, 0, 0], Tiles());
    }

    private int[] Tiles() => [.. Enumerable.Range(0, 7).Select(rig.Player.PanDuanZhuangTai)];

    private void Defeat(int stage, int times)
    {
        rig.Player.LoadLevel_Int = stage;
        for (var i = 0; i < times; i++)
            rig.Player.AddQianDaoJinDu();
    }
}
