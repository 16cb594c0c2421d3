/*
 * Keeps remote values in three layers: defaults, fetched and activated. FetchAsync fills only the
 * fetched layer; ActivateAsync makes that one current and saves it. The getters look in the
 * activated values and then in the defaults, so a fetch changes nothing they return until it is
 * activated.
 */
using System.Globalization;
using System.Text;

namespace Quorrel.Offline;

/// <summary>Stands in for the remote configuration service. What is activated is kept for the next launch.</summary>
public sealed class LocalRemoteConfig(string source, StandInOptions options)
    : StandInService(options), IRemoteConfigService
{
    private const string FileName = "remote-values.json";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string>? fetched;
    private DateTime fetchedAt;

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime ThrottledUntil { get; private set; }

    private Dictionary<string, string> Activated
    {
        // The saved file is read on first use only. If it cannot be loaded, an empty set takes its
        // place.
        get => field ??=
            DataFiles.TryLoad(FileName, RemoteSource.Parse, out Dictionary<string, string> kept) ? kept : [];
        set;
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value));
        return Task.CompletedTask;
    }

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        // The age is taken without its sign, so values dated far ahead by a clock since set back
        // are fetched again. A cacheAge of zero fetches at every call.
        if (fetched is not null && (Device.UtcNow - fetchedAt).Duration() < cacheAge)
            return;

        LastFetchStatus = FetchStatus.Pending;
        try
        {
            fetched = await RemoteSource.ReadAsync(source);
        }
        catch (RemoteSourceException failure)
        {
            LastFetchStatus = failure.RetryAfter is null ? FetchStatus.Error : FetchStatus.Throttled;
            // With no RetryAfter this adds zero, which gives the present moment. The values of an
            // earlier fetch stay in place.
            ThrottledUntil = GameHelper.AddSaturating(Device.Now, failure.RetryAfter.GetValueOrDefault());
            Log.Info($"No remote values: {failure.Message}");
            throw;
        }

        // Applied last, so that these win over fetched values with the same key.
        foreach ((string key, string value) in Options.RemoteValues)
            fetched[key] = value;
        (fetchedAt, LastFetchStatus) = (Device.UtcNow, FetchStatus.Success);
    }

    public Task ActivateAsync()
    {
        // Unchanged values are not written again.
        if (fetched is not null && !fetched.SequenceEqual(Activated))
        {
            Activated = fetched;
            DataFiles.WriteText(FileName, RemoteSource.Write(fetched));
        }

        return Task.CompletedTask;
    }

    public string GetString(string key) => Activated.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    public bool GetBool(string key) => Get<bool>(key);

    public long GetLong(string key) => Get<long>(key);

    public double GetDouble(string key) => Get<double>(key);

    public byte[] GetBytes(string key) => Encoding.UTF8.GetBytes(GetString(key));

    /// <summary>
    /// A bool would format as "True"; lower case matches the JSON text in which remote truth values
    /// are kept.
    /// </summary>
    private static string TextOf(object value) =>
        value is bool truth ? (truth ? "true" : "false") : FormattableString.Invariant($"{value}");

    /// <summary>
    /// A missing key fails to parse just as a malformed value does. If "abc" is activated and the
    /// default is "5", GetLong gives 5; if neither parses, 0.
    /// </summary>
    private static T? Parse<T>(Dictionary<string, string> values, string key) where T : struct, IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out T value) ? value : null;

    /// <summary>A value of the wrong type counts as none.</summary>
    private T Get<T>(string key) where T : struct, IParsable<T> =>
        Parse<T>(Activated, key) ?? Parse<T>(defaults, key) ?? default;
}
