namespace Quorrel.Foundation;

/// <summary>The folders of the resources, each with its closing slash.</summary>
public static class ResourcesFolderPath
{
    public const string FOLDER_ICON_CARD = "Textures/IconCard/";
    public const string FOLDER_PLAYER = "Prefabs/Player/";
    public const string FOLDER_CONFIGURATION = "Configuration/";
    public const string FOLDER_WORLD_MAP = "Configuration/WorldMap/";
}

/// <summary>The tags of a card's parts.</summary>
public static class CardTags
{
    public const string Name = "IconSkill";
}
