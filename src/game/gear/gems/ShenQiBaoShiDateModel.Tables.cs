namespace Vexmoor.Game.Gear;

// The odds from which a gem is rolled.
public sealed partial class ShenQiBaoShiDateModel
{
    /// <summary>The number of layers of the gem cave.</summary>
    public const int LayerCount = 7;

    // A row per layer, a column per rarity.
    private readonly BaoShiLevel[][] levelRanges =
    [
        [new(1, 5), new(1, 4), new(1, 2), new(1, 2), new(1, 2), new(1, 2)],
        [new(2, 11), new(2, 7), new(1, 3), new(1, 2), new(1, 2), new(1, 2)],
        [new(10, 21), new(3, 13), new(1, 5), new(1, 2), new(1, 2), new(1, 2)],
        [new(15, 31), new(6, 25), new(2, 13), new(1, 2), new(1, 2), new(1, 2)],
        [new(20, 41), new(12, 31), new(3, 21), new(1, 2), new(1, 2), new(1, 2)],
        [new(25, 51), new(20, 41), new(5, 31), new(1, 3), new(1, 2), new(1, 2)],
        [new(30, 61), new(25, 51), new(10, 41), new(2, 11), new(1, 3), new(1, 2)],
    ];

    // Ancient gems have no weight of their own: only a carried pet brings them.
    private readonly BaoShiXiYouDuDiaoLuo[] rarityWeights =
    [
        new(0.5f, 0.4f, 0.06f, 0.03f, 0.01f),
        new(0.24f, 0.5f, 0.2f, 0.045f, 0.015f),
        new(0.2f, 0.3f, 0.43f, 0.05f, 0.02f),
        new(0.1f, 0.3f, 0.5f, 0.075f, 0.025f),
        new(0.08f, 0.15f, 0.6f, 0.14f, 0.03f),
        new(0f, 0.16f, 0.36f, 0.44f, 0.04f),
        new(0f, 0f, 0.25f, 0.7f, 0.05f),
    ];

    private readonly BaoShiPinJieDiaoLuo[] tierWeights =
    [
        new(0.6f, 0.4f, 0f, 0f, 0f, 0f, 0f),
        new(0.5f, 0.3f, 0.2f, 0f, 0f, 0f, 0f),
        new(0.4f, 0.3f, 0.2f, 0.1f, 0f, 0f, 0f),
        new(0.05f, 0.4f, 0.35f, 0.15f, 0.05f, 0f, 0f),
        new(0.03f, 0.07f, 0.5f, 0.2f, 0.15f, 0.05f, 0f),
        new(0f, 0.03f, 0.07f, 0.5f, 0.3f, 0.1f, 0f),
        new(0f, 0f, 0.04f, 0.05f, 0.5f, 0.35f, 0.06f),
    ];

    /// <summary>The weights of the six colours.</summary>
    private readonly float[] baoShiZhongLeiDiaoLuo = [0.3f, 0.25f, 0.2f, 0.15f, 0.07f, 0.03f];

    private static ChongWuClass? CarriedPet => Roster.xieDaiChongWu;
    private static float LegendaryBonus => CarriedPet?.ChuanShuoBaoShiUp ?? 0f;
    private static float AncientBonus => CarriedPet?.YuanGuBaoShiUp ?? 0f;

    /// <summary>The level range of a new gem of this rarity on layer <paramref name="cj"/>.</summary>
    public BaoShiLevel GetBaoShiLevel(uint cj, BaoShiXiYouDu xiYouDu) => OfLayer(levelRanges, cj)[(int)xiYouDu];

    /// <summary>A layer's rarity weights, with the carried pet's bonuses.</summary>
    public BaoShiXiYouDuDiaoLuo GetXiYouDuDiaoLuo(uint cj)
    {
        BaoShiXiYouDuDiaoLuo weights = OfLayer(rarityWeights, cj);
        return weights with { xiYouDu_CS = weights.xiYouDu_CS + LegendaryBonus, xiYouDu_YG = AncientBonus };
    }

    /// <summary>A layer's tier weights.</summary>
    public BaoShiPinJieDiaoLuo GetPinJieDiaoLuo(uint cj) => OfLayer(tierWeights, cj);

    private static T OfLayer<T>(T[] table, uint layer) => table[layer < LayerCount ? layer : 0];
}
