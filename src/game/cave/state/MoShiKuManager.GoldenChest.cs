namespace Vexmoor.Game.Cave;

// What a golden chest holds.
public sealed partial class MoShiKuManager
{
    /// <summary>The pets that a golden chest may hold, as roster positions.</summary>
    public static ReadOnlySpan<int> chongWuID => [71, 76, 78, 82];

    /// <summary>One of the golden chest's pets, drawn anew at every read.</summary>
    public int GetChongWuID => chongWuID[Rand.Range(0, chongWuID.Length)];

    /// <summary>The chance of each entry of <see cref="LZBXDiaoLuo"/> on the selected floor.</summary>
    public float[] LZBXDiaoLuoGaiLv =>
    [
        1f,
        1f,
        1f,
        GetSuiJiShu(0.3f, 0.45f, 0.1f),
        GetSuiJiShu(0.0005f, 0.008f, 0.0002f),
        GetSuiJiShu(0.05f, 0.2f, 0.001f),
        1f,
        0.2f,
        GetSuiJiShu(0.08f, 0.15f, 0.02f),
    ];

    /// <summary>
    /// A golden chest's loot, rolled anew at every read: wood, ore, gem fragments, a gem, a pet's id, an evolution stone's
    /// element (1 water, 2 fire, 3 wind, 4 earth, 5 light, 6 dark), demon stones, diamonds, a monster shard. 0 is not won.
    /// </summary>
    public long[] LZBXDiaoLuo
    {
        get
        {
            int floor = moShiKuNanDu_DangQian;
            var chances = LZBXDiaoLuoGaiLv;
            bool Won(int entry) => Rand.Range(0f, 1f) <= chances[entry];

            var loot = new long[chances.Length];
            loot[0] = Won(0) ? Rand.Range(2000, 3000 * floor) : 0;
            loot[1] = Won(1) ? Rand.Range(1000, 2000 * floor) : 0;
            loot[2] = Won(2) ? Rand.Range(50 * floor, 100 * floor) : 0;
            loot[3] = Won(3) ? 1 : 0;
            loot[4] = Won(4) ? GetChongWuID : 0;
            loot[5] = Won(5) ? Rand.Range(1, 7) : 0;
            loot[6] = Won(6) ? Rand.Range(10 * (int)(1 + 0.3 * floor), 20 * floor) : 0;
            loot[7] = Won(7) ? 10 : 0;
            // The shard is a consolation for a chest without a pet.
            loot[8] = loot[4] == 0 && Won(8) ? 1 : 0;
            return loot;
        }
    }
}
