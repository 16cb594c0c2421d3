namespace TamsketFoundation.Ads;

/// <summary>Who waits for one kind of rewarded ad. Safe from any thread.</summary>
/// <remarks>A new caller replaces the waiting one, but never one whose ad has closed: that result is owed.</remarks>
internal sealed class RewardedCallers
{
    private readonly Lock gate = new();
    private readonly Queue<Caller> closed = new();
    private Caller? waiting;

    // The caller that a reward would belong to: the one whose ad is up, or has only just closed.
    private Caller? watching;

    public Action? OnShowFailed
    {
        get
        {
            lock (gate)
                return waiting?.onRewardedShowFailed;
        }
    }

    public void Add(Action? onShowFailed, Action<bool>? onFinished)
    {
        lock (gate)
        {
            waiting = new Caller(onShowFailed, onFinished);
            if (closed.Count == 0)
                watching = waiting;
        }
    }

    public void Reward()
    {
        lock (gate)
            (watching is { gotRewarded: false } ? watching : waiting)?.gotRewarded = true;
    }

    public void Close()
    {
        lock (gate)
        {
            if (waiting is not null)
                closed.Enqueue(waiting);
            waiting = null;
        }
    }

    /// <summary>Tells the caller whose ad closed first whether it was rewarded.</summary>
    public void Finish()
    {
        Caller? caller;
        lock (gate)
        {
            closed.TryDequeue(out caller);
            watching = waiting;
        }

        caller?.onRewardedFinished?.Invoke(caller.gotRewarded);
    }

    private sealed class Caller(Action? onShowFailed, Action<bool>? onFinished)
    {
        public readonly Action? onRewardedShowFailed = onShowFailed;
        public readonly Action<bool>? onRewardedFinished = onFinished;
        public bool gotRewarded;
    }
}
