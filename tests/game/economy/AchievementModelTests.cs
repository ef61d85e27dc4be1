/*
 * Checks the achievement table and the claiming of its rewards. The table test holds each entry
 * against the progress of a new account and against CounterCap, the highest value its counter can
 * reach. The other tests claim three tiers in turn and load saved levels of different lengths.
 */
namespace Vexmoor.Tests.Game.Economy;

public sealed class AchievementModelTests : IDisposable
{
    private readonly ModelRig rig = new();

    private static ChengJiuPool Pool => ChengJiuPool.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryAchievementHasThreeRisingTiersWithinReach()
    {
        ChengJiuClass[] table = Pool.SuoYouChengJiu.ChengJius;
        Assert.Equal(52, table.Length);
        foreach (var (position, entry) in table.Index())
        {
            // Puts the position into the message, so a failure points straight to the entry to
            // correct in the JSON.
            void Require(bool holds, string what) => Assert.True(holds, $"ChengJiuJson.json, achievement {position}: {what}");

            Require(entry.ChengJiuID == position, "the id must equal the position");
            Require(entry.ChengJiuNames.Length == 3 && entry.ChengJiuNeiRongs.Length == 2, "needs three titles and two texts");
            // The list pattern checks two things at once: there are exactly three rewards, and
            // each is above zero.
            Require(entry.ChengJiuJiangLi is [> 0, > 0, > 0], "needs three rewards");
            Require(entry.ChengJiuMuBiao is [var a, var b, var c] && a < b && b < c, "needs three rising targets");
            // The first target must lie above what a new account already has, or its reward could
            // be claimed without playing.
            Require(entry.ChengJiuMuBiao[0] > Pool.GetDangQianJinDu(entry.ChengJiuID), "is met by a new account");
            Require(entry.ChengJiuMuBiao[2] <= CounterCap(position), "cannot be completed");
        }
    }

    [Fact]
    public void EachTierPaysOnceFromTheMomentItsTargetIsMet()
    {
        ChengJiuClass taps = Pool.GetChengJiuClass(0);
        for (var tier = 0; tier < 3; tier++)
        {
            // Starts one tap short, so the claim is refused with "0" and the single tap that
            // follows must be enough.
            PlayerDataModel.tapCiShu = (long)taps.ChengJiuMuBiao[tier] - 1;
            Assert.Equal("0", Pool.LingQuChengJiu(0));
            rig.Player.AddTopCiShu();
            Assert.Equal($"成就达成！获得:钻石+{taps.ChengJiuJiangLi[tier]}", Pool.LingQuChengJiu(0));
            // The restart between tiers shows that the claimed tier is saved. If it were lost, the
            // next round would pay the same reward again.
            rig.Restart();
        }

        Assert.Equal("-1", Pool.LingQuChengJiu(0));
        Assert.Equal(taps.ChengJiuJiangLi.Sum(reward => reward), rig.Player.BaoShi);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(60)]
    public void SavedLevelsOfAnyLengthLoadAndZeroReadsAsOne(int savedCount)
    {
        // The table has 52 entries, so 2 is too short and 60 too long. A stored 0 reads as level
        // 1, and so does entry 51 when the save ends before it.
        rig.Reload(save => save.chengJiuDate.SuoYouChengJiu =
            [.. Enumerable.Range(0, savedCount).Select(i => new ChengJiuDate { ChengJiuLevel = i == 1 ? 3u : 0u })]);
        Assert.Equal((1u, 3u, 1u), (Pool.GetChengJiuLevel(0), Pool.GetChengJiuLevel(1), Pool.GetChengJiuLevel(51)));
    }

    /// <summary>
    /// The cases go by position in the table, so moving an achievement means changing them too.
    /// Positions 17 to 22 stand for heroes 1 to 6, hence the minus 16. Caps taken from the pools
    /// follow the content, while the plain numbers must be kept in step by hand. An unlisted
    /// position counts as unlimited.
    /// </summary>
    private static ulong CounterCap(int position) => position switch
    {
        4 => (ulong)BossPool.Instens.suoYouBoss.Count,
        >= 6 and <= 11 => ShengWuClass.levelMax,
        14 => (ulong)Enumerable.Range(0, 6).Sum(hero => ZhuangBeiPool.Instens.GetHeroPiFuList(hero)!.Count - 1),
        >= 17 and <= 22 => (ulong)ZhuangBeiPool.Instens.ItemsOf(position - 16).Count,
        >= 23 and <= 25 => ShengChanDataModel.shengChanLevelMax,
        >= 36 and <= 41 => 10,
        49 => 100,
        50 => 30,
        _ => ulong.MaxValue,
    };
}
