using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quorrel.Offline;

namespace Quorrel.Playtest;

public sealed partial class Driver
{
    // Only something that hangs gets this far, however busy the machine is.
    private static readonly TimeSpan RealPatience = TimeSpan.FromMinutes(3);

    private Action<Launch>? stepper;

    /// <summary>Raised after every frame that leaves the game running.</summary>
    public event Action? FramePassed;

    /// <summary>Frames since this driver was made, over all its launches.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The log of the running launch, or of the last one.</summary>
    public RecordedLog Log { get; private set; } = new();

    /// <summary>Unless this is set, the first logged error is thrown from the frame that logged it.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Picks out single errors that are no failure.</summary>
    public Predicate<string> Excuses { get; set; } = _ => false;

    /// <summary>Lets 1/60 s pass, on the device's clock too, whether or not the game is running.</summary>
    public void Frame()
    {
        FrameCount++;
        Clock.Advance(TimeSpan.FromTicks(TicksAt(FrameCount) - TicksAt(FrameCount - 1)));
        if (current is null)
            return;

        current.Game.MakeCurrent();
        if (stepper is null)
            current.Step();
        else
            stepper(current);
        if (Window?.Watch(current) == false)
            throw new PlaytestException("the window was closed");
        if (!current.IsRunning)
            EndLaunch();
        FailOnErrors();
        if (current is not null)
            FramePassed?.Invoke();
    }

    /// <summary>Until the result is disposed of, the caller runs each frame, and so can measure it.</summary>
    public IDisposable SteppingWith(Action<Launch> step)
    {
        stepper = step;
        return new Stepping(this);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    public void Wait(double seconds) => Frames(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds, and fails if it has not after so many seconds.</summary>
    public void Until(
        Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new PlaytestException(FormattableString.Invariant($"{what} did not hold within {seconds} s"));
    }

    /// <summary>Runs frames until the condition holds; false if it has not after so many seconds.</summary>
    public bool TryUntil(Func<bool> condition, double seconds)
    {
        current?.Game.MakeCurrent();
        for (int framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                return false;
            Frame();
        }

        return true;
    }

    /// <summary>
    /// Runs frames until the condition holds, as <see cref="Until"/> does, except that none pass while the game waits
    /// for something to come back from outside, such as the report of an ad on its own thread. So how many pass
    /// follows the game and not the machine, which may be slow to start that thread.
    /// </summary>
    public void UntilHeard(
        Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        current?.Game.MakeCurrent();
        var waited = Stopwatch.StartNew();
        for (int framesLeft = FramesIn(seconds); !condition();)
        {
            if (current?.IsWaitingOutside == true && waited.Elapsed < RealPatience)
            {
                PauseForOtherThreads();
                continue;
            }

            if (framesLeft-- == 0)
                throw new PlaytestException(FormattableString.Invariant($"{what} did not hold within {seconds} s"));
            Frame();
        }
    }

    /// <summary>Runs frames until that window has come in and is the current one.</summary>
    public void UntilWindow(string screenId) => Until(
        () => CurrentWindow == screenId && UIFrame.Instance.CurrentWindow!.IsVisible, what: $"window = {screenId}");

    /// <summary>Waits for real threads or sockets. The device's clock stands still, so nothing times out.</summary>
    /// <remarks>
    /// Frames pass one each look, except while the game waits for something to come back from outside: a web request,
    /// the remote values, the report of an ad on its own thread. Then none pass until it has come back, so how many
    /// pass follows the game and not the machine. A thread that the game did not start itself is not waited for:
    /// frames go on meanwhile, as many as the machine takes.
    /// </remarks>
    public void UntilInRealTime(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            if (waited.Elapsed > RealPatience)
                throw new PlaytestException($"{what} did not hold within {RealPatience.TotalSeconds} real seconds");
            if (Playing.IsWaitingOutside)
            {
                PauseForOtherThreads();
                continue;
            }

            Playing.Step();
            FailOnErrors();
        }
    }

    /// <summary>Sets the device's clock, forwards or backwards, as its owner could. No frame runs.</summary>
    public void SetClock(DateTime localTime) =>
        Clock.AdjustTime(new DateTimeOffset(localTime.Ticks, Clock.GetLocalNow().Offset).ToUniversalTime());

    public void MoveClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);

    /// <summary>Runs a script; what it prints goes to <see cref="Output"/>.</summary>
    public void Run(string script) => Script.Parse(script).Run(this);

#pragma warning disable RS0030 // Other threads are given real time.
    private static void PauseForOtherThreads() => Thread.Sleep(1);
#pragma warning restore RS0030

    public static int FramesIn(double seconds) => Math.Max(0, (int)Math.Round(seconds * Time.FramesPerSecond));

    // A frame is no whole number of ticks, and sixty of them must make exactly a second.
    private static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / Time.FramesPerSecond;

    private void FailOnErrors()
    {
        while (Log.TakeUnseenError() is { } error)
        {
            if (!ExpectsErrors && !Excuses(error))
                throw new PlaytestException($"the game logged an error: {error}");
        }
    }

    private sealed class Stepping(Driver driver) : IDisposable
    {
        public void Dispose() => driver.stepper = null;
    }
}
