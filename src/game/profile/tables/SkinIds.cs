namespace Quorrel.Profile;

/// <summary>Skins are numbered in hundreds: the hundred is the table, the remainder is the row.</summary>
public static class SkinIds
{
    public const int TableSize = 100;

    // The first row of each wearable table is what a new player wears.
    public const int FirstDeco = 0;
    public const int FirstGlass = 100;
    public const int FirstHat = 200;
    public const int FirstCat = 300;

    /// <summary>The skin's row in its table, and its entry in the profile's state list.</summary>
    public static int Entry(int skinId) => skinId % TableSize;

    public static int First(SkinType type) => type switch
    {
        SkinType.Cat => FirstCat,
        SkinType.Glass => FirstGlass,
        SkinType.Hat => FirstHat,
        _ => FirstDeco,
    };
}
