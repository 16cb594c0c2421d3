namespace Orvell.CsvTools.Tutorials;

/// <summary>The cats, in the order of their ids.</summary>
public sealed class CatSkins
{
    public const string CAT_SPRITE_PATH = "Assets/Quorrel/Art/Textures/Skins/Cats";

    public DataSkin[] Datas = [];
}

/// <summary>What the dog can wear in one slot: its glasses or its hats.</summary>
public sealed class ShibaSkins
{
    public const string GLASS_SPRITE_PATH = "Assets/Quorrel/Art/Textures/Skins/Glass";
    public const string HATS_SPRITE_PATH = "Assets/Quorrel/Art/Textures/Skins/Hats";

    public DataSkin[] Datas = [];
}

/// <summary>The decorations of the playground.</summary>
public sealed class DataDecos
{
    public const string DECOS_SPRITE_PATH = "Assets/Quorrel/Art/Textures/Skins/Decos";

    public DataSkin[] Datas = [];
}
