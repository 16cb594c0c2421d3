using System.Text;
using System.Text.RegularExpressions;

namespace Quorrel.Bake;

/// <summary>
/// Turns each language's <c>texts/LANGUAGE.csv</c> into the table that the game loads. The game has no fallback
/// language, so each must have exactly the keys of the English one. A text that the code fills in, such as
/// <c>{0}: {1}</c>, must hold the same places as the English one, or its label would lose its number or show a brace.
/// </summary>
public sealed partial class TextStep : IBakeStep
{
    public const string English = "texts/en.csv";

    public bool Takes(Asset asset) => asset.Folder == "texts" && Path.GetExtension(asset.Path) == ".csv";

    public void Bake(IReadOnlyList<Asset> assets, Bakery bakery)
    {
        // Without readable English there is nothing to compare with, and that one fault is enough.
        Dictionary<string, string>? texts = null;
        if (bakery.Find(English) is { } english)
            bakery.Try(english, () => texts = Import(english, null, bakery));
        bakery.ForEach(assets.Where(asset => asset.Path != English), asset => Import(asset, texts, bakery));
    }

    /// <returns>The language's texts by key.</returns>
    private static Dictionary<string, string> Import(Asset language, Dictionary<string, string>? english, Bakery bakery)
    {
        var texts = new Dictionary<string, string>();
        foreach ((TextRow row, _, int line) in CsvRows.Read<TextRow>(language))
        {
            if (row.text == "")
                throw new AssetException($"The key {row.key} has no text.", line);
            if (!texts.TryAdd(row.key, row.text))
                throw new AssetException($"The key {row.key} is there twice.", line);
            if (english is null)
                continue;
            if (!english.TryGetValue(row.key, out string? englishText))
                throw new AssetException($"The key {row.key} is not in {English}.", line);
            if (Places(row.text) != Places(englishText))
            {
                throw new AssetException(
                    $"The text of {row.key} must hold \"{Places(englishText)}\" as in {English}.", line);
            }
        }

        if (english?.Keys.Except(texts.Keys).ToList() is [_, ..] missing)
            throw new AssetException($"These keys of {English} are missing: {string.Join(", ", missing)}.");

        bakery.Pak.Add($"{LanguageData.Folder}{language.Name}.json", Encoding.UTF8.GetBytes(Json.Write(texts)));
        return texts;
    }

    /// <summary>The places to fill and any stray brace. A language may fill them in another order.</summary>
    private static string Places(string text) =>
        string.Concat(Place.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Place { get; }

    private sealed class TextRow
    {
        public string key = "";
        public string text = "";
    }
}
