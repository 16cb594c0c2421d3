namespace TamsketFoundation.Ads;

public sealed partial class AdsMediationController
{
    private readonly Queue<Action> executionQueue = new();
    private volatile Thread? mainThread;
    private volatile App? app;

    /// <summary>Runs the action in the next frame's update. Safe from any thread.</summary>
    public void Enqueue(Action action) => Enqueue(AsRoutine(action));

    /// <summary>Starts the routine in the next frame's update. Safe from any thread.</summary>
    public void Enqueue(IEnumerator<Wait> routine)
    {
        lock (executionQueue)
            executionQueue.Enqueue(() => StartRoutine(routine));
    }

    /// <summary>Runs the action at once on the main thread, and queues it from any other.</summary>
    public void RunOnMainThread(Action action)
    {
        if (Thread.CurrentThread == mainThread)
            action();
        else
            Enqueue(action);
    }

    /// <summary>
    /// Runs the action at once on the main thread, and from any other in the next round of the main loop, which
    /// turns while the game is suspended too.
    /// </summary>
    private void RunWhileAway(Action action)
    {
        if (Thread.CurrentThread == mainThread)
            action();
        else
            app?.Post(action);
    }

    protected override void Start() => (mainThread, app) = (Thread.CurrentThread, App.Current);

    protected override void Update()
    {
        lock (executionQueue)
        {
            while (executionQueue.TryDequeue(out Action? work))
                work();
        }
    }

    private static IEnumerator<Wait> AsRoutine(Action action)
    {
        action();
        yield return Wait.Frame;
    }
}
