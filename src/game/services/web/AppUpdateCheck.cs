namespace Quorrel.Services;

/// <summary>Downloads the game's store page and compares it with the version that is running.</summary>
public sealed class AppUpdateCheck : SingletonMono<AppUpdateCheck>
{
    public const string URL_RATE = StorePage.PathAndQuery;

    public string RemoteVersion = "not dowloaded yet";
    public bool VersionOk = true;

    /// <summary>The check runs by itself when the scene starts.</summary>
    public void Init() { }

    /// <param name="callBack">Never runs; the result is in <see cref="VersionOk"/>.</param>
    public IEnumerator<Wait> GetVersion(Action<bool>? callBack = null)
    {
        if (StorePage.Address is not { } address)
            yield break;

        Task<HttpResponse> request = Http.Get(address);
        yield return Wait.For(request);
        if (request.Result.Error is { } error)
        {
            Log.Info(error);
            yield break;
        }

        RemoteVersion = request.Result.Text;
        Log.Info($"{Device.Version} - {RemoteVersion}");
        VersionOk = Device.Version == RemoteVersion;
        Log.Info($"{VersionOk}");
    }

    protected override void Start() => StartRoutine(GetVersion());
}
