namespace Quorrel.Foundation;

public static class ResourcesFolderPath
{
    public const string FOLDER_ICON_CARD = "Textures/IconCard/";
    public const string FOLDER_PLAYER = "Prefabs/Player/";
    public const string FOLDER_CONFIGURATION = "Configuration/";
    public const string FOLDER_WORLD_MAP = "Configuration/WorldMap/";
}

public static class CardTags
{
    public const string Name = "IconSkill";
}
