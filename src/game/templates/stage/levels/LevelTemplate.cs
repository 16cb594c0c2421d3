namespace Quorrel.Templates;

/// <summary>Offers each file of assets/levels as a template, read when it is first played.</summary>
public static class LevelTemplate
{
    private const float DawnSeconds = 0.4f;

    public static string PathOf(int level) => $"levels/{level.ToText("00")}.level";

    public static int Count(Assets assets) => assets.List("levels/").Length;

    public static void AddResources(Dictionary<string, Func<object>> resources, Assets assets)
    {
        foreach (int level in Enumerable.Range(1, Count(assets)))
        {
            string name = $"Level {level.ToText()}";
            resources.AddTemplate(
                $"{ProfileTemplate.LevelFolder}/{name}", () => Dawning(assets.Cached(PathOf(level), Read).Build(name)));
        }
    }

    /// <summary>
    /// Reads a level against the baked art. A missing text only ever shows as its key, so the baker checks those.
    /// </summary>
    public static LevelFile Read(Assets assets, string path, string text) => new(
        path,
        text,
        isCover: name => Sprite.Sheet(assets, "props").Any(sprite => sprite.Name == name && sprite.CoverWidth > 0),
        isText: _ => true);

    /// <summary>Loading changes the whole room in one frame, so a level comes up out of the dark.</summary>
    private static Node Dawning(Node level)
    {
        level.Adopt(Canvas.Create("Dawn", DrawOrder.Hud + 1)).LiftingShade(opacity: 1, DawnSeconds);
        return level;
    }

    private static LevelFile Read(Assets assets, string path) => Read(assets, path, assets.ReadText(path));
}
