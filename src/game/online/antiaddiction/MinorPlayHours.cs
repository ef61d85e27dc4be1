namespace Vexmoor.Game.Online;

/// <summary>When minors may play: from 20:00 to 21:59 local time on Fridays, weekends and legal holidays.</summary>
public static class MinorPlayHours
{
    public static bool AreOpen() => TimeGetter.Instance.ShiJianShuZu is [20 or 21, ..] && IsPlayDay;

    private static bool IsPlayDay =>
        Time.LocalNow.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday
        || FangChenMiManager.PanDuanFaDingJiaRi();
}
