using System.Text.Json;

namespace Quorrel;

/// <summary>What a deployment may change without a new build. The shipped values are in assets/settings.json.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>The leaderboard server, without a trailing slash. When empty, the built-in one answers.</summary>
    public string LeaderboardUrl { get; init; } = "";

    /// <summary>Sent with every form to the leaderboard server.</summary>
    public string AccessCode { get; init; } = "";

    /// <summary>Scrambles the saved lists, which cannot be read with any other key.</summary>
    public string ScramblerKey { get; init; } = "";

    /// <summary>The game runs on a computer, not on a phone.</summary>
    public bool DesktopPlatform { get; init; }

    /// <summary>When false no ad appears, and whatever a video would earn is given at once.</summary>
    public bool PlaceholderAds { get; init; } = true;

    /// <summary>
    /// Draws with GL also where it runs on the processor, as `--gl` does. Without a graphics card, drawing without GL
    /// gives the same pictures for less of the processor's time.
    /// </summary>
    public bool GlOnProcessor { get; init; }

    /// <summary>The JSON file or web address that holds the remote values. Empty for the defaults.</summary>
    public string RemoteConfigSource { get; init; } = "";

    /// <summary>A web site whose date header tells the time. When empty, it is not asked.</summary>
    public string TimeSourceUrl { get; init; } = "";

    /// <summary>The site to ask when the first answers with an error.</summary>
    public string SecondTimeSourceUrl { get; init; } = "";

    /// <summary>The store's host, as an http, https or market address. When empty, no store page is opened.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The settings that lie next to the executable.</summary>
    /// <exception cref="InvalidDataException">The message says what is wrong, and in which file.</exception>
    public static GameSettings Shipped() => new GameSettings().WithFile(Path.Join(AppContext.BaseDirectory, FileName));

    /// <summary>A copy with the values that the file names.</summary>
    /// <exception cref="InvalidDataException">The message says what is wrong, and in which file.</exception>
    public GameSettings WithFile(string path)
    {
        try
        {
            return WithJson(OutsideFile.ReadText(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Cannot use the settings in {path}: {e.Message}", e);
        }
    }

    /// <summary>A copy with the values that the JSON object names.</summary>
    /// <exception cref="JsonException">A name is unknown or a value is unfit.</exception>
    public GameSettings WithJson(string json)
    {
        GameSettings copy = this with { };
        Json.Overwrite(json, copy, strict: true);
        return copy.FindFault() is { } fault ? throw new JsonException(fault) : copy;
    }

    // A record would print every value, the access code included.
    public override string ToString() => nameof(GameSettings);

    private string? FindFault()
    {
        if (ScramblerKey.Length != 6 || !ScramblerKey.All(char.IsAsciiLetter))
            return $"{nameof(ScramblerKey)} must be six ASCII letters.";
        return AddressFault(nameof(LeaderboardUrl), LeaderboardUrl, "http", "https")
            ?? AddressFault(nameof(TimeSourceUrl), TimeSourceUrl, "http", "https")
            ?? AddressFault(nameof(SecondTimeSourceUrl), SecondTimeSourceUrl, "http", "https")
            ?? AddressFault(nameof(StoreUrl), StoreUrl, "http", "https", "market");
    }

    private static string? AddressFault(string name, string text, params string[] schemes) =>
        text == "" || (Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && schemes.Contains(address.Scheme))
            ? null
            : $"{name} must be empty or an {string.Join(" or ", schemes)} address.";
}
