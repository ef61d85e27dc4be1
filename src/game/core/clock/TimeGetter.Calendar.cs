namespace Vexmoor.Game.Core;

// Instants in the device's time zone, and the texts of instants and durations.
public sealed partial class TimeGetter
{
    /// <summary>The first instant of next month, in local time.</summary>
    public long ChongZhiTime_Yue
    {
        get
        {
            var today = ZhuanHuanNYR();
            var (year, month) = today[1] == 12 ? (today[0] + 1, 1) : (today[0], today[1] + 1);
            return ZhuanHuanShiJianChuo([year, month, 1, 0, 0, 0]);
        }
    }

    private static TimeZoneInfo Zone => Platform.Time.Zone;

    /// <summary>Local hour, minute and second of an instant.</summary>
    public int[] ZhuanHuanTime(long instant)
    {
        DateTimeOffset local = ToLocal(instant);
        return [local.Hour, local.Minute, local.Second];
    }

    /// <summary>Today's local year, month and day.</summary>
    public int[] ZhuanHuanNYR()
    {
        DateTimeOffset local = ToLocal(time);
        return [local.Year, local.Month, local.Day];
    }

    /// <summary>The instant of a local year, month, day, hour, minute and second.</summary>
    public long ZhuanHuanShiJianChuo(int[] date)
    {
        var local = new DateTime(date[0], date[1], date[2], date[3], date[4], date[5]);
        return new DateTimeOffset(local, Zone.GetUtcOffset(local)).ToUnixTimeMilliseconds();
    }

    /// <summary>An instant as the player reads it, such as 2024年3月5日9时7分3秒.</summary>
    public string ZhuanHuanRiQi(long instant)
    {
        DateTimeOffset local = ToLocal(instant);
        return $"{local.Year}年{local.Month}月{local.Day}日{local.Hour}时{local.Minute}分{local.Second}秒";
    }

    /// <summary>A duration as the player reads it; from one hour on without its seconds.</summary>
    public string JiSuanTime(long seconds) => (seconds / 86400, seconds % 86400 / 3600, seconds % 3600 / 60) switch
    {
        (0, 0, 0) => $"{seconds}秒",
        (0, 0, var minutes) => $"{minutes}分{seconds % 60}秒",
        (0, var hours, var minutes) => $"{hours}时{minutes}分",
        var (days, hours, minutes) => $"{days}天{hours}时{minutes}分",
    };

    private static DateTimeOffset ToLocal(long instant) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(instant), Zone);
}
