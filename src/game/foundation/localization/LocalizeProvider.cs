/*
 * Finds a text by category and key, loading a category's table at its first use. Tables are cached
 * by category alone, without the language, so the cache is valid for one culture at a time.
 * Localization therefore calls ClearData when its culture changes.
 */
using System.Globalization;

namespace Orvell.Localization;

/// <summary>Loads the tables of the current language on demand, and keeps them until it changes.</summary>
public sealed class LocalizeProvider(Localization localization)
{
    /// <summary>
    /// A null value records a load that found no table, so that it is not tried again before
    /// ClearData.
    /// </summary>
    private readonly Dictionary<string, LanguageData?> data = [];

    /// <summary>
    /// Must give the same path that LanguageData.AddResources registers from the file name: "zh-CN"
    /// becomes "zhcn".
    /// </summary>
    public static string TablePath(CultureInfo culture, string category) =>
        TablePath(culture.Name.ToLowerInvariant().Replace("-", ""), category);

    /// <param name="language">A culture's name in small letters and without its hyphen: "zhcn".</param>
    public static string TablePath(string language, string category) => $"Localization/{language}/{category}";

    public string Get(string category, string key)
    {
        if (!data.TryGetValue(category, out LanguageData? table))
            data[category] = table = Load(category);
        if (table?.data.GetValueOrDefault(key) is { } text)
            return text;

        Log.Info($"Key is not exist: {category}-{key} {(table is null ? "no table" : "not in the table")}");
        return "";
    }

    /// <summary>
    /// Does not store its result; Get does. Hence it throws for a category that Get has already
    /// cached, even as null.
    /// </summary>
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
