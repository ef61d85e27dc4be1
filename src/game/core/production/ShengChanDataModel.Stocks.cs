namespace Vexmoor.Game.Core;

// MuCai is wood and KuangShi ore. What offline income brings beyond the storage waits in the offline (LiXian) store.
public sealed partial class ShengChanDataModel
{
    public long muCaiShuLiang;
    public long muCaiShuLiang_LiXian;
    public long kuangShiShuLiang;
    public long kuangShiShuLiang_LiXian;

    public long MuCaiShuLiang => muCaiShuLiang;
    public long MuCaiShuLiang_LiXian => muCaiShuLiang_LiXian;
    public long KuangShiShuLiang => kuangShiShuLiang;
    public long KuangShiShuLiang_LiXian => kuangShiShuLiang_LiXian;

    /// <summary>The most wood that the storage holds.</summary>
    public long FaMuChangKuCun_Max => 60L * faMuChangLevel * faMuChangLevel;

    /// <summary>The most ore that the storage holds.</summary>
    public long KuangShiChangKuCun_Max => 60L * kuangShiChangLevel * kuangShiChangLevel;

    public long MuCaiShuLiang_LiXian_Max => FaMuChangKuCun_Max * GoldenFactor;
    public long KuangShiShuLiang_LiXian_Max => KuangShiChangKuCun_Max * GoldenFactor;

    public void AddMuCaiShuLiang(long m) => Add(ref muCaiShuLiang, out Record.MuCaiShuLiang, m, FaMuChangKuCun_Max);

    public void RemoveMuCaiShuLiang(long m) => Remove(ref muCaiShuLiang, out Record.MuCaiShuLiang, m);

    public void AddKuangShiShuLiang(long m) => Add(ref kuangShiShuLiang, out Record.KuangShiShuLiang, m, KuangShiChangKuCun_Max);

    public void RemoveKuangShiShuLiang(long m) => Remove(ref kuangShiShuLiang, out Record.KuangShiShuLiang, m);

    public void AddMuCaiShuLiang_LiXian(long m) =>
        Add(ref muCaiShuLiang_LiXian, out Record.MuCaiShuLiang_LiXianKu, m, MuCaiShuLiang_LiXian_Max);

    public void RemoveMuCaiShuLiang_LiXian(long m) => Remove(ref muCaiShuLiang_LiXian, out Record.MuCaiShuLiang_LiXianKu, m);

    public void AddKuangShiShuLiang_LiXian(long m) =>
        Add(ref kuangShiShuLiang_LiXian, out Record.KuangShiShuLiang_LiXianKu, m, KuangShiShuLiang_LiXian_Max);

    public void RemoveKuangShiShuLiang_LiXian(long m) =>
        Remove(ref kuangShiShuLiang_LiXian, out Record.KuangShiShuLiang_LiXianKu, m);

    /// <summary>Restocks the wood storage from its offline store.</summary>
    public void BuChongMuCai()
    {
        var moved = Math.Min(FaMuChangKuCun_Max - muCaiShuLiang, muCaiShuLiang_LiXian);
        if (moved > 0)
        {
            RemoveMuCaiShuLiang_LiXian(moved);
            AddMuCaiShuLiang(moved);
            Prompts.SetTiShi("补货，木材+" + Big(moved));
        }
    }

    /// <summary>Restocks the ore storage from its offline store.</summary>
    public void BuChongKuangShi()
    {
        var moved = Math.Min(KuangShiChangKuCun_Max - kuangShiShuLiang, kuangShiShuLiang_LiXian);
        if (moved > 0)
        {
            RemoveKuangShiShuLiang_LiXian(moved);
            AddKuangShiShuLiang(moved);
            Prompts.SetTiShi("补货，矿石+" + Big(moved));
        }
    }

    // Summed in 128 bits, so that a huge grant fills the store instead of wrapping round and emptying it.
    private static void Add(ref long stock, out ulong saved, long amount, long cap)
    {
        stock = (long)Int128.Clamp((Int128)stock + amount, 0, cap);
        saved = (ulong)stock;
    }

    private static void Remove(ref long stock, out ulong saved, long amount)
    {
        stock = Math.Max(stock - amount, 0);
        saved = (ulong)stock;
    }
}
