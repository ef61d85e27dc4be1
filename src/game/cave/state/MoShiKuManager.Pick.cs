namespace Vexmoor.Game.Cave;

// The pick, and the stocks of demon stones and monster shards.
public sealed partial class MoShiKuManager
{
    /// <summary>The pick's level.</summary>
    public int moGaoLevel = 1;

    /// <summary>Demon stones.</summary>
    public long moShiShuLiang;

    /// <summary>Monster shards.</summary>
    public long moWuSuiPianShuLiang;

    public int MoGaoLevel => moGaoLevel;
    public int MoGaoLevelMax => 100;

    /// <summary>What a blow takes from an ore.</summary>
    public int MoGaoDamage => moGaoLevel;

    /// <summary>Hell power, which is subtracted from a boss's hell guard.</summary>
    public int DiYuZhiLi => moGaoLevel;

    public long LevelUpNeedMoShi => 85L * moGaoLevel;
    public int LevelUpNeedZuanShi => Math.Min(200 + 20 * (moGaoLevel - 1), 3000);

    public long MoShiShuLiang => moShiShuLiang;
    public long MoShiShuLiangMax => 100L * moGaoLevel;
    public long MoWuSuiPianShuLiang => moWuSuiPianShuLiang;
    public long MoWuSuiPianMax => 1000;

    /// <summary>Raises the pick: 0 raised, 1 already at the highest level, -1 too few demon stones or diamonds.</summary>
    public int MoGaoLevelUP()
    {
        if (moGaoLevel >= MoGaoLevelMax)
            return 1;
        if (moShiShuLiang < LevelUpNeedMoShi || Player.BaoShi < LevelUpNeedZuanShi)
            return -1;

        RemoveMoShiShuLiang(LevelUpNeedMoShi);
        Player.RemoveZuanShi(LevelUpNeedZuanShi);
        moGaoLevel++;
        Record.MoGaoLevel = (uint)moGaoLevel;
        return 0;
    }

    public void AddMoShiShuLiang(long s) => SetStones(Math.Min(moShiShuLiang + s, MoShiShuLiangMax));
    public void RemoveMoShiShuLiang(long s) => SetStones(moShiShuLiang - s);
    public void AddMoWuSuiPian(long m) => SetShards(Math.Min(moWuSuiPianShuLiang + m, MoWuSuiPianMax));
    public void RemoveMoWuSuiPian(long m) => SetShards(moWuSuiPianShuLiang - m);

    private void SetStones(long stones)
    {
        moShiShuLiang = Math.Max(stones, 0);
        Record.MoShiShuLiang = (ulong)moShiShuLiang;
    }

    private void SetShards(long shards)
    {
        moWuSuiPianShuLiang = Math.Max(shards, 0);
        Record.MoWuSuiPian = (ulong)moWuSuiPianShuLiang;
    }
}
