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
        SystemLanguage language = Chosen(Prefs.GetString(UtilityGame.LanguageSetting), DeviceLanguage);
        CultureInfo culture = Locale.GetCultureInfoByLanguage(language, Locale.DefaultCultureInfo);
        if (!Locale.IsSupportLanguage(language) || !IsTranslated(culture))
            (language, culture) = (SystemLanguage.English, Locale.DefaultCultureInfo);

        LocalizeHelper.PrepareCasing(culture);
        localization = Localization.Current;
        localization.localCultureInfo = culture;
        Prefs.SetString(UtilityGame.LanguageSetting, language.ToString());
    }

    /// <summary>
    /// The language that a launch on the saved game in <paramref name="dataPath"/> takes, read before any launch and
    /// while another may hold the folder, for what the game says when it cannot start.
    /// </summary>
    public static SystemLanguage LanguageBeforeLaunch(IFileSystem files, string dataPath, SystemLanguage device) =>
        Chosen(PreferenceStore.PeekText(files, dataPath, UtilityGame.LanguageSetting) ?? "", device);

    private static SystemLanguage Chosen(string stored, SystemLanguage device) =>
        stored == "" ? device : LanguageNamed(stored);

    private static SystemLanguage LanguageNamed(string name) =>
        Enum.TryParse(name, out SystemLanguage language) ? language : SystemLanguage.Unknown;

    private static bool IsTranslated(CultureInfo culture) =>
        Resources.Exists(LocalizeProvider.TablePath(culture, UtilityGame.Category));
}
