namespace Vexmoor.Server;

/// <summary>The server's days and months, which turn at midnight in UTC+8 like the game's daily resets.</summary>
internal static class ServerCalendar
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    public static DateTime DateOf(DateTimeOffset instant) => instant.ToOffset(Offset).DateTime;

    /// <summary>A season is a calendar month, and its id reads as one: 202603.</summary>
    public static int SeasonOf(DateTimeOffset instant, int monthsAgo = 0)
    {
        DateTime date = DateOf(instant).AddMonths(-monthsAgo);
        return (date.Year * 100) + date.Month;
    }
}
