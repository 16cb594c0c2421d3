namespace Quorrel.Desktop;

/// <summary>Turns the passing of real time into whole game frames.</summary>
public sealed class FramePacer
{
    public const int MaxCatchUp = 4;

    // No display runs at exactly 60 Hz. Running a hair fast makes its refresh the pacemaker, and forgiving a hair of
    // lateness in each frame keeps the difference from adding up to a doubled frame.
    private const double Eagerness = 1.003;
    private const double Forgiveness = 0.01;

    // The share of a frame that stays owed, to absorb jitter in either direction.
    private const double Cushion = 0.4;

    private double framesOwed;
    private TimeSpan last;

    /// <summary>Whether showing a picture waits for a refresh that comes about once a frame.</summary>
    public bool IsLockedToDisplay { get; set; }

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - framesOwed) / Rate);

    private double Rate => Time.FramesPerSecond * (IsLockedToDisplay ? Eagerness : 1);

    /// <summary>Forgets the time before <paramref name="now"/>, with one frame due.</summary>
    public void Restart(TimeSpan now) => (last, framesOwed) = (now, 1);

    /// <summary>How many frames to run now. Time that would take too many to make up is dropped.</summary>
    public int FramesDue(TimeSpan now)
    {
        framesOwed = Math.Min(framesOwed + (now - last).TotalSeconds * Rate, MaxCatchUp);
        last = now;
        int due = (int)framesOwed;
        framesOwed -= due;
        if (IsLockedToDisplay && due > 0 && framesOwed > Cushion)
            framesOwed -= Forgiveness;
        return due;
    }
}
