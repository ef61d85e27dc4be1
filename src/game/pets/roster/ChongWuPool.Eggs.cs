namespace Vexmoor.Game.Pets;

// The day's eggs.
public sealed partial class ChongWuPool
{
    /// <summary>For each of the day's eggs, whether it has been opened.</summary>
    public readonly bool[] danIsOpens = new bool[1];

    /// <summary>When the eggs are next reset.</summary>
    public long chongZhiDanTime;

    public bool[] DanIsOpens => danIsOpens;
    public long ChongZhiDanTime => chongZhiDanTime;

    /// <summary>Marks an egg as opened.</summary>
    public void ZaDan(int id)
    {
        danIsOpens[id] = true;
        WriteEggs();
    }

    /// <summary>Lays fresh eggs, until the next midnight.</summary>
    public void ChongZhiDan()
    {
        Array.Clear(danIsOpens);
        WriteEggs();
        chongZhiDanTime = TimeGetter.Instance.ChongZhiTime;
        Record.ZaDanChongZhiTime = (ulong)chongZhiDanTime;
    }

    /// <summary>Reads today's eggs from the save, or resets them on a new day.</summary>
    public void LoadDan()
    {
        chongZhiDanTime = (long)Record.ZaDanChongZhiTime;
        long now = TimeGetter.Instance.Time;
        if (now == -1)
            return;

        if (now >= chongZhiDanTime)
        {
            ChongZhiDan();
            return;
        }

        for (int i = 0; i < danIsOpens.Length; i++)
            danIsOpens[i] = Record.DianIsOpen.ElementAtOrDefault(i) == 1;
    }

    private void WriteEggs() => Record.DianIsOpen = Array.ConvertAll(danIsOpens, open => open ? 1u : 0u);
}
