namespace TamsketFoundation.Config;

/// <summary>Loads the ad settings and keeps them. Without the resource, every ad unit is empty.</summary>
public static class TamsketAppSettingsLoader
{
    public static TamsketAppSettings AppSettings => App.Current.State<Loaded>().appSettings ?? LoadAppSettings();

    /// <summary>Runs before the first scene, so that no other thread is ever the first to ask.</summary>
    public static void Init() => LoadAppSettings();

    public static TamsketAppSettings LoadAppSettings() => App.Current.State<Loaded>().appSettings =
        Resources.Load<TamsketAppSettings>(TamsketConstants.TAMSKET_APP_SETTINGS_NAME) ?? new TamsketAppSettings();

    private sealed class Loaded
    {
        public TamsketAppSettings? appSettings;
    }
}
