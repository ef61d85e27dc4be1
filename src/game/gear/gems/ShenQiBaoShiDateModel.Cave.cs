namespace Vexmoor.Game.Gear;

// The gem cave's stamina and layer.
public sealed partial class ShenQiBaoShiDateModel
{
    /// <summary>The gem cave's stamina used today.</summary>
    public int baoShiDongTiLi;

    /// <summary>The layer being dug, 0 to 6.</summary>
    public int baoShiDongDangQianCengJi;

    /// <summary>The instant of the next daily reset, in milliseconds since 1970.</summary>
    public long baoShiDongChongZhiTime;

    public int BaoShiDongTiLi => baoShiDongTiLi;
    public int BaoShiDongDangQianCengJi => baoShiDongDangQianCengJi;
    public long BaoShiDongChongZhiTime => baoShiDongChongZhiTime;

    /// <summary>Uses one point of stamina; the dig screen checks the maximum.</summary>
    public void AddBaoShiDongTiLi()
    {
        baoShiDongTiLi++;
        Record.DangQianTiLi = (uint)baoShiDongTiLi;
    }

    public void SetBaoShiDongCengJi(int c)
    {
        baoShiDongDangQianCengJi = c;
        Record.DangQianCengJi = (uint)c;
    }

    /// <summary>Starts a new day: stamina is restored and the layer is kept.</summary>
    public void ChongZhiBaoShiDong()
    {
        baoShiDongTiLi = 0;
        baoShiDongChongZhiTime = TimeGetter.Instance.ChongZhiTime;
        Record.DangQianTiLi = 0;
        Record.ChongZhiTime = (ulong)baoShiDongChongZhiTime;
    }

    /// <summary>Restores the gem cave's day; without network time the stamina is neither read nor reset.</summary>
    public void LoadBaoShiDongXueDate()
    {
        baoShiDongDangQianCengJi = (int)Record.DangQianCengJi;
        baoShiDongChongZhiTime = (long)Record.ChongZhiTime;
        if (TimeGetter.Instance.Time == -1)
            return;

        if (baoShiDongChongZhiTime < TimeGetter.Instance.Time)
            ChongZhiBaoShiDong();
        else
            baoShiDongTiLi = (int)Record.DangQianTiLi;
    }
}
