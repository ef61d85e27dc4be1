namespace Vexmoor.Game.Gear;

// The gem holes.
public sealed partial class ZhuangBei
{
    public const int HoleCount = 5;

    // The item levels at which the five holes open.
    public const int kaiDongTiaoJiean_01 = 10;
    public const int kaiDongTiaoJiean_02 = 100;
    public const int kaiDongTiaoJiean_03 = 200;
    public const int kaiDongTiaoJiean_04 = 500;
    public const int kaiDongTiaoJiean_05 = 1000;

    public readonly ZhuangBeiBaoShiID baoShiID = new();

    private readonly ShenQiBaoShiClass[] holes = [.. Enumerable.Repeat(ShenQiBaoShiDateModel.BaoShi_null, HoleCount)];

    public ZhuangBeiBaoShiID BaoShiID => baoShiID;

    /// <summary>What legendary and ancient gems add to the main stat's multiplier.</summary>
    public float BaoShiUP_Cheng => (float)(double)SumGems(multiplying: true) / 1000f;

    /// <summary>What the lesser gems add to the main stat.</summary>
    public long BaoShiUP_Jia => (long)SumGems(multiplying: false);

    /// <summary>The gem in a hole (the empty gem when there is none), or null when there is no such hole.</summary>
    public ShenQiBaoShiClass? GetDongBaoShi(byte hole) => hole < HoleCount ? holes[hole] : null;

    /// <summary>The item level at which a hole opens.</summary>
    public int GetJieSuoTiaoJian(byte hole) => hole switch
    {
        0 => kaiDongTiaoJiean_01,
        1 => kaiDongTiaoJiean_02,
        2 => kaiDongTiaoJiean_03,
        3 => kaiDongTiaoJiean_04,
        _ => kaiDongTiaoJiean_05,
    };

    /// <summary>Whether a hole is open.</summary>
    public bool IsKaiDong(byte hole) => hole < HoleCount && level >= GetJieSuoTiaoJian(hole);

    /// <summary>Puts a gem in a hole, unchecked; <see cref="ShenQiBaoShiDateModel.Inlay"/> also marks the gem.</summary>
    public void BaoShiXiangQian(byte hole, ShenQiBaoShiClass gem)
    {
        holes[hole] = gem;
        baoShiID.Set(hole, gem.baoShiID);
        Record.XiangQianBaoShiID[hole] = gem.baoShiID;
        Player.GetZhanDouLi();
    }

    /// <summary>Empties a hole; <see cref="ShenQiBaoShiDateModel.TakeOut"/> also unmarks the gem.</summary>
    public void BaXiaBaoShi(byte hole) => BaoShiXiangQian(hole, ShenQiBaoShiDateModel.BaoShi_null);

    private void LoadHoles(ulong[] ids)
    {
        for (int hole = 0; hole < HoleCount; hole++)
        {
            holes[hole] = ids[hole] == 0
                ? ShenQiBaoShiDateModel.BaoShi_null
                : Gems.IDGetBaoShi(heroId, ids[hole]);
        }
    }

    private ulong SumGems(bool multiplying)
    {
        ulong sum = 0;
        foreach (ShenQiBaoShiClass gem in holes)
        {
            if (gem.baoShiLevel > 0 && (gem.baoShiXiYouDu >= BaoShiXiYouDu.ChuanShuo) == multiplying)
                sum += Gems.GetBaoShiJiaCheng(gem);
        }

        return sum;
    }
}
