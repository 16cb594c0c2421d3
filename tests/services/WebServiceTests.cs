/*
 * Runs the game's web requests for the time, the store page and the remote configuration against
 * loopback sites with canned answers. A test puts a site's address into Driver.Settings before
 * starting, since the services take their sources from there, then runs frames until the service
 * reports. Answers travel in real time, so most waits use UntilInRealTime, while the timeout for a
 * silent site follows the device's clock. Await covers both cases.
 */
using static Quorrel.Tests.Services.LoopbackSite;

namespace Quorrel.Tests.Services;

public sealed class WebServiceTests : ServiceTest
{
    private const string Date = "Date: Tue, 04 Mar 2031 10:20:30 GMT";
    /// <summary>
    /// This has no HTTP status line, so the request itself fails instead of returning an error
    /// status.
    /// </summary>
    private const string NotHttp = "meow\r\n\r\n";
    /// <summary>
    /// Null makes LoopbackSite accept the request and never answer; Await recognises the case by
    /// the same constant.
    /// </summary>
    private const string? Silence = null;

    /// <summary>
    /// The full name is needed because the inherited Launch method hides the class of that name
    /// here.
    /// </summary>
    private static readonly string Version = Quorrel.Offline.Launch.Version;

    /// <summary>
    /// A silent site times out on the device's clock, so that frames end the wait and not the machine's.
    /// </summary>
    public WebServiceTests() => Driver.RequestClock = Driver.Clock;

    /// <summary>
    /// The second site helps only when the first answers with an error status. A successful answer
    /// with a missing or unreadable date, a broken reply or silence ends in failure although the
    /// second has a good date. A date sent with an error status does not count.
    /// </summary>
    public static TheoryData<string?, string, bool> TimeAnswers => new()
    {
        { Answer(200, header: Date), Answer(500), true },
        { Answer(503), Answer(200, header: Date), true },
        { Answer(503, header: Date), Answer(404, header: Date), false },
        { Answer(200, header: "Date: teatime"), Answer(200, header: Date), false },
        { Answer(200), Answer(200, header: Date), false },
        { NotHttp, Answer(200, header: Date), false },
        { Silence, Answer(200, header: Date), false },
    };

    /// <summary>
    /// Only a page that arrives and differs from the version fails the check. When no page can be
    /// had, the initial text stays and the version passes.
    /// </summary>
    public static TheoryData<string?, string, bool> StoreAnswers => new()
    {
        { Answer(200, Version), Version, true },
        { Answer(200, "<html>"), "<html>", false },
        { Answer(404, "gone"), "not dowloaded yet", true },
        { NotHttp, "not dowloaded yet", true },
        { Silence, "not dowloaded yet", true },
    };

    /// <summary>
    /// The 500 answer carries valid values that must still be ignored, and [1] is valid JSON but
    /// not an object. 7200 seconds are two hours, so a throttle until 11:00 means that the device's
    /// clock stands at 09:00.
    /// </summary>
    public static TheoryData<string?, string> BadRemoteAnswers => new()
    {
        { Answer(500, """{"play_mode": 1}"""), "Fetch failed for unknown reason" },
        { Answer(429, header: "Retry-After: 7200"), "Fetch throttled until 01/15/2030 11:00" },
        { Answer(200, """{"play_mode": 1"""), "Fetch failed for unknown reason" },
        { Answer(200, "[1]"), "Fetch failed for unknown reason" },
        { NotHttp, "Fetch failed for unknown reason" },
        { Silence, "Fetch failed for unknown reason" },
    };

    [Theory]
    [MemberData(nameof(TimeAnswers))]
    public void TheTimeComesFromAGoodDateHeader(string? first, string second, bool isRead)
    {
        using LoopbackSite firstSite = new(first), secondSite = new(second);
        // Seven hours ahead of GMT, 10:20:30 in the header becomes the 17:20:30 expected below.
        Driver.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), "East", "East"));
        Driver.Settings = Driver.Settings with { TimeSourceUrl = firstSite.Url, SecondTimeSourceUrl = secondSite.Url };
        Driver.Start(() => new Node("Empty"));

        // Null means that the callback has not run yet, which sets a pending request apart from a
        // failed one.
        bool? result = null;
        TimeManager time = TimeManager.Instance;
        time.StartRoutine(time.GetTime(wasRead => result = wasRead));
        Await(first, () => result is not null);

        Assert.Equal(isRead, result);
        // After a failure currentTime keeps its default, so a bad answer leaves no half-read time
        // behind.
        Assert.Equal(isRead ? new DateTime(2031, 3, 4, 17, 20, 30) : default, time.currentTime);
    }

    [Theory]
    [MemberData(nameof(StoreAnswers))]
    public void TheStorePageIsComparedWithTheVersion(string? answer, string remoteVersion, bool isOk)
    {
        using var site = new LoopbackSite(answer);
        Driver.Settings = Driver.Settings with { StoreUrl = site.Url };
        Driver.Start(() => new Node("Empty"));

        AppUpdateCheck check = AppUpdateCheck.Instance;
        // The site must have the request before Await begins, as in the silent case Await measures
        // the timeout in frames.
        Driver.UntilInRealTime(() => !site.Requests.IsEmpty);
        // With an empty scene, the first line in the log marks the end of the check.
        Await(answer, () => Driver.Log.Infos.Count > 0);

        Assert.Equal(["GET /store/apps/details?id=com.quorrel.game HTTP/1.1"], site.Requests);
        Assert.Equal((remoteVersion, isOk), (check.RemoteVersion, check.VersionOk));
    }

    [Fact]
    public void AnAnswerTakesAsManyFramesHoweverLongTheSiteHoldsIt()
    {
        // Holding the answer for 20 or 400 milliseconds must cost the same number of frames, or
        // runs would depend on the speed of the machine.
        Assert.Equal(FramesUntilTheStoreAnswers(heldFor: 20), FramesUntilTheStoreAnswers(heldFor: 400));
    }

    /// <summary>
    /// Web and market addresses are opened; an empty one or a file is not. The space, &amp; and #
    /// become %20, %26 and %23, so the identifier remains one query value, and a trailing slash is
    /// not doubled.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("file:///bin", null)]
    [InlineData("https://store.test/", "https://store.test/store/apps/details?id=a%20b%26c%23d")]
    [InlineData("market://store", "market://store/store/apps/details?id=a%20b%26c%23d")]
    public void OnlyAWebOrStoreAddressIsOpenedWithTheIdentifierEscaped(string store, string? opened)
    {
        Driver.Settings = Driver.Settings with { StoreUrl = store };
        Driver.Adjust = options => options with { ApplicationId = "a b&c#d", CreateHttpHandler = null };
        Launch();

        Ads.RateApp();

        // SingleOrDefault gives null when nothing was opened and throws if more than one address
        // was.
        Assert.Equal(opened, Driver.Device.Opened.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void AsShippedTheGameMakesNoRequest()
    {
        bool hasConnected = false;
        // Every request needs a handler, so noting when one is created is enough to show that a
        // connection was prepared.
        Driver.Adjust = options => options with
        {
            CreateHttpHandler = () =>
            {
                hasConnected = true;
                return options.CreateHttpHandler!();
            },
        };
        Launch();

        Assert.False(hasConnected);
        // Without a source the configuration still counts as done, so code that waits for it can
        // go on.
        Assert.True(RemoteConfigHandler.isDone);
    }

    [Theory]
    [MemberData(nameof(BadRemoteAnswers))]
    public void ABadRemoteSourceLeavesTheDefaults(string? answer, string logged)
    {
        using var site = new LoopbackSite(answer);
        StartWithRemoteSource(site.Url);
        Await(answer, () => RemoteConfigHandler.isDone);

        Assert.Contains(Driver.Log.Infos, line => line.StartsWith(logged, StringComparison.Ordinal));
        Assert.Equal(
            ["0", "1999", "true", ""], Values("play_mode", "test_segment", "is_inter_enable", "percent_reward"));
    }

    [Fact]
    public void AThrottleThatReachesPastTheCalendarLastsToItsEnd()
    {
        using var site = new LoopbackSite(Answer(429, header: "Retry-After: 7200"));
        // Two hours from 23:00 on the last day would pass the largest DateTime. The end of the
        // throttle is held at 23:59:59 instead of overflowing.
        Driver.SetClock(new DateTime(9999, 12, 31, 23, 0, 0));
        StartWithRemoteSource(site.Url);
        Driver.UntilInRealTime(() => RemoteConfigHandler.isDone);

        Assert.Contains(Driver.Log.Infos, line => line.StartsWith(
            "Fetch throttled until 12/31/9999 23:59:59", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RemoteValuesApplyOnceFetchedAndFromTheStartOfTheNextLaunch(bool isOnTheWeb)
    {
        // The values come as a number, a string and a boolean, and all read back as text. The "?"
        // is no boolean, and GetBoolData is still expected to give true.
        const string Json =
            """{"play_mode": 1, "test_segment": "1402", "is_oaa_enable": true, "is_show_banner": "?"}""";
        using var site = new LoopbackSite(Answer(200, Json));
        string file = Path.Join(Driver.DataPath, "source.json");
        File.WriteAllText(file, Json);

        StartWithRemoteSource(isOnTheWeb ? site.Url : file);
        Driver.UntilInRealTime(() => RemoteConfigHandler.isDone);
        Assert.Equal(["1", "1402", "true"], Values("play_mode", "test_segment", "is_oaa_enable"));
        Assert.True(RemoteConfigHandler.GetBoolData("is_show_banner"));
        // The game is killed, not quit, so the fetched values must already be stored by now.
        Driver.Kill();

        // The source is now missing. The stored 1402 must be there straight after the start,
        // before any fetch ends, and must outlast the failed fetch.
        StartWithRemoteSource(file + ".absent");
        Assert.Equal(["1402"], Values("test_segment"));
        Driver.UntilInRealTime(() => RemoteConfigHandler.isDone);
        Assert.Equal(["1402"], Values("test_segment"));
    }

    [Fact]
    public void ARemoteFilePastASensibleSizeLeavesTheDefaults()
    {
        string file = Path.Join(Driver.DataPath, "source.json");
        // 1 << 20 spaces are 1,048,576 bytes, and the object adds 16 more. Leading spaces are
        // valid JSON, so size alone can be the reason for refusing the file.
        File.WriteAllText(file, new string(' ', 1 << 20) + """{"play_mode": 1}""");

        StartWithRemoteSource(file);
        Driver.UntilInRealTime(() => RemoteConfigHandler.isDone);
        Assert.Equal(["0"], Values("play_mode"));
        Assert.Contains("No remote values: The file is larger than 1 MB.", Driver.Log.Infos);
    }

    private long FramesUntilTheStoreAnswers(int heldFor)
    {
        // The delay starts running here, before the game does, so part of it passes during the
        // start.
        using var site = new LoopbackSite(Answer(200, Version), Task.Delay(heldFor));
        Driver.Settings = Driver.Settings with { StoreUrl = site.Url };
        Driver.Start(() => new Node("Empty"));
        AppUpdateCheck check = AppUpdateCheck.Instance;

        long start = Time.Frame;
        Driver.UntilInRealTime(() => check.RemoteVersion == Version);
        long frames = Time.Frame - start;
        // Ends this run so that the caller can start the game a second time and compare.
        Driver.Kill();
        return frames;
    }

    private static string[] Values(params string[] keys) => [.. keys.Select(RemoteConfigHandler.GetStringData)];

    private void StartWithRemoteSource(string source)
    {
        Driver.Settings = Driver.Settings with { RemoteConfigSource = source };
        Driver.Start();
    }

    /// <summary>Frames go on while a site is silent, and it is their time that ends the wait.</summary>
    private void Await(string? answer, Func<bool> isOver)
    {
        // The request must still be pending after 9 seconds of frames. Two more carry the clock
        // past the timeout, and the wait below leaves real time for the result to come through.
        if (answer is Silence)
        {
            Driver.Wait(9);
            Assert.False(isOver());
            Driver.Wait(2);
        }

        Driver.UntilInRealTime(isOver);
    }
}
