namespace Vexmoor.Game.Cave;

// The day's stamina and its purchase.
public sealed partial class MoShiKuManager
{
    private const int DailyStamina = 3;
    private const int DailyPurchases = 4;

    private int tiLi;
    private int gouMaiTiLiKuCun;
    private long tiLiChongZhiTime;

    public int TiLiMax => DailyStamina + ShengMingShuDate.GetIntance().MoShiKuTiLiUp;

    /// <summary>Stamina used today. Capped on reading, since the maximum falls when the tree of life lapses.</summary>
    public int JiBenTiLi => Math.Min(tiLi, TiLiMax);

    /// <summary>Stamina left today.</summary>
    public int TiLi => TiLiMax - JiBenTiLi;

    public int GouMaiTiLiKuCunMax => DailyPurchases + ShengMingShuDate.GetIntance().MoShiTiLiKuCunUp;

    /// <summary>Stamina purchases made today, capped like <see cref="JiBenTiLi"/>.</summary>
    public int JiBenTiLiKuCun => Math.Min(gouMaiTiLiKuCun, GouMaiTiLiKuCunMax);

    /// <summary>Stamina purchases left today.</summary>
    public int GouMaiTiLiKuCun => GouMaiTiLiKuCunMax - JiBenTiLiKuCun;

    /// <summary>Diamonds for one stamina.</summary>
    public int TiLiDanJia => 300;

    /// <summary>When stamina and purchases are next reset.</summary>
    public long TiLiChongZhiTime => tiLiChongZhiTime;

    public int MaoXianNeedTiLi => 1;

    /// <summary>The length of a run in seconds.</summary>
    public float MaoXianTime_Max => 300f;

    /// <summary>Pays for a run: 1 paid, -1 no stamina left, -2 no companion.</summary>
    public int MaoXian()
    {
        if (TiLi < MaoXianNeedTiLi)
            return -1;
        if (GetCanZhanChongWuShuLiang() == 0)
            return -2;

        SetStaminaUsed(JiBenTiLi + MaoXianNeedTiLi);
        return 1;
    }

    /// <summary>Buys used stamina back: 1 bought, 0 too few diamonds, 2 not that much used, 3 no purchases left.</summary>
    public int GouMaiTiLi(int n)
    {
        if (GouMaiTiLiKuCun < n)
            return 3;
        if (Player.BaoShi < TiLiDanJia * n)
            return 0;
        if (TiLi + n > TiLiMax)
            return 2;

        Player.RemoveZuanShi(TiLiDanJia * n);
        SetStaminaUsed(JiBenTiLi - n);
        SetPurchases(JiBenTiLiKuCun + 1);
        return 1;
    }

    /// <summary>A cheat: gives one stamina back for nothing.</summary>
    public void ZuoBiGouMai() => SetStaminaUsed(JiBenTiLi - 1);

    /// <summary>Resets stamina and purchases if a new day has begun.</summary>
    public void PanDuanChongZhi()
    {
        tiLiChongZhiTime = (long)Record.ChongZhiTime;
        if (Now == -1 || Now < tiLiChongZhiTime)
            return;

        SetStaminaUsed(0);
        SetPurchases(0);
        tiLiChongZhiTime = TimeGetter.Instance.ChongZhiTime;
        Record.ChongZhiTime = (ulong)tiLiChongZhiTime;
    }

    private void SetStaminaUsed(int used)
    {
        tiLi = Math.Clamp(used, 0, TiLiMax);
        Record.MoKuTiLi = (uint)tiLi;
    }

    private void SetPurchases(int bought)
    {
        gouMaiTiLiKuCun = Math.Min(bought, GouMaiTiLiKuCunMax);
        Record.TiLiShopKuCun = (uint)gouMaiTiLiKuCun;
    }
}
