namespace Quorrel.Screens;

/// <summary>The window for volume, vibration and language.</summary>
public sealed class SettingPopup : GuardedWindow
{
    public required SliderComponent volumeSlider;
    public required Toggle _toggle;
    public required Button closeBtn;
    public required Button languageButton;
    public required Label versionTxt;

    /// <summary>The languages that the button steps through.</summary>
    public static IReadOnlyList<SystemLanguage> Languages { get; } =
    [
        SystemLanguage.German, SystemLanguage.English, SystemLanguage.Spanish, SystemLanguage.French,
        SystemLanguage.Indonesian, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.Portuguese,
        SystemLanguage.Russian, SystemLanguage.Thai, SystemLanguage.Vietnamese, SystemLanguage.ChineseSimplified,
        SystemLanguage.ChineseTraditional,
    ];

    public void ChangeSound(float value) => SoundManager.GlobalVolume = value;

    public void ChangeVibrate(bool value)
    {
        // Setting the switch to the saved value is no click of the player's.
        if (value == GameManager.Instance.IsOnVibrate)
            return;

        Analytics.ButtonClick(UtilityGame.ButtonChangeVibrate);
        GameManager.Instance.IsOnVibrate = value;
    }

    public void OnLanguageChange()
    {
        SystemLanguage next = LanguageAfter(Prefs.GetString(UtilityGame.LanguageSetting));
        Prefs.SetString(UtilityGame.LanguageSetting, next.ToString());
        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(next, Locale.DefaultCultureInfo);
        ShowVersion();
    }

    public override void Close()
    {
        Analytics.ButtonClick(UtilityGame.ButtonCloseSettings);
        Analytics.PopupClose(UtilityGame.Settings);
        UIFrame.Instance.CloseAllWindows(animate: true);
        CheckTestSegment();
    }

    public void CheckTestSegment()
    {
        if (GameManager.Instance.TestSegmentValue == TestValues.Multiplier)
            AdsManager.Instance.ShowInterstitialAds(UtilityGame.Settings, UtilityGame.ButtonCloseSettings);
    }

    protected override void Start()
    {
        volumeSlider.SetSliderValue(SoundManager.GlobalVolume);
        _toggle.IsOn = GameManager.Instance.IsOnVibrate;
        closeBtn.AddListener(Close);
        languageButton.AddListener(OnLanguageChange);
        ShowVersion();
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Analytics.PopupShow(UtilityGame.Settings);
    }

    /// <summary>A language outside the cycle is shown in English, so it steps on as English does. Chinese without
    /// a script is the exception: it is shown in the simplified one, whose culture it shares.</summary>
    private static SystemLanguage LanguageAfter(string name)
    {
        if (name == nameof(SystemLanguage.Chinese))
            return LanguageAfter(nameof(SystemLanguage.ChineseSimplified));

        for (int i = 0; i < Languages.Count; i++)
        {
            if (Languages[i].ToString() == name)
                return Languages[(i + 1) % Languages.Count];
        }

        return LanguageAfter(nameof(SystemLanguage.English));
    }

    private void ShowVersion() => versionTxt.Text = $"{Localization.Text("version")} {Device.Version}";
}
