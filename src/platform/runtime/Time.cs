namespace Vexmoor.Platform;

/// <summary>Frame time and the device's wall clock.</summary>
public static class Time
{
    /// <summary>0 stops frame time, delayed calls, tweens, scaled animations and overlaps from the next frame on.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    /// <summary>Scaled seconds of this frame.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Real seconds of this frame.</summary>
    public static float RealDelta => Runtime.Current.Clock.RealDelta;

    /// <summary>Scaled seconds since start-up.</summary>
    public static double Elapsed => Runtime.Current.Clock.Elapsed;

    /// <summary>Real seconds since start-up; runs on at time scale 0.</summary>
    public static double RealElapsed => Runtime.Current.Clock.RealElapsed;

    public static long Frame => Runtime.Current.Clock.Frame;

    public static DateTime UtcNow => Runtime.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Current.Options.Clock.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Runtime.Current.Options.Clock.LocalTimeZone;
}
