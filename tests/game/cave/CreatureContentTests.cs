/*
 * Checks the creature data that the game loads, entry by entry, against the rules the cave relies
 * on. Rules yields pairs of an outcome and a text, and the test keeps the broken ones and joins
 * them. One run therefore lists all the faults with the creature's index and name, instead of
 * stopping at the first.
 */
namespace Vexmoor.Tests.Game.Cave;

public sealed class CreatureContentTests : IDisposable
{
    private const int Rarities = 3;

    private readonly ModelRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_entry_is_playable()
    {
        IEnumerable<string> faults = ShengWuDate.Load().shengWu.SelectMany((creature, index) => Rules(creature, index)
            .Where(rule => !rule.Holds)
            .Select(rule => $"MoShiKuGuaiDate.json, creature {index} ({creature.Name}): {rule.Text}"));

        Assert.Equal("", string.Join('\n', faults));
    }

    private static IEnumerable<(bool Holds, string Text)> Rules(MoWuClass creature, int index)
    {
        // The base type Array lets arrays of different element types share one length check.
        Array[] byRarity =
        [
            creature.JingHuaConst, creature.DiaoLuoWuPin, creature.HP, creature.Damage,
            creature.GongJiFanWei, creature.HitCD, creature.JiNengs,
        ];
        yield return (creature.ID == index, "the id must be the position");
        yield return (creature.Name != "", "needs a name");
        yield return (byRarity.All(values => values.Length == Rarities), "every array needs an entry for each rarity");
        yield return (creature.HP.All(hp => hp > 0), "needs HP");
        // A creature with 0 damage may have a HitCD of 0. Zip stops at the shorter array, so
        // uneven lengths are left to the rule on rarities.
        yield return (creature.Damage.Zip(creature.HitCD).All(hit => hit.First == 0 || hit.Second > 0), "an attacker needs HitCD");

        foreach (MoWuJiNeng skills in creature.JiNengs)
        {
            yield return (skills.JiNengStr.Length > 0 && skills.JiNengCD > 0, "needs a skill (wu for none) and its interval");
            foreach (string name in skills.JiNengStr)
                yield return (Enum.IsDefined(typeof(JiNeng), name), $"there is no skill {name}");
        }

        foreach (MoWuDiaoLuo drops in creature.DiaoLuoWuPin)
        {
            int count = drops.DiaoLuoWuPinStr.Length;
            // Needed because the Zip below would silently skip the surplus entries of a longer
            // array.
            yield return (drops.DiaoLuoShuLiang.Length == count && drops.DiaoLuoGaiLv.Length == count, "uneven drop arrays");
            foreach (var (name, amount, chance) in drops.DiaoLuoWuPinStr.Zip(drops.DiaoLuoShuLiang, drops.DiaoLuoGaiLv))
            {
                yield return (Enum.IsDefined(typeof(MoShiKuDiaoLuo), name), $"there is no drop kind {name}");
                yield return (name is not ("Wu" or "ChongWu_SuiJi" or "BaoShi"), $"a drop of {name} grants nothing");
                yield return (amount > 0 && chance is > 0 and <= 1, $"the drop of {name} needs an amount and a chance");
                // For ChongWu the amount is an index into the roster, so it must stay below the
                // roster's count.
                yield return (name != "ChongWu" || amount < Roster.suoYouChongWu.Count, $"there is no pet {amount}");
            }
        }
    }
}
