/*
 * Drives a stack of step iterators, running the innermost until it yields a wait that is not
 * nested. Begin, Step and EndFrame differ only in the test they hand to AdvanceIf, which stops the
 * routine and logs if the test or a step throws.
 */
namespace Quorrel.Engine;

/// <summary>A sequence of steps spread over frames. It dies when its host is hidden or destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private readonly Component host;
    private Wait wait;
    private long waitingSince;
    private double dueAt;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        this.host = host;
        nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        App.Current.Routines.Remove(this);
        // StopAllRoutines loops until the host's list is empty, so it relies on this removal to
        // end.
        host.Forget(this);
    }

    internal void Begin() => AdvanceIf(static _ => true);

    internal void Step() => AdvanceIf(static routine => routine.IsDue());

    internal void EndFrame() => AdvanceIf(static routine => routine.wait.Kind == WaitKind.EndOfFrame);

    private void AdvanceIf(Predicate<Routine> isReady)
    {
        try
        {
            if (isReady(this))
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    /// <summary>
    /// A wait set in frame 10 is not due before frame 11, even for zero seconds. EndOfFrame is
    /// never due here, as EndFrame tests for it.
    /// </summary>
    private bool IsDue() => Time.Frame > waitingSince && wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => Time.GameTime + Time.Tolerance >= dueAt,
        WaitKind.RealTime => Time.RealTime + Time.Tolerance >= dueAt,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => false,
    };

    private void Advance()
    {
        // A step may stop its own routine, so this is checked again before each one.
        while (IsRunning && nesting.TryPeek(out IEnumerator<Wait>? steps))
        {
            if (!steps.MoveNext())
            {
                // The outer steps resume in this same call, without losing a frame.
                nesting.Pop();
            }
            else if (steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> inner })
            {
                nesting.Push(inner);
            }
            else
            {
                wait = steps.Current;
                waitingSince = Time.Frame;
                dueAt = wait.Duration + (wait.Kind == WaitKind.RealTime ? Time.RealTime : Time.GameTime);
                return;
            }
        }

        Stop();
    }
}
