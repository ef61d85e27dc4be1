/*
 * Validates the pet table, entry by entry and as a whole. Rules yields a pair of verdict and text
 * for each condition on one pet, and the first test collects the broken ones of the entire table,
 * so a single run lists all faults. Rules that look at other pets, such as the use as an
 * ingredient, search the same loaded array. The second test covers what other features expect to
 * find: certain ids, a pet for each element, a limited pet and a source of ancient gems.
 */
namespace Vexmoor.Tests.Game.Pets;

public sealed class PetContentTests : IDisposable
{
    private const int FoodCap = 300;
    private const long LargestStorage = 5_364_060;

    private readonly ModelRig rig = new();
    /// <summary>
    /// Field initialisers run in the order written, so the rig is set up before the table is
    /// loaded.
    /// </summary>
    private readonly PetEntry[] pets = PetTable.Load().pets;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_entry_is_playable()
    {
        IEnumerable<string> faults = pets.SelectMany((pet, index) => Rules(pet, index)
            .Where(rule => !rule.Holds)
            .Select(rule => $"pets.json, pet {index}: {rule.Text}"));

        // Comparing the joined text with an empty one makes the failure message print the faults
        // themselves.
        Assert.Equal("", string.Join('\n', faults));
    }

    [Fact]
    public void The_roster_holds_what_other_features_hand_out()
    {
        (int Id, string Name)[] pinned =
            [(1, "水史莱姆"), (68, "小欧"), (69, "小非"), (71, "小白"), (76, "小青"), (78, "小红"), (82, "小黄")];
        // ElementAtOrDefault gives null for an id past the end, so a table that is too short fails
        // with this message and not with an index error.
        foreach (var (id, name) in pinned)
            Assert.True(pets.ElementAtOrDefault(id)?.chongWuname[0] == name, $"pets.json: pet {id} must be {name}");
        foreach (ShuXing element in Enum.GetValues<ShuXing>())
        {
            // One pet must meet all three conditions; a catchable pet and a separate attack pet of
            // the element do not count.
            Assert.True(pets.Any(pet => pet.shuXing == element && pet.isKeZhuaBool && pet.isZhanDou),
                $"pets.json: no catchable attack pet of the element {element}");
        }
        Assert.True(pets.Any(pet => pet.isXianLiangBool), "pets.json: mail needs a limited pet to give");
        Assert.True(pets.Any(pet => pet.modifiers.yuanGuBaoShiUp > 0), "pets.json: no pet makes ancient gems possible");
    }

    private IEnumerable<(bool Holds, string Text)> Rules(PetEntry pet, int index)
    {
        int stages = pet.chongWuname.Length;
        PetModifiers m = pet.modifiers;
        // Modifiers that lower something and grow with the evolution stage; the largest of them
        // decides the check below.
        float[] reductions = [m.speedUp, m.spellSpeedUp, m.bossDuoBiDown, m.bossSpellDuoBiDown, m.needBaoShiSuiPianDown];

        yield return (pet.chongWuID == index, "the id must be the position");
        yield return (stages is >= 1 and <= 3 && !pet.chongWuname.Contains(""), "needs one to three names");
        yield return (pet.levelMax >= 2, "levelMax must be at least 2, or the unowned pet counts as a ready ingredient");
        yield return (!pet.isKeZhuaBool || pet.hp > 0, "a catchable pet needs hp");
        yield return (!(pet.isKeZhuaBool && pet.isXianLiangBool), "a limited pet cannot be catchable");
        yield return (!pet.isZhanDou || pet.hitCD > 0, "an attack pet needs hitCD");
        yield return (pet.gongJiFanWei >= 1, "gongJiFanWei must be at least 1");
        yield return (pet.xieDaiJiNeng is >= JiNeng.wu and <= JiNeng.jiSu, "the skill is not one that pets can cast");
        yield return (pet.xieDaiJiNeng == JiNeng.wu || pet.jiNengCD > 0, "a skill needs jiNengCD");
        // With three stages 0.3 passes (0.9), but 0.35 fails (1.05).
        yield return (reductions.Max() * stages < 1, "a reducing modifier reaches 100% at the last stage");
        // A pet with three stages evolves twice, and the second time costs double: 150 food gives
        // 300 and just passes. A pet with one stage never pays.
        yield return (pet.needSiLiao * (stages - 1) <= FoodCap, "the last evolution costs more food than can be held");
        // The cost rises with level and stage, so the product is the highest price. At 100 levels
        // and 3 stages, 17,880 a step still fits.
        yield return (Math.Max(pet.needMuCai, pet.needKuangShi) * pet.levelMax * stages <= LargestStorage,
            "the last level costs more than can be stored");
        // Holds in both directions: a marked pet that no fusion uses is as wrong as a used one
        // without the mark.
        yield return (pet.isHeChengSuCaiBool == pets.Any(other => other.needChongWu.Contains(index)),
            "isHeChengSuCaiBool must say whether a fusion uses the pet");
        yield return (pet.isHeChengBool == pet.needChongWu.Length > 0, "fusion pets, and no others, have ingredients");
        // The remaining rules concern fusions; for other pets the sequence ends here.
        if (!pet.isHeChengBool)
            yield break;

        yield return (pet.shuXing != ShuXing.Wu, "there are no evolution stones to pay a fusion without an element");
        yield return (!pet.isKeZhuaBool && !pet.isXianLiangBool, "a fusion pet is neither catchable nor limited");
        yield return (pet.heChengNeedJinHuaShi <= 999, "the fusion costs more stones than can be held");
        // Yields one rule for each ingredient, so the message can name the id. A fusion that needs
        // itself could not be made a first time.
        foreach (int id in pet.needChongWu)
            yield return (id != index && CanBeWonAgain(id), $"ingredient {id} cannot be obtained again");
    }

    // 68 and 69 are sold in the mystery shop.
    private bool CanBeWonAgain(int id) => pets.ElementAtOrDefault(id) is { } pet
        && (pet.isKeZhuaBool || pet.isHeChengBool || id is 68 or 69 || MoShiKuManager.chongWuID.Contains(id));
}
