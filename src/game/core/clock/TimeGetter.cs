using System.Globalization;

namespace Vexmoor.Game.Core;

/// <summary>The game's only trusted clock: network time, advanced every frame and refetched now and then.</summary>
public sealed partial class TimeGetter : Component
{
    public const long DayMs = 86_400_000;

    /// <summary>Midnight in UTC+8, as an offset into the UTC day.</summary>
    private const long ResetOffsetMs = 57_600_000;

    /// <summary>The reset instant given without a clock; every real time lies after it.</summary>
    private const long EarlyReset = DayMs + ResetOffsetMs;

    /// <summary>The start of the year 9999, which leaves room to run on and to name the next month.</summary>
    private const long LatestSeconds = 253_370_764_800;

    // Digits with anything after them, even a line break, are no time.
    private const NumberStyles ReplyStyle = NumberStyles.AllowLeadingWhite | NumberStyles.AllowLeadingSign;

    private const float RefetchSeconds = 60;
    private const float RetrySeconds = 3;

    private bool inited;
    private long time;
    private int[]? shiJianShuZu;

    /// <summary>Seconds of game time since the last periodic fetch.</summary>
    private float t;

    public static TimeGetter Instance => Run.Get<TimeGetter>();

    /// <summary>Milliseconds since 1970-01-01 UTC, or -1 while no network time is known.</summary>
    public long Time => inited ? time : -1;

    public bool Inited => inited;

    /// <summary>From waking until a time source has answered or both have failed: the clock has not counted the sleep.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>Local hour, minute and second; null before the first known time.</summary>
    public int[]? ShiJianShuZu => shiJianShuZu;

    /// <summary>The next daily reset: the coming midnight in UTC+8.</summary>
    public long ChongZhiTime => inited ? time + QiuYu : EarlyReset;

    /// <summary>Milliseconds until the next daily reset.</summary>
    public long QiuYu => inited ? DayMs - (time - ResetOffsetMs) % DayMs : EarlyReset + 1;

    /// <summary>Fetches the time from the game's host, and from the second source when that fails.</summary>
    public IEnumerator GetWangLuoTime() => Fetch(GameSettings.Current.TimeUrl, () => StartTask(GetWangLuoTime_BeiYong()));

    /// <summary>Fetches the time from the second source; when that fails too, the clock has no time.</summary>
    public IEnumerator GetWangLuoTime_BeiYong()
    {
        var page = GameSettings.Current.FallbackTimeUrl;
        return Fetch($"{page}{(page.Contains('?') ? '&' : '?')}a={Rand.Range(1, 1000)}", () =>
        {
            time = -1;
            inited = IsBehind = false;
        });
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        Scenes.Keep(Node);
        StartTask(GetWangLuoTime());
    }

    protected override void OnUpdate()
    {
        var delta = Platform.Time.Delta;
        if (inited)
            SetTime(time + (long)MathF.Round(delta * 1000));
        else if (!App.IsNetworkReachable)
            return;

        t += delta;
        if (t >= (inited ? RefetchSeconds : RetrySeconds))
        {
            t = 0;
            StartTask(GetWangLuoTime());
        }
    }

    // A machine can sleep and wake without the window ever losing focus.
    protected override void OnPause(bool paused)
    {
        IsBehind = true;
        OnFocus(!paused);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            StartTask(GetWangLuoTime());
    }

    private static bool TryReadSeconds(string reply, out long seconds) =>
        long.TryParse(reply, ReplyStyle, CultureInfo.InvariantCulture, out seconds)
        && seconds is >= 0 and <= LatestSeconds;

    private IEnumerator Fetch(string url, Action failed)
    {
        WebRequest request = Http.Get(url);
        yield return request;
        if (!request.Failed && TryReadSeconds(request.Text, out var seconds))
        {
            SetTime(seconds * 1000);
            (inited, IsBehind) = (true, false);
        }
        else
        {
            failed();
        }
    }

    private void SetTime(long instant)
    {
        // The time of day moves once a second; converting it only then keeps the frame free of garbage.
        if (shiJianShuZu is null || instant / 1000 != time / 1000)
            shiJianShuZu = ZhuanHuanTime(instant);

        time = instant;
    }
}
