using System.Globalization;
using System.Text.Json.Nodes;

namespace Vexmoor.Server;

/// <summary>The operator's "red-packets.json": one dated event or, without a start time, an event every weekend.</summary>
internal sealed class RedPacketEvent
{
    private const int DaysInWeek = 7;

    public required string MinimumVersion { get; init; }

    /// <summary>The roster indices of the pets that the weekends' super packets give in turn.</summary>
    public int[] WeeklyPets { get; init; } = [];

    /// <summary>The event as the game reads it. Picture addresses may be relative to this server.</summary>
    public required JsonObject Record { get; init; }

    public string ToReply(DateTimeOffset now, Uri origin)
    {
        if (Record["HuoDongStartTime"] is null)
            Schedule(CurrentSaturday(now));

        Record["HuoDongIcon"] = Resolve(Record["HuoDongIcon"], origin);
        if (Record["HongBaoSprites"] is JsonArray sprites)
            Record["HongBaoSprites"] = new JsonArray([.. sprites.Select(sprite => Resolve(sprite, origin))]);

        return Reply.Records(MinimumVersion, Reply.Json(Record));
    }

    // A weekend's event stays up until Thursday night for its super packet; Friday brings the notice of the next.
    private static DateOnly CurrentSaturday(DateTimeOffset now)
    {
        DateOnly tomorrow = DateOnly.FromDateTime(ServerCalendar.DateOf(now)).AddDays(1);
        return tomorrow.AddDays(-((tomorrow.DayOfWeek - DayOfWeek.Saturday + DaysInWeek) % DaysInWeek));
    }

    private static JsonNode Resolve(JsonNode? address, Uri origin) =>
        Uri.TryCreate(origin, address?.ToString(), out Uri? absolute) ? absolute.AbsoluteUri : "";

    private void Schedule(DateOnly saturday)
    {
        // The game keeps its counters under the key, so each weekend needs one of its own.
        Record["HuoDongKey"] = $"{Record["HuoDongKey"]}{saturday.ToString("yyyyMMdd", CultureInfo.InvariantCulture)}";
        Record["HuoDongStartTime"] = new JsonArray(saturday.Year, saturday.Month, saturday.Day, 0, 0, 0);
        if (WeeklyPets.Length > 0)
            Record["SuperHongBaoJiangli_ChongWu"] = WeeklyPets[saturday.DayNumber / DaysInWeek % WeeklyPets.Length];
    }
}
