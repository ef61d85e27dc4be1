namespace Vexmoor.Game.Core;

// The income of an absence.
public sealed partial class ShengChanDataModel
{
    private const long NoInstant = -1;

    /// <summary>The instant at which the player left, or -1.</summary>
    public long ziYuanLiXianTime = NoInstant;

    // The offline gains as last computed.
    public long liXianEXP;
    public long liXianMuCai;
    public long liXianKuangShi;

    public long ZiYuanLiXianTime => ziYuanLiXianTime;
    public long LiXianEXP => liXianEXP;
    public long LiXianMuCai => liXianMuCai;
    public long LiXianKuangShi => liXianKuangShi;

    /// <summary>Stamps the instant of leaving, unless an earlier absence is still unpaid.</summary>
    public void SaveTime()
    {
        if (ziYuanLiXianTime == NoInstant)
        {
            var now = TimeGetter.Instance.Time;
            SetOfflineInstant(now == -1 ? new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds() : now);
        }
    }

    /// <summary>Computes what the absence has earned, at today's workers and tree.</summary>
    public void LiXianZiYuan()
    {
        ziYuanLiXianTime = Record.ZiYuanLiXianTime;
        var now = TimeGetter.Instance.Time;
        if (now == -1 || ziYuanLiXianTime == NoInstant)
        {
            liXianEXP = liXianMuCai = liXianKuangShi = 0;
            return;
        }

        var away = now - ziYuanLiXianTime;
        var experience = (Int128)(away / 60_000) * PlayerDataModel.zhanDouLi;
        liXianEXP = (long)Int128.Clamp(experience, -PlayerDataModel.ExpMax, PlayerDataModel.ExpMax);
        float seconds = away / 1000;
        liXianMuCai = (long)(seconds / FaMuCD) * FaMuChangChanNeng;
        liXianKuangShi = (long)(seconds / WaKuangCD * KuangShiChangChanNeng);
    }

    /// <summary>Pays the computed gains; what the storage cannot take goes to the offline stores.</summary>
    public void HuoQuLiXianZiYuan()
    {
        if (liXianEXP <= 0 && liXianMuCai <= 0 && liXianKuangShi <= 0)
            return;

        Player.AddJingYan(liXianEXP);
        Deliver(liXianMuCai, FaMuChangKuCun_Max - muCaiShuLiang, AddMuCaiShuLiang, AddMuCaiShuLiang_LiXian);
        Deliver(liXianKuangShi, KuangShiChangKuCun_Max - kuangShiShuLiang, AddKuangShiShuLiang, AddKuangShiShuLiang_LiXian);
        liXianMuCai = liXianKuangShi = 0;
        SetOfflineInstant(NoInstant);
        ShuJuDate.Instance.YanShiSaveGame();
    }

    private static void Deliver(long gain, long room, Action<long> toStorage, Action<long> toOfflineStore)
    {
        toStorage(Math.Min(gain, room));
        if (gain > room)
            toOfflineStore(gain - room);
    }

    private void SetOfflineInstant(long instant)
    {
        ziYuanLiXianTime = instant;
        Record.ZiYuanLiXianTime = instant;
    }
}
