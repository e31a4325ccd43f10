namespace KeepersVoyage.Engine;

/// <summary>The current world's time. Game code never reads the machine's clock, so that a run can be replayed.</summary>
public static class Clock
{
    /// <summary>How long the last frame took, in seconds.</summary>
    public static float Delta => World.Current.Time.Delta;

    public static float SmoothDelta => World.Current.Time.SmoothDelta;

    /// <summary>Seconds since the world began.</summary>
    public static double Now => World.Current.Time.Now;

    public static long Frame => World.Current.Time.Frame;

    public static DateTimeOffset UtcNow => World.Current.Options.StartTime?.AddSeconds(Now) ?? DateTimeOffset.UtcNow;
}

sealed class FrameTime
{
    const float Smoothing = 0.2f;

    public float Delta { get; private set; } = 0.02f;
    public float SmoothDelta { get; private set; } = 0.02f;
    public double Now { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        Delta = seconds;
        SmoothDelta = float.Lerp(SmoothDelta, seconds, Smoothing);
        Now += seconds;
        Frame++;
    }
}
