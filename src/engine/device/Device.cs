namespace Quorrel.Engine;

/// <summary>The machine that the current launch runs on, and the game's identity there.</summary>
public static class Device
{
    private const string IdFile = "device-id";

    public static TimeProvider Clock => Current.Clock;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static SystemLanguage Language => Current.Language;

    public static bool IsReachable => Current.IsReachable;

    public static string ApplicationId => App.Current.Options.ApplicationId;

    public static string Version => App.Current.Options.Version;

    /// <summary>Drawn at random on first use and kept in the data folder; it says nothing about the hardware.</summary>
    public static string UniqueId
    {
        get
        {
            if (!DataFiles.TryLoad(IdFile, Guid.Parse, out Guid id))
            {
#pragma warning disable RS0030 // An identity for the device, not for the run: two devices on one seed differ.
                id = Guid.NewGuid();
#pragma warning restore RS0030
                DataFiles.WriteText(IdFile, id.ToString("N"));
            }
            return id.ToString("N");
        }
    }

    private static IDevice Current => App.Current.Options.Device;

    /// <summary>Opens a web or store page. Any other kind of address could start a program, and is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" or "market")
            Current.Open(address);
        else
            Log.Warning($"\"{url}\" is not a web or store address, so it was not opened.");
    }

    public static void Vibrate() => Current.Vibrate();
}
