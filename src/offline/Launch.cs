using SkiaSharp;

namespace Quorrel.Offline;

/// <summary>The game together with the stand-ins for its outside services.</summary>
public sealed class Launch : IPlayable
{
    public const string ApplicationId = "com.quorrel.game";

    private Launch(App game) => Game = game;

    public static string Version { get; } = typeof(Launch).Assembly.GetName().Version!.ToString(3);

    public App Game { get; }

    public InputFeed Input => Game.Input;

    public bool IsRunning => Game.IsRunning;

    /// <exception cref="DataFolderInUseException">Another game holds the data folder.</exception>
    public static Launch Start(LaunchOptions options) => new(new App(options.Adjust(new AppOptions
    {
        Assets = options.Assets,
        Scenes = [new Scene("Loading", LoadingSceneTemplate.Build), new Scene("Game", GameSceneTemplate.Build)],
        Initialisers = ServicesTemplate.Initialisers,
        Resources = GameResources.Create(options.Assets),
        Services = [LocalLeaderboard.StandIn(options.Settings)],
        ApplicationId = ApplicationId,
        Version = Version,
        Seed = options.Seed,
        LogSinks = options.LogSinks,
        Device = options.Device,
        DataPath = options.DataPath,
        Files = options.Files,
        WriteInBackground = options.WriteInBackground,
        Audio = options.Audio,
        CreateHttpHandler = () => new LocalLeaderboard(options.Settings.AccessCode, new SocketsHttpHandler()),
    })));

    public void Step() => Game.Step();

    public void Draw(SKCanvas canvas, SKRectI viewport) => Game.Draw(canvas, viewport);

    public void Suspend() => Game.Suspend();

    public void Resume() => Game.Resume();

    public void Quit() => Game.Quit();

    public void Dispose() => Game.Dispose();
}
