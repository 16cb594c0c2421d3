using System.Text;

namespace Quorrel.Bake;

/// <summary>Turns each language's <c>texts/LANGUAGE.csv</c> into the table that the game loads.</summary>
public sealed class TextStep : IBakeStep
{
    public bool Takes(Asset asset) => asset.Folder == "texts" && Path.GetExtension(asset.Path) == ".csv";

    public void Bake(IReadOnlyList<Asset> assets, Bakery bakery) => bakery.ForEach(assets, asset =>
    {
        var texts = new Dictionary<string, string>();
        foreach ((TextRow row, _, int line) in CsvRows.Read<TextRow>(asset))
        {
            if (row.text == "")
                throw new AssetException($"The key {row.key} has no text.", line);
            if (!texts.TryAdd(row.key, row.text))
                throw new AssetException($"The key {row.key} is there twice.", line);
        }

        bakery.Pak.Add($"{LanguageData.Folder}{asset.Name}.json", Encoding.UTF8.GetBytes(Json.Write(texts)));
    });

    private sealed class TextRow
    {
        public string key = "";
        public string text = "";
    }
}
