namespace Vexmoor.Game.Core;

// How fast the buildings produce, and when they will be full.
public sealed partial class ShengChanDataModel
{
    public const float faMuCD = 3f;
    public const float waKuangCD = 5f;

    /// <summary>Seconds between two deliveries of wood.</summary>
    public float FaMuCD => faMuCD * ShengMingShuDate.GetIntance().ZiYuanCD;

    /// <summary>Seconds between two deliveries of ore.</summary>
    public float WaKuangCD => waKuangCD * ShengMingShuDate.GetIntance().ZiYuanCD;

    /// <summary>Wood in one delivery.</summary>
    public long FaMuChangChanNeng => renKou_FaMuChang * GoldenFactor;

    /// <summary>Ore in one delivery.</summary>
    public long KuangShiChangChanNeng => renKou_KuangShiChang * GoldenFactor;

    /// <summary>Whole wood a second.</summary>
    public long FaMuChangXiaoLv => (long)(FaMuChangChanNeng / FaMuCD);

    /// <summary>Whole ore a second.</summary>
    public long KuangShiChangXiaoLv => (long)(KuangShiChangChanNeng / WaKuangCD);

    /// <summary>Seconds until the wood storage is full; -1 when unknown.</summary>
    public long FaMuChangManCangTime => SecondsToFill(FaMuChangKuCun_Max - muCaiShuLiang, FaMuChangXiaoLv);

    /// <summary>Seconds until the ore storage is full; -1 when unknown.</summary>
    public long KuangShiChangManCangTime => SecondsToFill(KuangShiChangKuCun_Max - kuangShiShuLiang, KuangShiChangXiaoLv);

    /// <summary>Seconds of absence until the offline wood store is full too; -1 when unknown.</summary>
    public long MuCaiChangManCangTime_LiXian =>
        SecondsToFillOffline(FaMuChangManCangTime, MuCaiShuLiang_LiXian_Max - muCaiShuLiang_LiXian, FaMuChangXiaoLv);

    /// <summary>Seconds of absence until the offline ore store is full too; -1 when unknown.</summary>
    public long KuangShiChangManCangTime_LiXian =>
        SecondsToFillOffline(KuangShiChangManCangTime, KuangShiShuLiang_LiXian_Max - kuangShiShuLiang_LiXian, KuangShiChangXiaoLv);

    private static long GoldenFactor => ShengMingShuDate.isHuangJin ? 2 : 1;

    private static long SecondsToFill(long room, long perSecond) => perSecond <= 0 ? -1 : room / perSecond;

    private static long SecondsToFillOffline(long storageSeconds, long room, long perSecond)
    {
        if (room <= 0)
            return 0;

        return perSecond <= 0 ? -1 : storageSeconds + room / perSecond;
    }
}
