namespace Vexmoor.Game.Online;

/// <summary>Counts the day's rewarded adverts against the daily limit.</summary>
public sealed class GuangGaoCiShu
{
    private const int DailyLimit = 20;

    private int guangGaoCiShu;
    private long chongZhiTime;

    /// <summary>Adverts counted today.</summary>
    public int GuangGaoDangQianCiShu => guangGaoCiShu;

    /// <summary>When the count is next reset.</summary>
    public long ChongZhiTime => chongZhiTime;

    private static Date_TongJi Record => ShuJuDate.Instance.TongJiDate;

    public static GuangGaoCiShu GetIntance() => Run.Own<GuangGaoCiShu>();

    /// <summary>The daily limit.</summary>
    public int GetGuangGaoShangXian() => DailyLimit + ShengMingShuDate.GetIntance().GuangGaoMax;

    /// <summary>Adverts left today; negative when the tree of life lapsed after its extra ones were used.</summary>
    public int GetGuangGaoShengYu()
    {
        PanDuanChongZhi();
        return GetGuangGaoShangXian() - guangGaoCiShu;
    }

    /// <summary>Counts one advert and returns 1, or returns 0 at the limit.</summary>
    public int AddCiShu()
    {
        if (guangGaoCiShu >= GetGuangGaoShangXian())
        {
            PanDuanChongZhi();
            return 0;
        }

        SetCount(guangGaoCiShu + 1);
        return 1;
    }

    /// <summary>Resets the count if a new day has begun.</summary>
    public void PanDuanChongZhi()
    {
        chongZhiTime = (long)Record.ChongZhiGuangGaoTime;
        long now = TimeGetter.Instance.Time;
        if (now == -1 || now < chongZhiTime)
            return;

        SetCount(0);
        chongZhiTime = TimeGetter.Instance.ChongZhiTime;
        Record.ChongZhiGuangGaoTime = (ulong)chongZhiTime;
    }

    /// <summary>Reads today's count from the save. Without a clock nothing is left, and the save stays as it is.</summary>
    public void Load()
    {
        if (TimeGetter.Instance.Time == -1)
        {
            guangGaoCiShu = GetGuangGaoShangXian();
            return;
        }

        guangGaoCiShu = (int)Record.DangQianGuangGaoCiShu;
        PanDuanChongZhi();
    }

    private void SetCount(int count)
    {
        guangGaoCiShu = count;
        Record.DangQianGuangGaoCiShu = (uint)count;
    }
}
