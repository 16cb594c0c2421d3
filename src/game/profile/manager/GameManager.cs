namespace Quorrel.Profile;

/// <summary>The player's profile, saved as it changes. It also starts the game's services.</summary>
public sealed partial class GameManager : SingletonMonoDontDestroy<GameManager>
{
    /// <summary>Daily gifts begin once this level has been cleared.</summary>
    public const int LevelsBeforeDailyGifts = 5;
    private const float DailyGiftDelay = 2;
    private const float TestSegmentDelay = 0.2f;

    public required Configs Configs;
    public required CatSkins CatSkins;
    public required PricePerchase PricePerchase;
    public required Levels Levels;
    public required ThemeReferences ThemeReferences;
    public required RestAPIController restAPI;
    public string[] levelPath = [];
    public DataCreatePlayer dataCreatePlayer = new();

    private LevelState _levelState;

    /// <summary>The start of today, the default of dates that are due, and the day that a gift counts for.</summary>
    private static DateTime Today => GameHelper.StartOfDay(Device.Now);

    /// <summary>The default of dates that must already have passed a day ago.</summary>
    private static DateTime Yesterday => GameHelper.AddSaturating(Today, -TimeSpan.FromDays(1));

    public GameMode GameMode { get; set; }

    public LevelState LevelState { get => _levelState; set => _levelState = value; }

    /// <summary>The resource folder of the level templates.</summary>
    public string LevelPath { get; set; } = "";

    public RestAPIController RestAPI => restAPI;

    public bool IsEditor => false;

    public void Init() { }

    public void UpdateLevelPath() => LevelPath = levelPath[1];

    public void Vibrate()
    {
        if (IsOnVibrate)
            Device.Vibrate();
    }

    public void SaveDataCreatePlayer()
    {
        UtilityGame.SaveUserData(dataCreatePlayer);
        Prefs.Flush();
    }

    public void ResetKey() => Prefs.DeleteAll();

    protected override void Awake()
    {
        TrackingHelper.startPlayTime = Device.Now;
        SetupLanguage();
        BaseTracking.Instance.Init();
        PushMessagingBase.Instance.Init();
        GetChosenThemeData();
        try
        {
            IsFirstPlay();
        }
        catch
        {
            // A profile read only in part would be saved over the whole one, and over its good copy.
            DataFiles.KeepAsItIs("the profile could not be read whole");
            throw;
        }
    }

    protected override void Start()
    {
        RemoteConfigHandler.CheckApp();
        StartCoroutineOnline();
        StartCoroutineSpin();
        this.StartDelayMethod(0, PostBadges);

        TrackingHelper.startLoading = Device.Now;
        this.RegisterListener(EventID.LoadData2, OnLoaded);
        this.StartDelayMethod(TestSegmentDelay, () => this.PostEvent(EventID.TestSegment, TestSegmentValue));
        ReloadData();
        ApplyRemoteTestSegment();

        if (!Prefs.GetBool(Fixed.IS_FIRST_PLAY) && Level > LevelsBeforeDailyGifts)
            CheckGifts(BuyType.DailyGifts, DailyGiftDelay);
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            TrackingHelper.startPlayTime = Device.Now;
            return;
        }

        // A paused game may never be resumed, so this counts as leaving the level.
        TrackingHelper.GetPlayTime();
        Analytics.EventLevelEnd(
            Level, CountRetry, "quit", TrackingHelper.ingameActionCount, TrackingHelper.InGameDuration());
        TrackingHelper.startPlayTime = null;
        SaveDataCreatePlayer();
    }

    protected override void OnAppQuit() => SaveDataCreatePlayer();

    private void OnLoaded()
    {
        TrackingHelper.GetLoadingTime();
        CheckForceUpdate();
    }
}
