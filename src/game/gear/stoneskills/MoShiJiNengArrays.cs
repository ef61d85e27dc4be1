namespace Vexmoor.Game.Gear;

/// <summary>One stone-skill slot of an artifact: the skills of which the player may learn one.</summary>
public sealed class MoShiJiNengArrays(StoneSlotRow row, int heroIndex, int slot)
{
    public readonly MSJiNeng[] Array = [.. row.skills.Select((skill, index) => new MSJiNeng(skill, heroIndex, slot, index))];

    /// <summary>The artifact level that opens the slot.</summary>
    public readonly int jieSuoTiaoJian = row.jieSuoTiaoJian;

    public MSJiNeng this[int index] => Array[index];
}
