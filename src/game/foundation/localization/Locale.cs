/*
 * Pairs the platform's SystemLanguage values with .NET culture names in one ordered table, and
 * answers lookups from it. Support checks and lists read the table directly, while
 * GetCultureInfoByLanguage turns an entry into a culture and falls back to a default with a logged
 * warning. The language in use is not kept here: Localization holds it, and starts from
 * DefaultCultureInfo when it is given none.
 */
using System.Globalization;

namespace Orvell.Localization;

/// <summary>Maps the languages of a device to cultures.</summary>
public static class Locale
{
    /// <summary>
    /// Its name must stay a value in the table below, since GetCurrentLanguage searches for it
    /// there.
    /// </summary>
    public static readonly CultureInfo DefaultCultureInfo = CultureInfo.GetCultureInfo("en");

    /// <summary>
    /// Insertion order counts: it is the order of SupportLanguages, and a search by culture name
    /// stops at the first match. Chinese and ChineseSimplified share "zh-CN", so such a search
    /// would give Chinese, and SupportCultures needs Distinct to list that culture once.
    /// </summary>
    private static readonly OrderedDictionary<SystemLanguage, string> Languages = new()
    {
        [SystemLanguage.Afrikaans] = "af",
        [SystemLanguage.Arabic] = "ar",
        [SystemLanguage.Basque] = "eu",
        [SystemLanguage.Belarusian] = "be",
        [SystemLanguage.Bulgarian] = "bg",
        [SystemLanguage.Catalan] = "ca",
        [SystemLanguage.Chinese] = "zh-CN",
        [SystemLanguage.ChineseSimplified] = "zh-CN",
        [SystemLanguage.ChineseTraditional] = "zh-TW",
        [SystemLanguage.Czech] = "cs",
        [SystemLanguage.Danish] = "da",
        [SystemLanguage.Dutch] = "nl",
        [SystemLanguage.English] = "en",
        [SystemLanguage.Estonian] = "et",
        [SystemLanguage.Faroese] = "fo",
        [SystemLanguage.Finnish] = "fi",
        [SystemLanguage.French] = "fr",
        [SystemLanguage.German] = "de",
        [SystemLanguage.Greek] = "el",
        [SystemLanguage.Hebrew] = "he",
        [SystemLanguage.Hungarian] = "hu",
        [SystemLanguage.Icelandic] = "is",
        [SystemLanguage.Indonesian] = "id",
        [SystemLanguage.Italian] = "it",
        [SystemLanguage.Japanese] = "ja",
        [SystemLanguage.Korean] = "ko",
        [SystemLanguage.Latvian] = "lv",
        [SystemLanguage.Lithuanian] = "lt",
        [SystemLanguage.Norwegian] = "no",
        [SystemLanguage.Polish] = "pl",
        [SystemLanguage.Portuguese] = "pt",
        [SystemLanguage.Romanian] = "ro",
        [SystemLanguage.Russian] = "ru",
        [SystemLanguage.SerboCroatian] = "hr",
        [SystemLanguage.Slovak] = "sk",
        [SystemLanguage.Slovenian] = "sl",
        [SystemLanguage.Spanish] = "es",
        [SystemLanguage.Swedish] = "sv",
        [SystemLanguage.Thai] = "th",
        [SystemLanguage.Turkish] = "tr",
        [SystemLanguage.Ukrainian] = "uk",
        [SystemLanguage.Vietnamese] = "vi",
    };

    /// <summary>
    /// Copies the keys into a new list at each read, so a caller can change the result without
    /// touching the table.
    /// </summary>
    public static List<SystemLanguage> SupportLanguages => [.. Languages.Keys];

    /// <summary>The culture of each supported language, once.</summary>
    public static IEnumerable<CultureInfo> SupportCultures =>
        Languages.Values.Distinct().Select(CultureInfo.GetCultureInfo);

    public static bool IsSupportLanguage(SystemLanguage language) => Languages.ContainsKey(language);

    /// <summary>
    /// Gives the fixed default, whatever language Localization is showing.
    /// </summary>
    public static CultureInfo GetCultureInfo() => DefaultCultureInfo;

    /// <summary>
    /// Searches by value for the default culture's name: "en" leads to English. First throws when
    /// no entry matches.
    /// </summary>
    public static SystemLanguage GetCurrentLanguage() =>
        Languages.First(entry => entry.Value == DefaultCultureInfo.Name).Key;

    public static CultureInfo GetCultureInfoByLanguage(SystemLanguage language) =>
        GetCultureInfoByLanguage(language, DefaultCultureInfo);

    public static CultureInfo GetCultureInfoByLanguage(SystemLanguage language, CultureInfo defaultValue)
    {
        // Cultures from GetCultureInfo are cached and read-only, so repeated lookups are cheap and
        // the result can be shared.
        if (Languages.TryGetValue(language, out string? name))
            return CultureInfo.GetCultureInfo(name);

        // Unknown has no entry in the table, so it ends here like any other unlisted language;
        // just the message differs.
        Log.Warning(language == SystemLanguage.Unknown
            ? "The system language of this application is Unknown"
            : "The system language of this application cannot be found!");
        return defaultValue;
    }
}
