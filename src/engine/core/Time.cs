namespace Quorrel.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float Step = 1f / FramesPerSecond;

    /// <summary>Sums of steps fall a hair short of round durations; this much short counts as arrived.</summary>
    internal const double Tolerance = 1e-4;

    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Clock.Delta;

    public static double GameTime => Clock.GameTime;

    /// <summary>Time since launch, less the time spent suspended.</summary>
    public static double RealTime => Clock.RealTime;

    public static long Frame => Clock.Frame;

    /// <summary>How often the window draws at most. Frames are always <see cref="Step"/> long.</summary>
    public static int TargetFrameRate { get => Clock.TargetFrameRate; set => Clock.TargetFrameRate = value; }

    private static FrameClock Clock => App.Current.Clock;
}

internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = Time.FramesPerSecond;

    public float Delta { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime => (double)Frame / Time.FramesPerSecond;

    public long Frame { get; private set; }

    public void Tick()
    {
        Frame++;
        Delta = Time.Step * Scale;
        GameTime += (double)Scale / Time.FramesPerSecond;
    }
}
