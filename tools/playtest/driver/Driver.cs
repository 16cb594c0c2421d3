using Microsoft.Extensions.Time.Testing;
using Quorrel.Desktop;
using Quorrel.Offline;

namespace Quorrel.Playtest;

/// <summary>
/// Plays the real game without a window, on a hand-turned clock, doing only what a player or a device could do.
/// Between frames the launch is current on the calling thread, so a test can use the game's static accessors.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private static readonly Lazy<Assets> Pack = new(Assets.Open);

    private readonly bool ownsDataFolder;
    private Launch? current;

    /// <param name="dataPath">Without one, a temporary folder is used and removed afterwards.</param>
    public Driver(string? dataPath = null)
    {
        ownsDataFolder = dataPath is null;
        DataPath = dataPath ?? Directory.CreateTempSubdirectory("playtest-").FullName;
        Device = new VirtualDevice { Clock = Clock };
        Services.Recorded = analytics.Add;
    }

    /// <summary>The game's baked assets, shared by all drivers.</summary>
    public static Assets Assets => Pack.Value;

    public string DataPath { get; }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 15, 9, 0, 0, TimeSpan.Zero));

    public VirtualDevice Device { get; }

    public int Seed { get; set; } = 1;

    /// <summary>
    /// What a web request's time limit is measured on: real time, since a server on the network does not wait for the
    /// frames. A test whose server keeps the device's time, or hangs on purpose, may set <see cref="Clock"/>.
    /// </summary>
    public TimeProvider RequestClock { get; set; } = TimeProvider.System;

    public GameSettings Settings { get; set; } = GameSettings.Shipped();

    public IFileSystem Files { get; set; } = DiskFileSystem.Instance;

    public IAudioOutput? Audio { get; set; }

    /// <inheritdoc cref="LaunchOptions.Adjust"/>
    public Func<AppOptions, AppOptions> Adjust { get; set; } = options => options;

    /// <summary>Shows every frame at real speed.</summary>
    public GameWindow? Window { get; set; }

    public bool IsRunning => current is { IsRunning: true };

    /// <summary>The running launch: the game with its outside services.</summary>
    public Launch Playing => current ?? throw new PlaytestException("the game is not running");

    public App Game => Playing.Game;

    /// <summary>Starts the game and runs it until its cover has faded.</summary>
    public Driver Launch()
    {
        Start();
        Until(() => Playing.IsReady, what: "the start-up cover's end");
        return this;
    }

    /// <summary>Starts the game, and runs no frame yet.</summary>
    public Driver Start()
    {
        if (current is not null)
            throw new PlaytestException("the game is already running");

        Log = new RecordedLog();
        analytics.Clear();
        current = Offline.Launch.Start(new LaunchOptions
        {
            Assets = Assets,
            Settings = Settings,
            DataPath = DataPath,
            Files = Files,
            Device = Device,
            Audio = Audio,
            Seed = Seed,
            RequestClock = RequestClock,
            LogSinks = [Log],
            Adjust = Adjust,
            StandIns = Services,
        });
        Game.MakeCurrent();
        FailOnErrors();
        return this;
    }

    /// <summary>Starts a scene of the caller's own in place of the game's, and runs its first frame.</summary>
    public Driver Start(Template scene)
    {
        Adjust = options => options with { Scenes = [new Scene("Fixture", scene)], Initialisers = [] };
        Start().Frame();
        return this;
    }

    /// <summary>Quits as the player does, and ends the launch once what quitting saves is on the disk.</summary>
    public void Quit()
    {
        current?.Quit();
        EndLaunch();
        FailOnErrors();
    }

    /// <summary>Ends the launch with no chance to save, as a kill of its process does.</summary>
    public void Kill()
    {
        current?.Kill();
        current = null;
        FailOnErrors();
    }

    public void Suspend()
    {
        Playing.Suspend();
        FailOnErrors();
    }

    public void Resume()
    {
        Playing.Resume();
        FailOnErrors();
    }

    public void Dispose()
    {
        EndLaunch();
        if (ownsDataFolder && Directory.Exists(DataPath))
            Directory.Delete(DataPath, recursive: true);
    }

    private void EndLaunch()
    {
        current?.Dispose();
        current = null;
    }
}
