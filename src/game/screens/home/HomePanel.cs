/*
 * Decides which home screen buttons are in sight, from the mode, the level and the player's
 * segment. Awake binds the buttons and the events once; OnPropertiesSet then picks the pair of
 * mode buttons, clears the play latch and calls SetUpButtons, which a mode switch calls again. The
 * latch _playClicked is shared with the play, mode and door handlers in the other parts of the
 * class. The season countdown is kept, so that it can be worded anew when the language changes.
 */
namespace Quorrel.Screens;

/// <summary>The screen over a freshly loaded level: the start buttons, the mode switch and the doors.</summary>
public sealed partial class HomePanel : APanelController
{
    private const int InventoryLevel = 3;
    private const int AllDoorsLevel = 4;

    public required Button settingBtn;
    public required Button goBtn;
    public required Button endlessGoBtn;
    public required Button inventoryBtn;
    public required Button shopBtn;
    public required Button luckySpinBtn;
    public required Button tapToPlayBtn;
    public required Button endlessMode;
    public required Button classicMode;
    public required Button vezidivUreMode;
    public required Button adventureMode;
    public required Node inventoryNoti;
    public required Node shopNoti;
    public required Node luckySpinNoti;
    public required Node giftBoxUI;
    public required Label seasonRemainTime;

    private bool isUdpateUI;
    private bool _playClicked;
    /// <summary>
    /// The button that leads to endless play, so it is shown in classic play, and _chosenClassic
    /// the other way round. Both are null until OnPropertiesSet picks a pair.
    /// </summary>
    private Button? _chosenEndless;
    private Button? _chosenClassic;
    /// <summary>
    /// The last span received, or null before the first, when a change of language has nothing to
    /// reword.
    /// </summary>
    private TimeSpan? seasonLeft;

    private static GameManager Profile => GameManager.Instance;

    /// <summary>
    /// With an unlock level of 5, level 4 is refused and level 5 accepted, unless the segment asks
    /// for a second session and this is still the first.
    /// </summary>
    private static bool IsEndlessUnlocked => Profile.Segment is { HasEndless: true } segment
        && Profile.Level >= segment.EndlessUnlockLevel
        && !(segment.EndlessUnlockAtSecondSession && Profile.IsFirstOpen);

    /// <summary>
    /// In classic play, level 1 shows just the tap button out of those set here. Level 2 swaps it
    /// for settings and play, level 3 adds the inventory, and level 4 adds the shop, the lucky spin
    /// and the gift box.
    /// </summary>
    public void SetUpButtons()
    {
        bool isFirstLevel = !World.IsEndless && Profile.Level == 1;
        // Set before the early return below, so that the way back to classic play is in sight in
        // that case too.
        _chosenClassic?.SetShown(World.IsEndless);
        _chosenEndless?.SetShown(!World.IsEndless && !isFirstLevel && IsEndlessUnlocked);

        // Without teams, an endless run starts from the classic screen as it stands.
        if (World.IsEndless && !World.HasOnlineLeaderBoard)
            return;

        tapToPlayBtn.SetShown(isFirstLevel);
        settingBtn.SetShown(!isFirstLevel);
        goBtn.SetShown(!World.IsEndless && !isFirstLevel);
        endlessGoBtn.SetShown(World.IsEndless);
        inventoryBtn.SetShown(!World.IsEndless && Profile.Level >= InventoryLevel);

        bool hasAllDoors = !World.IsEndless && Profile.Level >= AllDoorsLevel;
        shopBtn.SetShown(hasAllDoors);
        luckySpinBtn.SetShown(hasAllDoors);
        giftBoxUI.SetShown(hasAllDoors);
    }

    public void UpdateSeasonEndTime(TimeSpan span)
    {
        // Days, Hours and Minutes are the parts of the span, not totals: 53 hours and 30 minutes
        // read as 2, 5 and 30, and seconds are dropped.
        seasonLeft = span;
        seasonRemainTime.Text =
            Localization.Format("season_countdown", span.Days.ToText(), span.Hours.ToText(), span.Minutes.ToText());
    }

    public void UpdateRemoteConfig() => BannerOffset.Follow(ref isUdpateUI, settingBtn.Node);

    protected override void Awake()
    {
        base.Awake();
        BindButtons();
        BannerOffset.WhenKnown(this, UpdateRemoteConfig);
        this.RegisterListener<bool>(EventID.ShopNotification, inventoryNoti.SetActive);
        this.RegisterListener<bool>(EventID.InventoryNotification, inventoryNoti.SetActive);
        this.RegisterListener<bool>(EventID.PlayGroundNotification, shopNoti.SetActive);
        this.RegisterListener<bool>(EventID.LuckySpinNotification, luckySpinNoti.SetActive);
        this.RegisterListener<TimeSpan>(EventID.UpdateSeasonEndTime, UpdateSeasonEndTime);
        this.RegisterListener(EventID.ChooseTheme, () =>
        {
            SetUpButtonTheme();
            ChangeMusic();
        });

        SetUpButtonTheme();
        // SetUpButtons can return before it reaches this button, so it must start hidden. In that
        // case goBtn starts the endless run, as OnPlayClicked chooses by mode.
        endlessGoBtn.Hide();
        Localization.Current.CultureInfoChanged += OnCultureChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Pairs with the subscription in Awake; without it the localization object would go on
        // calling a destroyed panel.
        Localization.Current.CultureInfoChanged -= OnCultureChanged;
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();

        // The debug window can change the segment, and with it the pair.
        _chosenClassic?.Hide();
        _chosenEndless?.Hide();
        (_chosenClassic, _chosenEndless) = World.HasOnlineLeaderBoard
            ? (adventureMode, vezidivUreMode)
            : (classicMode, endlessMode);
        _playClicked = false;
        UpdateRemoteConfig();
        // Must follow the choice of the pair, since it shows or hides the chosen buttons.
        SetUpButtons();
    }

    private void BindButtons()
    {
        settingBtn.AddListener(OpenSetting);
        goBtn.AddListener(OnPlayClicked);
        endlessGoBtn.AddListener(OnPlayClicked);
        inventoryBtn.AddListener(OpenInventory);
        shopBtn.AddListener(OpenShop);
        luckySpinBtn.AddListener(OpenLuckySpin);
        // Goes straight to the classic game without asking for the mode, but through PlayOnce like
        // the other play buttons.
        tapToPlayBtn.AddListener(() => PlayOnce(PlayGame));
        // Both endless buttons share one handler, and so do both classic ones, so the choice of
        // pair changes nothing but the looks.
        endlessMode.AddListener(OnEndlessMode);
        vezidivUreMode.AddListener(OnEndlessMode);
        classicMode.AddListener(OnClassicMode);
        adventureMode.AddListener(OnClassicMode);
    }

    /// <summary>The countdown is in sight behind the settings, where the language is changed.</summary>
    private void OnCultureChanged(object? sender, EventArgs args)
    {
        if (seasonLeft is { } span)
            UpdateSeasonEndTime(span);
    }
}
