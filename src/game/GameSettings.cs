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

    /// <summary>The settings that lie next to the executable.</summary>
    /// <exception cref="InvalidDataException">The message says what is wrong, and in which file.</exception>
    public static GameSettings Shipped() => new GameSettings().WithFile(Path.Join(AppContext.BaseDirectory, FileName));

    /// <summary>A copy with the values that the file names.</summary>
    /// <exception cref="InvalidDataException">The message says what is wrong, and in which file.</exception>
    public GameSettings WithFile(string path)
    {
        try
        {
            return WithJson(File.ReadAllText(path));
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
        if (LeaderboardUrl != "" && !IsWebAddress(LeaderboardUrl))
            return $"{nameof(LeaderboardUrl)} must be empty or an http or https address.";
        return null;
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";
}
