using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>One launch of a game. It owns all that the static accessors of the engine reach.</summary>
public sealed partial class App : IPlayable
{
    [ThreadStatic]
    private static App? current;

    private bool quitRequested;

    /// <exception cref="DataFolderInUseException">Another launch holds the data folder.</exception>
    public App(AppOptions options)
    {
        Options = options;
        Data = new DataFolder(options.DataPath, options.Files ?? new MemoryFileSystem(), options.WriteInBackground);
        try
        {
            options.CheckData?.Invoke(Data);
        }
        catch
        {
            Data.Dispose();
            throw;
        }

        Preferences = new PreferenceStore(Data, options.NumberPreferences, options.CountPreferences);
        Mixer = new Mixer(options.Audio);
        Web = new WebSession(options.Device, options.CreateHttpHandler, options.RequestClock);
        Random = new Random(options.Seed);
        Stage = Node.CreateStage(this);
        using AppScope scope = Enter();
        foreach (Action initialise in options.Initialisers)
            Log.Guard(initialise);
        Scenes.LoadNow(0);
    }

    /// <summary>The launch that this thread is working for.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No App is current on this thread.");

    public AppOptions Options { get; }

    public Assets Assets => Options.Assets;

    public InputFeed Input { get; } = new();

    public bool IsRunning { get; private set; } = true;

    public bool IsSuspended { get; private set; }

    public int TargetFrameRate => Clock.TargetFrameRate;

    internal static App? CurrentOrNull { get => current; set => current = value; }

    internal Random Random { get; set; }

    /// <summary>The hidden parent of every top-level node.</summary>
    internal Node Stage { get; }

    /// <summary>Makes this launch current until the scope ends. Work from another thread starts with this.</summary>
    public AppScope Enter() => new(this);

    /// <summary>Leaves this launch current on the calling thread, so that a test can look in between frames.</summary>
    public void MakeCurrent() => current = this;

    public T Service<T>() where T : class
    {
        for (int i = 0; i < Options.Services.Count; i++)
        {
            if (Options.Services[i] is T service)
                return service;
        }

        throw new InvalidOperationException($"This launch was given no {typeof(T).Name}.");
    }

    /// <summary>Quits at the end of the frame.</summary>
    public void RequestQuit() => quitRequested = true;

    public void Draw(SKCanvas canvas, SKRectI viewport) => Draw(canvas, viewport, null);

    /// <summary>Draws the last frame, and tells the watcher of each visual as it draws.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport, IDrawWatcher? watcher)
    {
        using AppScope scope = Enter();
        Renderer.Draw(canvas, viewport, watcher);
    }

    public void Suspend() => SetSuspended(true);

    public void Resume() => SetSuspended(false);

    public void Quit()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Broadcast(static component => component.OnAppQuit());
        SetPlatformAtRest(true);
    }

    public void Dispose()
    {
        IsRunning = false;
        using (Enter())
        {
            Renderer.Dispose();
            DisposeState();
            DisposePlatform();
        }

        if (current == this)
            current = null;
    }

    private void SetSuspended(bool suspended)
    {
        if (!IsRunning || IsSuspended == suspended)
            return;
        IsSuspended = suspended;
        if (suspended)
            Input.ReleaseAll();
        Broadcast(static component => component.OnAppFocus(!Current.IsSuspended));
        Broadcast(static component => component.OnAppPause(Current.IsSuspended));
        SetPlatformAtRest(suspended);
    }

    private void Broadcast(Action<Component> notice)
    {
        using AppScope scope = Enter();
        foreach (Component component in Stage.GetAllInChildren<Component>())
        {
            if (component.IsAlive)
                Log.Guard(notice, component);
        }
    }
}
