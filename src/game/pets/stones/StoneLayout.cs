namespace Vexmoor.Game.Pets;

/// <summary>The look of the evolution-stone widgets.</summary>
public static class StoneLayout
{
    /// <summary>A counter for each of the six stones.</summary>
    public static Node Stocks() => Kit.Grid(3, 24, JiangLiJinHuaShi.Stones.Select(stone => Counter(stone.Element)));

    /// <summary>The reward card, hidden. No scene places it: the stage rewards pay their stones themselves.</summary>
    public static Node Reward()
    {
        var reward = new JiangLiJinHuaShi
        {
            jinHuaShiSprite = [.. JiangLiJinHuaShi.Stones.Select(stone => PetKit.Stone(stone.Element))],
        };
        return Kit.Card(280, 320).Hidden().Attach(reward).PoppingIn().With(
            Kit.Shine(260).At(0, 36),
            Kit.Picture(170).At(0, 36).Out(out reward.jinHuaShiImage),
            Kit.Heading("", 38, 250).At(0, -110).Out(out reward.neiRongText));
    }

    private static Node Counter(ShuXing element)
    {
        var counter = new JinHuaShiUI { shuXing = element };
        return Kit.Counter(PetKit.Stone(element), out counter.jinHuaShiText, 280).Attach(counter)
            .With(Kit.Text(Player.ShuXingString(element) + "之石", 28).Tinted(Palette.Muted).At(-22, 0));
    }
}
