/*
 * Tests the player model's arithmetic: tap levels, experience, combos, elements, number texts, the
 * time token and the limits of each balance. Many cases sit right at a limit or beyond what the
 * number type can hold, because there a careless change would wrap around or take too much.
 */
namespace Vexmoor.Tests.Game.Core;

public sealed class PlayerModelTests : IDisposable
{
    private readonly ModelRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TapLevelsCostDoublingExperienceUpToSixty()
    {
        PlayerDataModel player = rig.Player;
        Assert.Equal(0, player.TapLevelUp());
        // Levels 1 to 59 cost 1, 2, 4 and so on up to 2^58, which adds up to 2^59 - 1. The loop
        // therefore ends at level 60 with nothing left.
        player.AddJingYan((1L << 59) - 1);
        while (player.TapLevelUp() == 1)
        {
        }

        Assert.Equal((60, 0, 0), (player.TapLevel, player.EXP, player.TapLevelUp()));
        player.AddJingYan(1L << 59);
        // At the cap the answer is 2 rather than 0, and the experience is not taken even though it
        // would cover another doubling.
        Assert.Equal((2, 1L << 59), (player.TapLevelUp(), player.EXP));
        Assert.Equal([1, 2, 70, 50 * 70064], new[] { 1, 2, 10, 51 }.Select(player.GetTapDamage));
    }

    [Fact]
    public void ExperienceSaturatesInsteadOfWrapping()
    {
        rig.Player.EXPBeiShu = 2;
        rig.Player.AddJingYan(21);
        Assert.Equal(42, rig.Player.EXP);

        // Doubling long.MaxValue would overflow, and so would adding 3 * 10^17 to the cap of 9 *
        // 10^18. Both must stop at the cap.
        rig.Player.AddJingYan(long.MaxValue);
        rig.Player.AddJingYan(300_000_000_000_000_000);
        Assert.Equal(9_000_000_000_000_000_000, rig.Player.EXP);
    }

    [Theory]
    [InlineData(500, 1)]
    [InlineData(501, 2)]
    [InlineData(2000, 4)]
    [InlineData(3000, 5)]
    public void ComboMultipliesTheTap(int combo, long multiplier)
    {
        // A new player's tap does 1 damage, so TapDamage equals the multiplier. The 500th tap
        // still gives 1 and the 501st gives 2.
        for (var i = 0; i < combo; i++)
            rig.Player.AddLianJi();

        Assert.Equal(multiplier, rig.Player.TapDamage);
        // Ending the combo drops the multiplier to 1 but keeps the best count.
        rig.Player.LianJiShuGuiLing();
        Assert.Equal((1, combo), (rig.Player.TapDamage, rig.Player.LianJiShu_Best));
    }

    [Theory]
    [InlineData(ShuXing.Wu, new long[] { 900, 9, 9, 9, 9, 3, 3 })]
    [InlineData(ShuXing.Feng, new long[] { 1800, 900, 900, 1800, 9, 90, 90 })]
    [InlineData(ShuXing.Huo, new long[] { 1800, 900, 900, 9, 1800, 90, 90 })]
    [InlineData(ShuXing.Shui, new long[] { 1800, 9, 1800, 900, 900, 90, 90 })]
    [InlineData(ShuXing.Di, new long[] { 1800, 1800, 9, 900, 900, 90, 90 })]
    [InlineData(ShuXing.Guang, new long[] { 1800, 900, 900, 900, 900, 900, 1800 })]
    [InlineData(ShuXing.An, new long[] { 1800, 900, 900, 900, 900, 1800, 900 })]
    [InlineData((ShuXing)7, new long[] { 900, 900, 900, 900, 900, 900, 900 })]
    public void ElementRule(ShuXing attacker, long[] damageByDefender)
    {
        // A position in the array is the defender's enum value. From 900, 1800 is double, 90 a
        // tenth, 9 a hundredth and 3 a three-hundredth; the undefined attacker 7 changes nothing.
        foreach (var (defender, damage) in damageByDefender.Index())
        {
            Assert.Equal(damage, rig.Player.ShuXingXiangKe(900, attacker, (ShuXing)defender));
            // XiangKe is left behind by the call above: 1 for more damage, 0 for the same, -1 for
            // less. It must be read before the next call.
            Assert.Equal(Math.Sign(damage - 900), rig.Player.XiangKe);
        }
    }

    [Fact]
    public void BigNumbersStepByTenThousands()
    {
        // The unit is chosen before rounding, so 99,999,999 shows as 10000.00万 and does not move
        // up to 亿.
        ulong[] numbers = [9999, 10000, 99_999_999, 123_456_789, ulong.MaxValue];
        Assert.Equal(["9999", "1.00万", "10000.00万", "1.23亿", "1844.67京"], numbers.Select(PlayerDataModel.HumanReadableByteCount));
        Assert.Equal("-123456", PlayerDataModel.HumanReadableByteCount(-123456L));
    }

    [Fact]
    public void TimeTokenSpellsTheClock()
    {
        var table = rig.Settings.TokenTable.ToList();
        // Each character of the token is looked up in the table, and the index of its row is the
        // digit it spells.
        Assert.Equal("17411472", string.Concat(rig.Player.GetMiYao().Select(c => table.FindIndex(row => row.Contains(c)))));

        rig.GoOffline();
        Assert.Empty(rig.Player.GetMiYao());
    }

    [Fact]
    public void BalancesKeepToTheirCapsAndFloorsAcrossARestart()
    {
        PlayerDataModel player = rig.Player;
        player.AddZuanShi(50);
        // 50 more than int.MaxValue would wrap to a negative number; the balance has to end at
        // 100,000.
        player.AddZuanShi(int.MaxValue);
        player.RemoveZuanShi(-5);
        player.AddYaoShi(30);
        player.RemovYaoShi(-5);
        player.AddOuQiShu(250);
        player.AddFeiQiShu(3);
        // Taking 4 of 3 empties this balance, whereas taking 5 of 4 Huo stones below is refused
        // and leaves all 4.
        player.RemoveFeiQiShu(4);
        player.AddSiLiao(400);
        // Wu has no stones of its own, so this adds nothing.
        player.AddJinHuaShi(ShuXing.Wu, 4);
        player.AddJinHuaShi(ShuXing.Huo, 4);
        player.RemoveJinHuaShi(ShuXing.Huo, 5);
        player.AddJinHuaShi(ShuXing.An, 1200);
        player.AddYaChi(100_005);
        rig.Restart();

        player = rig.Player;
        Assert.Equal((100000, 25, 300), (player.BaoShi, player.DaoZeiYaoShi, player.ChongWuSiLiao));
        Assert.Equal((199, 0), (player.OuQiShuLiang, player.FeiQiShuLiang));
        Assert.Equal([0, 0, 4, 0, 0, 0, 999], Enum.GetValues<ShuXing>().Select(player.JinHuaShi));
        // The lifetime total goes past the cap that holds the spendable count at 99,999.
        Assert.Equal((100_005, 99_999), (player.BaYaZongShu, player.YaConst));
    }
}
