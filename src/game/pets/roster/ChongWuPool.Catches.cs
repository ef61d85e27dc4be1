namespace Vexmoor.Game.Pets;

// The day's catches.
public sealed partial class ChongWuPool
{
    private const int DailyCatches = 5;

    /// <summary>Catches used today.</summary>
    public int zhuaCiShu;

    /// <summary>When the catches are next reset.</summary>
    public long shuaXinTime;

    /// <summary>Catches used today.</summary>
    public int ZhuaLeJiCi => zhuaCiShu;

    public long ChongZhiZhuaChongCiShuTime => shuaXinTime;

    /// <summary>Catches allowed in a day.</summary>
    public int ZhuaCiShuMax => DailyCatches + ShengMingShuDate.GetIntance().ChongWuCaoCong;

    /// <summary>Catches left today; negative when the tree of life lapsed after its extra ones were used.</summary>
    public int ZhuaCiShu => ZhuaCiShuMax - zhuaCiShu;

    private static bool CatchesCount => Player.ChongWuIsJieSuo && TimeGetter.Instance.Time != -1;

    /// <summary>Uses one catch.</summary>
    public void AddCiShu()
    {
        SetCatchesUsed(zhuaCiShu + 1);
        ShuJuDate.Instance.YanShiSaveGame();
    }

    /// <summary>Gives catches back.</summary>
    public void RemoveCiShu(int n)
    {
        SetCatchesUsed(Math.Max(zhuaCiShu - n, 0));
        ShuJuDate.Instance.YanShiSaveGame();
    }

    /// <summary>Resets the catches now, until the next midnight.</summary>
    public void JiSuanShuaXinTime()
    {
        SetCatchesUsed(0);
        shuaXinTime = TimeGetter.Instance.ChongZhiTime;
        Record.CaoCongChongZhiTime = (ulong)shuaXinTime;
    }

    /// <summary>Resets the catches if a new day has begun.</summary>
    public void PanDuanChongZhiCaoCong()
    {
        if (!CatchesCount)
            return;

        shuaXinTime = (long)Record.CaoCongChongZhiTime;
        if (shuaXinTime < TimeGetter.Instance.Time)
            JiSuanShuaXinTime();
    }

    /// <summary>Reads today's catches from the save.</summary>
    public void LoadZhuaChongCiShu()
    {
        if (!CatchesCount)
            return;

        zhuaCiShu = (int)Record.DangTianZhuaChongShu;
        PanDuanChongZhiCaoCong();
    }

    private void SetCatchesUsed(int used)
    {
        zhuaCiShu = used;
        Record.DangTianZhuaChongShu = (uint)used;
    }
}
