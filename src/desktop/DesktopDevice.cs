using System.Globalization;

namespace Quorrel.Desktop;

/// <summary>A computer, as the game sees it.</summary>
public sealed class DesktopDevice : IDevice
{
    // In the order of SystemLanguage, whose numbers index this list.
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de",
        "el", "he", "hu", "is", "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro",
        "ru", "hr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    public TimeProvider Clock => TimeProvider.System;

    public SystemLanguage Language { get; } = LanguageOf(CultureInfo.CurrentUICulture.Name);

    /// <summary>Always: the services are built in, and a request to a real server reports its own failure.</summary>
    public bool IsReachable => true;

    /// <summary>The language of a culture name such as "pt-BR" or "zh-Hant-HK".</summary>
    public static SystemLanguage LanguageOf(string culture) => culture.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["nb" or "nn", ..] => SystemLanguage.Norwegian,
        ["sr" or "bs", ..] => SystemLanguage.SerboCroatian,
        [""] => SystemLanguage.English,
        [var code, ..] when Array.IndexOf(Codes, code) is >= 0 and int index => (SystemLanguage)index,
        _ => SystemLanguage.Unknown,
    };

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void Vibrate()
    {
    }
}
