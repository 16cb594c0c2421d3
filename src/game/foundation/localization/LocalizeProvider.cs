using System.Globalization;

namespace Orvell.Localization;

/// <summary>The texts of one language and category, by key.</summary>
public sealed class LanguageData
{
    public StringStringDictionary data = [];
}

/// <summary>Loads the tables of the current language on demand, and keeps them until it changes.</summary>
public sealed class LocalizeProvider(Localization localization)
{
    private readonly Dictionary<string, LanguageData?> data = [];

    public static string TablePath(CultureInfo culture, string category) =>
        $"Localization/{culture.Name.ToLowerInvariant().Replace("-", "")}/{category}";

    public string Get(string category, string key)
    {
        if (!data.TryGetValue(category, out LanguageData? table))
            data[category] = table = Load(category);
        if (table?.data.GetValueOrDefault(key) is { } text)
            return text;

        Log.Info($"Key is not exist: {category}-{key} {(table is null ? "no table" : "not in the table")}");
        return "";
    }

    public LanguageData? Load(string category)
    {
        if (string.IsNullOrEmpty(category))
            throw new ArgumentException("category is empty");
        if (IsContain(category))
            throw new ArgumentException("category is exist: " + category);
        return Resources.Load<LanguageData>(TablePath(localization.localCultureInfo, category));
    }

    public bool IsContain(string category) => data.ContainsKey(category);

    public void ClearData() => data.Clear();
}
