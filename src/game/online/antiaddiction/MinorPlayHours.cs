namespace Vexmoor.Game.Online;

/// <summary>When minors may play: from 20:00 to 21:59 local time on Fridays, weekends and legal holidays.</summary>
public static class MinorPlayHours
{
    private static readonly string[] Holidays = ["9.19", "9.20", "9.21", "10.1", "10.2", "10.3", "10.4", "10.5", "10.6", "10.7"];

    public static bool AreOpen() =>
        TimeGetter.Instance.ShiJianShuZu is [20 or 21, ..]
        && (Time.LocalNow.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday || IsHoliday());

    public static bool IsHoliday()
    {
        int[] date = TimeGetter.Instance.ZhuanHuanNYR();
        return Holidays.Contains($"{date[1]}.{date[2]}");
    }
}
