namespace Orvell.Localization;

/// <summary>The texts of one language and category, by key.</summary>
public sealed class LanguageData
{
    /// <summary>Holds one JSON object for each language, baked from assets/texts/LANGUAGE.csv.</summary>
    public const string Folder = "texts/";

    public StringStringDictionary data = [];

    /// <summary>Offers every baked language as a resource, which is only read once it is chosen.</summary>
    public static void AddResources(Dictionary<string, Func<object>> resources, Assets assets)
    {
        foreach (string file in assets.List(Folder))
        {
            string language = Path.GetFileNameWithoutExtension(file);
            resources.Add(LocalizeProvider.TablePath(language, UtilityGame.Category), () => Read(assets, file));
        }
    }

    private static LanguageData Read(Assets assets, string file)
    {
        var table = new LanguageData();
        foreach ((string key, string text) in Json.Read<Dictionary<string, string>>(assets.ReadText(file)))
            table.data[key] = text;
        return table;
    }
}
