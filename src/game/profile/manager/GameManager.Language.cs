using System.Globalization;

namespace Quorrel.Profile;

public sealed partial class GameManager
{
    public bool isTestLanguage;
    public SystemLanguage _language;

    /// <summary>Takes the stored language, else the device's, and English if the game does not speak that.</summary>
    public void SetupLanguage()
    {
        string stored = Prefs.GetString(UtilityGame.LanguageSetting);
        SystemLanguage wanted = stored != "" ? LanguageNamed(stored) : isTestLanguage ? _language : Device.Language;
        SystemLanguage language = IsTranslated(wanted) ? wanted : SystemLanguage.English;
        Localization.Current.localCultureInfo = CultureOf(language);
        Prefs.SetString(UtilityGame.LanguageSetting, language.ToString());
    }

    private static SystemLanguage LanguageNamed(string name) =>
        Enum.TryParse(name, out SystemLanguage language) ? language : SystemLanguage.Unknown;

    private static CultureInfo CultureOf(SystemLanguage language) =>
        Locale.GetCultureInfoByLanguage(language, Locale.DefaultCultureInfo);

    private static bool IsTranslated(SystemLanguage language) =>
        Locale.IsSupportLanguage(language)
        && Resources.Exists(LocalizeProvider.TablePath(CultureOf(language), UtilityGame.Category));
}
