using System.Globalization;

namespace Orvell.Localization;

/// <summary>The language that the game is shown in, and its texts.</summary>
public sealed class Localization
{
    private readonly Lock cultureInfoLock = new();
    private readonly LocalizeProvider localizeProvider;
    private CultureInfo cultureInfo;
    private EventHandler? cultureInfoChanged;

    public Localization(CultureInfo? cultureInfo = null)
    {
        this.cultureInfo = cultureInfo ?? Locale.DefaultCultureInfo;
        localizeProvider = new LocalizeProvider(this);
    }

    public event EventHandler? CultureInfoChanged
    {
        add
        {
            lock (cultureInfoLock)
                cultureInfoChanged += value;
        }
        remove
        {
            lock (cultureInfoLock)
                cultureInfoChanged -= value;
        }
    }

    public static Localization Current
    {
        get
        {
            State state = App.Current.State<State>();
            lock (state.InstanceLock)
                return state._instance ??= new Localization();
        }
    }

    public CultureInfo localCultureInfo
    {
        get => cultureInfo;
        set
        {
            if (value is null || value.Name == cultureInfo.Name)
                return;
            localizeProvider.ClearData();
            cultureInfo = value;
            Fonts.Language = value.Name;
            OnCultureInfoChanged();
        }
    }

    /// <summary>One of the game's own texts, in the current language.</summary>
    public static string Text(string key) => Current.Get(UtilityGame.Category, key);

    /// <summary>
    /// A text followed by a colon and a value, such as "Owned: 4/26". Languages set the colon apart differently,
    /// so each says how in its text "colon".
    /// </summary>
    public static string Labelled(string key, string value) => Fill(Text("colon"), Text(key), value);

    /// <summary>
    /// A text with places to fill, such as "Level {0}": each language puts them where its words want.
    /// </summary>
    public static string Format(string key, params ReadOnlySpan<string> values) => Fill(Text(key), values);

    /// <summary>A text in capitals, as the game's language writes them, whatever the machine's language.</summary>
    public static string Capitals(string text) => text.ToUpper(Current.localCultureInfo);

    /// <summary>
    /// One of the game's texts in a language that it speaks, else in English, read before any launch. Its line breaks
    /// are those that a label would show.
    /// </summary>
    public static string TextBeforeLaunch(Assets assets, SystemLanguage language, string key)
    {
        CultureInfo culture = Locale.IsSupportLanguage(language)
            ? Locale.GetCultureInfoByLanguage(language, Locale.DefaultCultureInfo)
            : Locale.DefaultCultureInfo;
        string name = culture.Name.ToLowerInvariant().Replace("-", "", StringComparison.Ordinal);
        string file = $"{LanguageData.Folder}{name}.json";
        if (!assets.Contains(file))
            file = $"{LanguageData.Folder}{Locale.DefaultCultureInfo.Name}.json";
        return Json.Read<Dictionary<string, string>>(assets.ReadText(file)).GetValueOrDefault(key, "")
            .Replace(@"\n", "\n", StringComparison.Ordinal);
    }

    /// <summary>Empty when the table or the key is missing: there is no fallback language.</summary>
    public string Get(string category, string key) => localizeProvider.Get(category, key);

    public void OnCultureInfoChanged() => RaiseCultureInfoChanged();

    public void RaiseCultureInfoChanged()
    {
        Log.Info("language: " + cultureInfo.Name);
        cultureInfoChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <remarks>
    /// Not <see cref="string.Format(string, object?[])"/>: a translator's stray brace shows, and throws nothing.
    /// </remarks>
    private static string Fill(string text, params ReadOnlySpan<string> values)
    {
        for (int i = 0; i < values.Length; i++)
            text = text.Replace($"{{{i}}}", values[i], StringComparison.Ordinal);
        return text;
    }

    private sealed class State
    {
        public readonly Lock InstanceLock = new();
        public Localization? _instance;
    }
}
