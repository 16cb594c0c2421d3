namespace Quorrel.Engine;

public enum Loop
{
    Restart,

    /// <summary>There and back again.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>A change over time. It plays once it is made, and reads its start value after its delay.</summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private double elapsed;
    private int loopsDone;
    private bool hasBegun;
    private bool hasArrived;

    private protected Tween(Node? target)
    {
        Target = target;
        App.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>The tween ends quietly when this is destroyed.</summary>
    internal Node? Target { get; }

    /// <summary>Seconds from its making to its end.</summary>
    internal double Length => loops == Forever ? double.PositiveInfinity : delay + Duration * loops;

    /// <summary>Seconds of one loop.</summary>
    private protected abstract double Duration { get; }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Jumps to the end, with its callbacks. An endless tween has none and goes on.</summary>
    public void Complete()
    {
        // One of its own last callbacks may be the caller.
        if (IsAlive && !hasArrived && loops != Forever)
        {
            Play();
            Advance(Length);
        }
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        App.Current.Tweens.Remove(this);
        Log.Guard(onEnd);
    }

    internal void Step()
    {
        if (Target is { IsAlive: false })
            Kill();
        else if (!IsPaused)
            Advance(elapsed + (isUnscaled ? Time.Step : Time.Delta));
    }

    /// <summary>Shows the tween as it is this long after its making. True when that is its end.</summary>
    internal bool Seek(double time)
    {
        double played = time - delay;
        if (played < -Time.Tolerance || Target is { IsAlive: false })
            return time + Time.Tolerance >= Length;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            Log.Guard(onStart);
        }

        bool isOver = time + Time.Tolerance >= Length || Duration <= 0;
        int loop = isOver ? Math.Max(loops, 1) - 1 : (int)((played + Time.Tolerance) / Duration);
        for (; loopsDone < loop; loopsDone++)
        {
            if (!IsAlive || !Show(Duration, loopsDone))
                return false;
            Rewind();
        }

        if (!IsAlive || !Show(isOver ? Duration : Math.Max(0, played - loop * Duration), loop))
            return false;
        hasArrived = isOver;
        Log.Guard(onUpdate);
        if (isOver && IsAlive)
            Log.Guard(onComplete);
        return isOver;
    }

    /// <summary>Readies a tween that a sequence is about to play again.</summary>
    internal void Replay()
    {
        loopsDone = 0;
        Rewind();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    /// <summary>Shows a moment of one loop. False when a callback stopped it on the way there.</summary>
    private protected abstract bool Show(double time, int loop);

    private void Advance(double time)
    {
        elapsed = time;
        try
        {
            if (Seek(time))
                Kill();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Error(exception);
        }
    }
}
