namespace Quorrel.Engine;

public sealed partial class App
{
    private int outsideWork;

    internal FrameClock Clock { get; } = new();

    internal MainLoopContext MainLoop { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal ContactWorld Contacts { get; } = new();

    internal Roster<Routine> Routines { get; } = new();

    internal Roster<Tween> Tweens { get; } = new();

    internal Roster<IAnimated> Animations { get; } = new();

    internal Roster<ConeLight> Lights { get; } = new();

    internal Renderer Renderer { get; } = new();

    public void Step()
    {
        if (!IsRunning)
            return;

        // What another thread hands over still arrives while the game is away, as a reward earned under an ad. What it
        // changes is saved at once, since no frame may ever follow; a refused save waits for the next change.
        if (IsSuspended)
        {
            using (Enter())
            {
                MainLoop.RunPosted();
                if (!Preferences.IsSaved || Data.HasChanges)
                    SaveAtRest();
            }

            return;
        }

        using AppScope scope = Enter();
        Clock.Tick();
        Scenes.FinishPendingLoad();
        Input.BeginFrame();
        Pointer.Route(Input);
        Lifecycle.StartNewComponents();
        Contacts.Step();
        Lifecycle.Update();
        Routines.ForEach(static routine => routine.Step());
        MainLoop.RunPosted();
        Tweens.ForEach(static tween => tween.Step());
        Animations.ForEach(static animation => animation.Animate());
        Lights.ForEach(static light => light.Cast());
        Routines.ForEach(static routine => routine.EndFrame());
        Lifecycle.FinishFrame();
        StepPlatform();

        if (quitRequested)
            Quit();
    }

    /// <summary>Runs <paramref name="action"/> on the main loop in the next frame. Safe from any thread.</summary>
    public void Post(Action action) => MainLoop.Post(static state => ((Action)state!)(), action);

    /// <summary>
    /// Whether work posted from other threads, or an awaited task that goes on, waits for the next frame.
    /// </summary>
    public bool HasPostedWork => MainLoop.HasWork;

    /// <summary>
    /// Whether work that runs off the main loop, and that the game will hear back from, is under way.
    /// </summary>
    public bool IsWaitingOutside => Volatile.Read(ref outsideWork) > 0;

    /// <summary>Counts the task as work outside until it has ended. Safe from any thread.</summary>
    /// <remarks>
    /// Its end is seen by whatever looks at the task, so this suits a task that is looked at once a frame.
    /// </remarks>
    public T Outside<T>(T task) where T : Task
    {
        if (task.IsCompleted)
            return task;
        Interlocked.Increment(ref outsideWork);
        task.ContinueWith(
            static (_, app) => Interlocked.Decrement(ref ((App)app!).outsideWork), this, CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return task;
    }

    /// <summary>
    /// Hands the outcome of work outside to the main loop, as posted work; until then it counts as outside.
    /// </summary>
    /// <remarks>So an await of it goes on in the frame that takes the outcome in, however long the work took.</remarks>
    public Task<T> BackFromOutside<T>(Task<T> task)
    {
        var outcome = new TaskCompletionSource<T>();
        Interlocked.Increment(ref outsideWork);
        task.ContinueWith(
            _ => Post(() =>
            {
                Interlocked.Decrement(ref outsideWork);
                outcome.SetFromTask(task);
            }),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return outcome.Task;
    }
}
