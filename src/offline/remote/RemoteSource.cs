using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorrel.Offline;

/// <summary>Reads remote values, one JSON object of them, from a file or a web address.</summary>
internal static class RemoteSource
{
    private const uint UsualThrottleSeconds = 60;

    /// <summary>An empty source is a service that has no values, and so still needs a connection.</summary>
    /// <exception cref="RemoteSourceException">The source is absent, slow or malformed.</exception>
    public static async Task<Dictionary<string, string>> ReadAsync(string source)
    {
        if (source == "")
            return Device.IsReachable ? [] : throw new RemoteSourceException("No connection");

        try
        {
            bool isOnTheWeb = Uri.TryCreate(source, UriKind.Absolute, out Uri? url) && url.Scheme is "http" or "https";
            Task<string> reading = isOnTheWeb ? DownloadAsync(source) : Task.Run(() => OutsideFile.ReadText(source));
            return Parse(await App.Current.BackFromOutside(reading));
        }
        catch (Exception e) when (e is not RemoteSourceException)
        {
            throw new RemoteSourceException(e.Message);
        }
    }

    /// <summary>Numbers and truth values are kept as their JSON text. A null is no value.</summary>
    public static Dictionary<string, string> Parse(string json) =>
        (JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The values are not a JSON object."))
            .Where(pair => pair.Value is not null)
            .ToDictionary(pair => pair.Key, pair => pair.Value!.ToString());

    public static string Write(Dictionary<string, string> values) =>
        new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))).ToJsonString();

    private static async Task<string> DownloadAsync(string url)
    {
        HttpResponse response = await Http.Get(url);
        if (response.Error is not { } error)
            return response.Text;
        if (response.Status != (int)HttpStatusCode.TooManyRequests)
            throw new RemoteSourceException(error);

        uint seconds = uint.TryParse(response.Header("retry-after"), out uint asked) ? asked : UsualThrottleSeconds;
        throw new RemoteSourceException(error) { RetryAfter = TimeSpan.FromSeconds(seconds) };
    }
}

internal sealed class RemoteSourceException(string message) : Exception(message)
{
    /// <summary>Set when the server asks to be left alone for a while.</summary>
    public TimeSpan? RetryAfter { get; init; }
}
