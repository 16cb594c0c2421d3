namespace Quorrel.Services;

/// <summary>The game's page in the store that the settings name.</summary>
public static class StorePage
{
    public const string PathAndQuery = "/store/apps/details?id=";

    /// <summary>Null when the settings name no store.</summary>
    public static string? Address => App.Current.Service<GameSettings>().StoreUrl is { Length: > 0 } store
        ? store.TrimEnd('/') + PathAndQuery + Uri.EscapeDataString(Device.ApplicationId)
        : null;

    public static void Open()
    {
        if (Address is { } address)
            Device.OpenUrl(address);
    }
}
