namespace Vexmoor.Game.Cave;

/// <summary>What the cave is furnished with: its creatures by id, statuses, chest, shop, help pages and map.</summary>
public sealed record CaveTable(
    int[] SlotLevels,
    int UnlockBoss,
    int[] Monsters,
    int[] Lords,
    int[] Ores,
    Dictionary<int, int> WildPets,
    CaveTable.ChestRow Chest,
    CaveTable.GoodRow[] Goods,
    CaveTable.StatusRow[] CreatureStatuses,
    CaveTable.StatusRow[] PartyStatuses,
    CaveTable.HelpRow[] Help,
    Dictionary<char, string> Tiles,
    string[] Map)
{
    public static CaveTable Current => Run.Own(static () => Tables.Load<CaveTable>("MoShiKu/cave"));

    /// <summary>The ordinary chest; its kinds and amounts run in parallel.</summary>
    public sealed record ChestRow(
        string Name, string[] Prompts, MoShiKuDiaoLuo[] Kinds, int[] Amounts, int Monster, float MonsterChance);

    /// <summary>A good of the shop, whose place in the list is its id. Its amount is shown between the two texts.</summary>
    public sealed record GoodRow(
        string Name, string Icon, string Before, int Amount, string After, XiaoHaoLeiXing Currency, int Price, int Stock = 1);

    /// <summary>A status icon. No seconds means endless; at each interval it deals its damage times the floor.</summary>
    public sealed record StatusRow(string Name, Buff Buff, string Icon, float Seconds = 0, float Interval = 0, long Damage = 0);

    /// <summary>A help page.</summary>
    public sealed record HelpRow(string Picture, string Text);
}
