namespace Vexmoor.Game.Cave;

// The chosen and the deepest floor, and the best times.
public sealed partial class MoShiKuManager
{
    /// <summary>The selected floor.</summary>
    public int moShiKuNanDu_DangQian = 1;

    /// <summary>The highest unlocked floor.</summary>
    public int moShiKuNanDu_Best = 1;

    private readonly List<CengJiTimeClass> cengJiBestTimeList = [];

    public int MoShiKuNanDu_DangQian => moShiKuNanDu_DangQian;
    public int MoShiKuNanDu_Best => moShiKuNanDu_Best;
    public int MoShiKuNanDu_Max => 30;
    public List<CengJiTimeClass> CengJiBestTimeList => cengJiBestTimeList;

    /// <summary>The chance that a monster of the selected floor is an elite.</summary>
    public float JiangYingGaiLv => GetSuiJiShu(0.01f, 0.3f, 0.01f);

    /// <summary>A value that starts at its minimum on floor 1 and grows by a fixed step a floor; nothing is drawn.</summary>
    public float GetSuiJiShu(float min, float max, float jiShu) => Math.Min(min + (moShiKuNanDu_DangQian - 1) * jiShu, max);

    /// <inheritdoc cref="GetSuiJiShu(float, float, float)"/>
    public int GetSuiJiShu(int min, int max, float jiShu) => Math.Min(min + (int)((moShiKuNanDu_DangQian - 1) * jiShu), max);

    public void AddNanDu(int n) => SelectFloor(Math.Min(moShiKuNanDu_DangQian + n, moShiKuNanDu_Best));
    public void ReMoveNanDu(int n) => SelectFloor(Math.Max(moShiKuNanDu_DangQian - n, 1));

    /// <summary>Unlocks the next floor if the floor just won was the highest one.</summary>
    public bool AddBestCeng()
    {
        if (moShiKuNanDu_DangQian != moShiKuNanDu_Best || moShiKuNanDu_Best >= MoShiKuNanDu_Max)
            return false;

        moShiKuNanDu_Best++;
        Record.MoKuNanDuBest = (uint)moShiKuNanDu_Best;
        return true;
    }

    /// <summary>The selected floor's best time as a text.</summary>
    public string GetBestTime() =>
        BestOf(moShiKuNanDu_DangQian) is { } best ? TimeGetter.Instance.JiSuanTime((long)best.bestTime) : "无";

    /// <summary>A floor's best time in seconds, -1 when it was never cleared.</summary>
    public float GetBestTime(int ID) => BestOf(ID)?.bestTime ?? -1f;

    /// <summary>Records a clear of the selected floor.</summary>
    public void SetBestTime(float dangQianTime)
    {
        if (BestOf(moShiKuNanDu_DangQian) is null)
            cengJiBestTimeList.Add(new CengJiTimeClass { cengJi = moShiKuNanDu_DangQian, bestTime = dangQianTime });
        foreach (CengJiTimeClass entry in cengJiBestTimeList.Where(entry => entry.cengJi == moShiKuNanDu_DangQian))
            entry.bestTime = Math.Min(entry.bestTime, dangQianTime);

        cengJiBestTimeList.Sort((a, b) => a.cengJi - b.cengJi);
        Record.TongGuanTimeBest.cengJiTimes = [.. cengJiBestTimeList];
        // A copy for the device; loading reads the account's record only.
        Store.Save(StoreKey("MoShiKuBestTime_Key"), Json.Write(Record.TongGuanTimeBest));
    }

    private CengJiTimeClass? BestOf(int floor) => cengJiBestTimeList.FindLast(entry => entry.cengJi == floor);

    private void SelectFloor(int floor)
    {
        moShiKuNanDu_DangQian = floor;
        Record.MoKuNanDuDangQian = (uint)floor;
    }
}
