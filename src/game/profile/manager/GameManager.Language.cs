using System.Globalization;

namespace Quorrel.Profile;

// The language that the game starts in.
public sealed partial class GameManager
{
    public bool isTestLanguage;
    public SystemLanguage _language;

    private Localization? localization;

    private SystemLanguage DeviceLanguage => isTestLanguage ? _language : Device.Language;

    /// <summary>Takes the stored language, else the device's, and English if the game does not speak that.</summary>
    public void SetupLanguage()
    {
        string stored = Prefs.GetString(UtilityGame.LanguageSetting);
        SystemLanguage language = stored == "" ? DeviceLanguage : LanguageNamed(stored);
        CultureInfo culture = Locale.GetCultureInfoByLanguage(language, Locale.DefaultCultureInfo);
        if (!Locale.IsSupportLanguage(language) || !IsTranslated(culture))
            (language, culture) = (SystemLanguage.English, Locale.DefaultCultureInfo);

        LocalizeHelper.PrepareCasing(culture);
        localization = Localization.Current;
        localization.localCultureInfo = culture;
        Prefs.SetString(UtilityGame.LanguageSetting, language.ToString());
    }

    private static SystemLanguage LanguageNamed(string name) =>
        Enum.TryParse(name, out SystemLanguage language) ? language : SystemLanguage.Unknown;

    private static bool IsTranslated(CultureInfo culture) =>
        Resources.Exists(LocalizeProvider.TablePath(culture, UtilityGame.Category));
}
