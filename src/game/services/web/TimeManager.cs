using System.Globalization;

namespace Quorrel.Services;

/// <summary>Reads the time from the date header of a web site that the settings name.</summary>
public sealed class TimeManager : SingletonMono<TimeManager>
{
    private const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const float SettleSeconds = 0.1f;

    /// <summary>The network's time when it was read, in the device's zone.</summary>
    public DateTime currentTime;

    /// <summary>The time has been read.</summary>
    public bool check;

    public Routine? startTime;

    /// <summary>Reads the time, and runs <paramref name="callback"/> if that worked.</summary>
    public void UpdateTime(Action? callback) => StartRoutine(GetTime(wasRead =>
    {
        if (wasRead)
            callback?.Invoke();
    }));

    public IEnumerator<Wait> GetTime(Action<bool> callBack)
    {
        GameSettings settings = App.Current.Service<GameSettings>();
        HttpResponse? response = null;
        foreach (string source in (string[])[settings.TimeSourceUrl, settings.SecondTimeSourceUrl])
        {
            if (source == "")
                continue;

            Task<HttpResponse> request = Http.Get(source);
            yield return Wait.For(request);
            response = request.Result;

            // Without a network, the other site would not answer either.
            if (response.IsSuccess || response.IsNetworkError)
                break;
        }

        if (response is { IsSuccess: true })
        {
            yield return Wait.RealSeconds(SettleSeconds);
            Read(response.Header("date"));
        }

        callBack(check);
    }

    protected override void Awake()
    {
        check = false;
        UpdateTime(null);
    }

    private void Read(string? date)
    {
        if (DateTimeOffset.TryParseExact(
            date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset time))
        {
            currentTime = TimeZoneInfo.ConvertTime(time, Device.Clock.LocalTimeZone).DateTime;
            check = true;
        }
    }
}
