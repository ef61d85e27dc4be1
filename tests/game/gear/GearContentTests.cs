/*
 * Validates the equipment, artifact and skin tables against the positions, counts and numeric
 * limits that the rest of the game relies on. Each test loads one table and asserts its length
 * before the loop, because lookups such as expected[index] need a known number of rows. It then
 * runs a list of conditions on each row. Checker binds the file, index and name of the row, so a
 * failure names the entry to repair, and the first broken condition ends the test.
 */
namespace Vexmoor.Tests.Game.Gear;

public sealed class GearContentTests : GearTest
{
    [Fact]
    public void EveryHeroHasADamageAndAnHpItemOfEachTier()
    {
        EquipmentRow[] rows = Tables.Load<EquipmentRow[]>("equipment");
        Assert.True(rows.Length == 6 * 14, "equipment.json: saves expect 14 items for each of 6 heroes");
        foreach (var (index, row) in rows.Index())
        {
            Action<bool, string> check = Checker("equipment.json", index, row.zhuangBeiName);
            // Rows lie hero by hero, 14 to a hero. Index 17 must therefore be hero 2 (17 / 14 + 1)
            // and item 4 (17 % 14 + 1).
            check(row.heroId == index / 14 + 1 && row.zhuangBeiId == index % 14 + 1, "ids must follow the position");
            // The operators run left to right, so the tier is 0 for positions 0 and 1 and reaches
            // 6 for positions 12 and 13.
            check(row.pinJie == index % 14 / 2, "tiers must rise every second item");
            check(index % 2 == 0 ? row.damageUp > row.hpUp : row.hpUp > row.damageUp, "damage and HP items must alternate");
            check(row.hpUp >= 0 && row.damageUp >= 0, "a stat is negative");
            check(row.diaoLuoGuanKa is >= 1 and <= 61 and not 49 && row.nanDu is 0 or 1, "no boss drops items there");
            // The row counts itself here, so the limit of 2 leaves room for one other item with
            // the same level and difficulty.
            check(rows.Count(other => (other.diaoLuoGuanKa, other.nanDu) == (row.diaoLuoGuanKa, row.nanDu)) <= 2,
                "a boss drops two items at most");
            check(row.zhuangBeiName != "" && rows.Count(other => other.zhuangBeiName == row.zhuangBeiName) == 1,
                "needs a name of its own");
        }
    }

    [Fact]
    public void ArtifactsOfferTheSkillsThatTheBattleReadsByPosition()
    {
        MoShiJiNeng[][] expected =
        [
            [MoShiJiNeng.liuXue_Plus, MoShiJiNeng.jianWu_Plus],
            [MoShiJiNeng.zuZhou, MoShiJiNeng.fuHuo],
            [MoShiJiNeng.tuDu, MoShiJiNeng.jianYu_Plus],
            [MoShiJiNeng.longHuQuan_Plus, MoShiJiNeng.longJuanFeng_Plus],
            [MoShiJiNeng.tianShenHuTi_Plus, MoShiJiNeng.tianShenXiaFan_Plus],
            [MoShiJiNeng.luoLei_Plus, MoShiJiNeng.shuiYuanSu_Plus],
        ];
        ArtifactRow[] rows = Tables.Load<ArtifactRow[]>("artifacts");
        Assert.True(rows.Length == 6, "artifacts.json: each hero needs one artifact");
        foreach (var (index, row) in rows.Index())
        {
            Action<bool, string> check = Checker("artifacts.json", index, row.shenQiName);
            check(row.shenQiId == index + 1 && row.shenQiName != "", "needs a name, and the id of its position");
            // At 0.1 a level, ten levels would add up to the whole interval, hence strictly less.
            check(row.shenQiDamageCdUp_JB < 0.1f && row.shenQiSpellCdUp_JB < 0.1f, "level 10 would leave no interval");
            // Enum arithmetic: the six passives must be declared one after the other, starting at
            // liuXue and in hero order.
            check(row.shenQiJiNeng == JiNeng.liuXue + index, "the skill must be the hero's passive");
            check(row.skillIcons.Select(icon => icon.jieSuoTiaoJian).SequenceEqual([1, 5, 10]), "skills open at 1, 5 and 10");
            // The list pattern matches exactly one slot, which makes the later slots[0] valid.
            check(row.slots is [{ jieSuoTiaoJian: 10 }], "needs one slot that opens at level 10");
            check(row.slots[0].skills.Select(skill => skill.jiNeng).SequenceEqual(expected[index]), "stone skills out of order");
            foreach (StoneSkillRow skill in row.slots[0].skills)
            {
                check(skill.tiShengBeiShu >= 2, $"{skill.jiNeng}: the battle takes a step of 1 for unlearned");
                // Limits fuHuo alone; for the other skills the first half is true and the step is
                // not looked at.
                check(skill.jiNeng != MoShiJiNeng.fuHuo || skill.tiShengBeiShu <= 10, "fuHuo would restore over 100%");
                check(skill.needMoShi is > 0 and <= 1000 && skill.needZuanShi is > 0 and <= 10000,
                    $"{skill.jiNeng}: level 10 must be payable within the caps");
            }
        }
    }

    [Fact]
    public void EveryoneHasThreeSkinsOfWhichTheFirstIsFree()
    {
        SkinTable table = Tables.Load<SkinTable>("skins");
        Assert.True(table is { player.Length: 3, heroes.Length: 18 }, "skins.json: saves expect 3 skins a list");
        // The index runs on through both lists: 0 to 2 are the player's skins, 3 to 20 the
        // heroes'. Entry 20 must be skin 2 of hero 6.
        foreach (var (index, row) in table.player.Concat(table.heroes).Index())
        {
            Action<bool, string> check = Checker("skins.json", index, row.piFuName);
            // Only the player's rows need the two extra pairs of texts; a hero's row is checked
            // for its first pair.
            string[] texts = row.heroiD == 0
                ? [row.piFuName, row.piFuMiaoShu, row.piFuName_01, row.piFuMiaoShu_01, row.piFuName_02, row.piFuMiaoShu_02]
                : [row.piFuName, row.piFuMiaoShu];
            check(row.heroiD == index / 3 && row.piFuId == index % 3, "ids must follow the position");
            check(!texts.Contains(""), "a text is missing");
            // Comparing the two booleans catches both faults, a first skin with a price and a
            // later one without.
            check((row.piFuId == 0) == (row.needZuanShi == 0), "the first skin, and only that, is free");
            check(row.jieSuoLevel <= 61 && row.needZuanShi <= 100000, "can never be bought");
        }
    }

    private static Action<bool, string> Checker(string file, int index, string name) =>
        (holds, fault) => Assert.True(holds, $"{file}, entry {index} ({name}): {fault}");
}
