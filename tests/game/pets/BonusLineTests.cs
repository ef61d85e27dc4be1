/*
 * Checks that three screens turn the same pet modifiers into text with their own labels and their
 * own choice of lines. Lines that return null are dropped before joining.
 */
namespace Vexmoor.Tests.Game.Pets;

public sealed class BonusLineTests
{
    [Fact]
    public void EachScreenWordsTheModifiersItsOwnWay()
    {
        // speedUp is shown with its sign turned, so -0.05 reads "+ 5.00%"; the others keep theirs.
        // The negative chuanShuoBaoShiUp appears on PetScreen alone.
        var pet = new ChongWuClass(new PetEntry
        {
            modifiers = new() { speedUp = -0.05f, baoJiUp = 0.125f, chuanShuoBaoShiUp = -0.01f, yuanGuBaoShiUp = 0.02f, qunDiWeiUp = -5 },
        });
        string Worded(IEnumerable<BonusLine> lines) => string.Join('|', lines.Select(line => line.Text(pet)).OfType<string>());

        Assert.Equal(
            "英雄普攻冷却 + 5.00%|英雄暴击概率 + 12.50%|宝石洞出传说概率 - 1.00%|宝石洞出远古概率 + 2.00%|官方群地位 - 5",
            Worded(BonusLines.PetScreen));
        Assert.Equal("英雄普攻冷却 + 5.00%|英雄暴击几率 + 12.50%|宝石洞出远古概率 + 2.00%|群地位 - 5", Worded(BonusLines.PagedScreen));
        Assert.Equal("英雄普攻冷却 + 5.00%|英雄暴击几率 + 12.50%|出现远古宝石概率 + 2.00%|群地位 - 5", Worded(BonusLines.Fusion));
    }
}
