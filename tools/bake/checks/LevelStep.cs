/*
 * Checks each level by constructing a LevelFile from it, and packs the text unchanged if nothing
 * throws. Covers and texts are looked up in the authored assets rather than in the pak, so this
 * step need not wait for the steps that convert them.
 */
namespace Quorrel.Bake;

/// <summary>
/// Checks that the levels are numbered without a gap, and that each can be read and names what exists.
/// </summary>
public sealed class LevelStep : IBakeStep
{
    public bool Takes(Asset asset) => asset.Folder == "levels";

    public void Bake(IReadOnlyList<Asset> assets, Bakery bakery)
    {
        // Every file of the folder counts. With levels 1, 2 and 4 the expected paths are those of
        // 1 to 3, so level 4 is blamed.
        string[] paths = [.. Enumerable.Range(1, assets.Count).Select(LevelTemplate.PathOf)];
        bakery.ForEach(assets, asset =>
        {
            if (!paths.Contains(asset.Path))
                throw new AssetException($"The levels must be {paths[0]} to {paths[^1]}, without a gap.");
            Check(asset, bakery);
            bakery.Pak.Add(asset.Path, asset.Bytes);
        });
    }

    private static void Check(Asset level, Bakery bakery)
    {
        try
        {
            _ = new LevelFile(
                level.Path,
                level.Text,
                isCover: sprite => Holds($"art/{sprite}.svg", "data-cover="),
                isText: key => Holds(TextStep.English, $"\n{key},"));
        }
        catch (LevelException error)
        {
            throw new AssetException(error.Problem, error.Line);
        }

        // An asset that does not exist holds nothing. For a text key, the line break and the comma
        // make the whole first field match.
        bool Holds(string path, string text) =>
            bakery.Find(path)?.Text.Contains(text, StringComparison.Ordinal) == true;
    }
}
