using System.Globalization;
using SkiaSharp;

namespace Quorrel.Offline;

/// <summary>The game together with the stand-ins for its outside services.</summary>
public sealed class Launch : IPlayable
{
    public const string ApplicationId = "com.quorrel.game";

    private Launch(LaunchOptions options)
    {
        Ads = new AdStage(options, GameLanguage);
        Game = new App(options.Adjust(new AppOptions
        {
            Assets = options.Assets,
            Scenes = [new Scene("Loading", LoadingSceneTemplate.Build), new Scene("Game", GameSceneTemplate.Build)],
            Initialisers = ServicesTemplate.Initialisers,
            Resources = GameResources.Create(options.Assets),
            Services = StandIns(options, new PlaceholderAds(Ads)),
            ApplicationId = ApplicationId,
            Version = Version,
            Seed = options.Seed,
            LogSinks = options.LogSinks,
            Device = options.Device,
            DataPath = options.DataPath,
            Files = options.Files,
            NumberPreferences = GameManager.Fixed.Numbers,
            CountPreferences = GameManager.Fixed.Counts,
            CheckData = folder => GameManager.RefuseListsOfAnotherKey(folder, options.Settings.ScramblerKey),
            WriteInBackground = options.WriteInBackground,
            Audio = options.Audio,
            CreateHttpHandler = () => new LocalLeaderboard(options.Settings.AccessCode, new SocketsHttpHandler()),
            RequestClock = options.RequestClock,
        }));
        Game.Input.IsCoveredAt = Ads.HasViewAt;
    }

    public static string Version { get; } = typeof(Launch).Assembly.GetName().Version!.ToString(3);

    public App Game { get; }

    public AdStage Ads { get; }

    /// <summary>The game's, or the ad's while one fills the screen.</summary>
    public InputFeed Input => Ads.Card is null ? Game.Input : Ads.App.Input;

    public bool IsRunning => Game.IsRunning;

    public bool IsPlayerAway { get; private set; }

    public int TargetFrameRate => Game.TargetFrameRate;

    /// <summary>
    /// Whether the game waits for something to come back from outside: work that it handed off the main loop is
    /// under way, and neither posted work nor a report of the ads waits for the next frame.
    /// </summary>
    public bool IsWaitingOutside => Game.IsWaitingOutside && !Game.HasPostedWork && !Ads.Courier.HasReports;

    /// <summary>Whether the start-up cover has lifted, so that the home screen takes input.</summary>
    public bool IsReady
    {
        get
        {
            using AppScope scope = Game.Enter();
            return Scenes.Find<Fade>() is { _image.TakesTouches: false };
        }
    }

    /// <exception cref="DataFolderInUseException">Another game holds the data folder.</exception>
    public static Launch Start(LaunchOptions options) => new(options);

    public void Step()
    {
        if (IsPlayerAway || !IsRunning)
            return;

        // As on a phone, the game is back before it hears that the ad has closed.
        Ads.Step();
        SuspendOrResumeGame();
        Ads.Courier.Deliver(Game);
        Game.Step();
    }

    public void Draw(SKCanvas canvas, SKRectI viewport)
    {
        if (Ads.Card is not { IsOpaque: true })
            Game.Draw(canvas, viewport);
        Ads.Draw(canvas, viewport);
    }

    public void Suspend()
    {
        IsPlayerAway = true;
        Ads.ReleaseInput();
        SuspendOrResumeGame();
    }

    public void Resume()
    {
        IsPlayerAway = false;
        SuspendOrResumeGame();
    }

    public void Quit() => Game.Quit();

    /// <summary>Ends the launch as a kill of its process would: what the disk has not taken yet is lost.</summary>
    public void Kill()
    {
        Game.Data.Abandon();
        Dispose();
    }

    public void Dispose()
    {
        Ads.Dispose();
        Game.Dispose();
    }

    private static object[] StandIns(LaunchOptions options, PlaceholderAds ads) =>
    [
        LocalLeaderboard.StandIn(options.Settings),
        ads,
        ads.AppOpen,
        new LocalAnalytics(options.StandIns),
        new LocalSecondAnalytics(options.StandIns),
        new LocalRemoteConfig(options.Settings.RemoteConfigSource, options.StandIns),
        new LocalPush(options.StandIns),
    ];

    /// <summary>The game knows of one suspension, however the player's absence and an ad overlap.</summary>
    private void SuspendOrResumeGame()
    {
        if (IsPlayerAway || Ads.Card is not null)
            Game.Suspend();
        else
            Game.Resume();
    }

    private CultureInfo GameLanguage()
    {
        using AppScope scope = Game.Enter();
        return Localization.Current.localCultureInfo;
    }
}
