using System.Text.Json;

namespace Vexmoor.Game.SideModes;

/// <summary>The red-packet event as the server describes it.</summary>
public sealed class HuoDongPeiZhi
{
    public string HuoDongName = "";

    /// <summary>The address of the event's icon.</summary>
    public string HuoDongIcon = "";

    public string HuoDongNeiRong = "";

    /// <summary>Two colours as red, green and blue; the screens do not use them.</summary>
    public double[] HuoDongUIColor_00 = [], HuoDongUIColor_01 = [];

    /// <summary>The prefix of the event's store names: a new key starts fresh counters.</summary>
    public string HuoDongKey = "";

    /// <summary>Year, month, day, hour, minute and second in the device's time zone.</summary>
    public int[] HuoDongStartTime = [];

    /// <summary>The event's length in ms.</summary>
    public long HuoDongChiXuTime;

    /// <summary>The time between two packets in ms.</summary>
    public int HongBaoJianGeTime;

    /// <summary>The addresses of a flying packet's two pictures.</summary>
    public string[] HongBaoSprites = [];

    /// <summary>The super packet's diamonds, and its pet as an index into the roster.</summary>
    public int SuperHongBaoJiangli_ZuanShi, SuperHongBaoJiangli_ChongWu;

    /// <summary>The event in the server's reply; null when it has none, is malformed or is for a newer version.</summary>
    public static HuoDongPeiZhi? FromReply(string reply)
    {
        if (reply.Split('#') is not [var version, var json, ..] || Versions.Number(version) is null || Versions.IsNewer(version))
            return null;
        try
        {
            HuoDongPeiZhi record = Json.Read<HuoDongPeiZhi>(json);
            record.HuoDongName = ServerText.Cut(record.HuoDongName, ServerText.Name);
            record.HuoDongNeiRong = ServerText.Cut(record.HuoDongNeiRong, ServerText.Page);
            return record.IsPlayable() ? record : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentOutOfRangeException)
        {
            Log.Warning($"The red-packet event could not be read: {error.Message}");
            return null;
        }
    }

    private bool IsPlayable() =>
        HuoDongStartTime.Length >= 6 && TimeGetter.Instance.ZhuanHuanShiJianChuo(HuoDongStartTime) >= 0
        && HongBaoJianGeTime > 0
        && HongBaoSprites.Length >= 2
        && Roster.suoYouChongWu.ElementAtOrDefault(SuperHongBaoJiangli_ChongWu) is not null;
}
