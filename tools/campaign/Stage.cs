namespace Vexmoor.Tools.Campaigns;

/// <summary>A stage at one difficulty.</summary>
public readonly record struct Stage(int Number, bool IsElite = false)
{
    /// <summary>Every fight in the order in which the game opens them.</summary>
    public static IReadOnlyList<Stage> All { get; } =
        [.. Run(1, 49, false), .. Run(1, 49, true), .. Run(50, 12, false), .. Run(50, 12, true)];

    public int Difficulty => IsElite ? 1 : 0;

    internal Boss Boss => BossPool.Instens.suoYouBoss[Number - 1];
    internal ShuXing Element => Boss.shuXing[Difficulty];
    internal bool IsCleared => Boss.zuiSuTongGuan[Difficulty] != Boss.NeverCleared;
    internal double TotalHp => Boss.hpMax_JB[Difficulty] * (Boss.xueTiaoShu[Difficulty] + 1.0);
    internal int HellGuard => Math.Max(Boss.isDiYuShouHu[Difficulty] - MoShiKuManager.Instens.DiYuZhiLi, 1);

    /// <summary>What the element rule multiplies the party's damage by while it carries the pet.</summary>
    internal double ElementFactor(ChongWuClass? pet) =>
        Player.ShuXingXiangKe(300, pet?.shuXing ?? ShuXing.Wu, Element) / 300.0;

    public override string ToString() => IsElite ? $"elite {Number}" : $"{Number}";

    private static IEnumerable<Stage> Run(int first, int count, bool elite) =>
        Enumerable.Range(first, count).Select(number => new Stage(number, elite));
}
