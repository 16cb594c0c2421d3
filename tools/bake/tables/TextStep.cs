using System.Text;

namespace Quorrel.Bake;

/// <summary>
/// Turns each language's <c>texts/LANGUAGE.csv</c> into the table that the game loads. The game has no fallback
/// language, so each must have exactly the keys of the English one.
/// </summary>
public sealed class TextStep : IBakeStep
{
    public const string English = "texts/en.csv";

    public bool Takes(Asset asset) => asset.Folder == "texts" && Path.GetExtension(asset.Path) == ".csv";

    public void Bake(IReadOnlyList<Asset> assets, Bakery bakery)
    {
        // Without readable English there is nothing to compare with, and that one fault is enough.
        string[]? keys = null;
        if (bakery.Find(English) is { } english)
            bakery.Try(english, () => keys = Import(english, null, bakery));
        bakery.ForEach(assets.Where(asset => asset.Path != English), asset => Import(asset, keys, bakery));
    }

    /// <returns>The language's keys.</returns>
    private static string[] Import(Asset language, string[]? englishKeys, Bakery bakery)
    {
        var texts = new Dictionary<string, string>();
        foreach ((TextRow row, _, int line) in CsvRows.Read<TextRow>(language))
        {
            if (row.text == "")
                throw new AssetException($"The key {row.key} has no text.", line);
            if (!texts.TryAdd(row.key, row.text))
                throw new AssetException($"The key {row.key} is there twice.", line);
            if (englishKeys?.Contains(row.key) == false)
                throw new AssetException($"The key {row.key} is not in {English}.", line);
        }

        if (englishKeys?.Except(texts.Keys).ToList() is [_, ..] missing)
            throw new AssetException($"These keys of {English} are missing: {string.Join(", ", missing)}.");

        bakery.Pak.Add($"{LanguageData.Folder}{language.Name}.json", Encoding.UTF8.GetBytes(Json.Write(texts)));
        return [.. texts.Keys];
    }

    private sealed class TextRow
    {
        public string key = "";
        public string text = "";
    }
}
