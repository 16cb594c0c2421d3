namespace TamsketFoundation;

/// <summary>The names that the ads layer shares.</summary>
public static class TamsketConstants
{
    public const string TAMSKET_RESOURCES_PATH = "Assets/TamsketFoundation/Resources";
    public const string TAMSKET_APP_SETTINGS_NAME = "TamsketAppSettings";
    public const string AD_NETWORK_NAME_NONE = "none";
}
