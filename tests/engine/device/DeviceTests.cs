/*
 * Exercises address opening, the installation's identifier and HTTP requests through a driver
 * running an empty scene. Tests call one of two Start overloads first: one wraps an answering
 * function in Server and times requests by the driver's clock, then hands over to the other, which
 * takes any message handler factory and starts the driver. The real-server test calls the second
 * directly, so its requests are not put on the driver's clock.
 */
using System.Net;
using Quorrel.Tests.Services;

namespace Quorrel.Tests.Engine;

public sealed class DeviceTests : DriverTest
{
    private const string Address = "http://localhost/score";

    [Fact]
    public void OnlyWebAndStoreAddressesAreOpened()
    {
        Start();
        string[] addresses = ["file:///bin/sh", "/bin/sh", "--help", "https://localhost/a", "market://details?id=a.b"];
        Array.ForEach(addresses, Device.OpenUrl);
        Assert.Equal(["https", "market"], Driver.Device.Opened.Select(address => address.Scheme));
    }

    [Fact]
    public void TheIdentifierOutlastsAKillAndDiffersBetweenInstallations()
    {
        Start();
        // Device is static and answers for the driver started last, so the same property is read
        // for both installations below.
        string id = Device.UniqueId;

        // It is saved with the rest of the frame that drew it.
        Driver.Frame();
        // The driver is killed rather than quit, so the identifier has to be stored by the frame
        // before it and not by an orderly shutdown.
        Driver.Kill();
        Driver.Start();
        Assert.Equal(id, Device.UniqueId);

        using Driver other = new Driver().Start(() => new Node("Empty"));
        Assert.NotEqual(id, Device.UniqueId);
    }

    [Fact]
    public async Task AFormIsPostedInOrderAndAStandInAnswersAtOnce()
    {
        // The handler echoes the request's content, so the response shows the exact body and
        // content type that were sent.
        Start((request, _) => Task.FromResult(new HttpResponseMessage { Content = request.Content }));
        Task<HttpResponse> posting = Http.PostForm(Address, ("z", "a&b=c"), ("a", "é"));
        Assert.True(posting.IsCompleted);

        HttpResponse response = await posting;
        // Separators inside a value are escaped (& to %26, = to %3D) and é becomes its two UTF-8
        // bytes, C3 A9. That z stays ahead of a shows the fields are not sorted.
        Assert.Equal((true, "z=a%26b%3Dc&a=%C3%A9"), (response.IsSuccess, response.Text));
        Assert.Equal("application/x-www-form-urlencoded", response.Header("content-type"));
    }

    [Theory]
    [InlineData("status", 503)]
    [InlineData("refused", 0)]
    [InlineData("huge", 0)]
    [InlineData("offline", 0)]
    [InlineData("address", 0)]
    public async Task AFailureIsAResponse(string failure, int status)
    {
        // "offline" and "address" fall to the last arm, a plain success, so their failure must
        // come from the reachability switch or the relative address. Only "status" yields a real
        // status; the others give 0.
        Start((_, _) => Task.FromResult(failure switch
        {
            "status" => new HttpResponseMessage(HttpStatusCode.ServiceUnavailable),
            "refused" => throw new HttpRequestException("Connection refused"),
            "huge" => new HttpResponseMessage { Content = new ByteArrayContent(new byte[WebSession.MaxBodyBytes + 1]) },
            _ => new HttpResponseMessage(),
        }));
        Driver.Device.IsReachable = failure != "offline";

        HttpResponse response = await Http.Get(failure == "address" ? "/score" : Address);
        Assert.Equal((false, status), (response.IsSuccess, response.Status));
    }

    [Fact]
    public async Task ASilentServerIsGivenTenSeconds()
    {
        // This task never finishes by itself; only the cancellation token can end it.
        Start((_, cancel) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancel));
        Task<HttpResponse> request = Http.Get(Address);
        Driver.Wait(9.9);
        Assert.False(request.IsCompleted);
        Driver.Wait(0.2);
        // 9.9 and 0.2 seconds bracket the limit, at 10.1 in all. The minute is real time, so a
        // missing timeout fails the test instead of hanging it.
        Assert.Equal("Request timed out", (await request.WaitAsync(TimeSpan.FromMinutes(1))).Error);
    }

    [Fact]
    public async Task ARealServerIsGivenTenSecondsOfRealTimeHoweverFastTheFramesRun()
    {
        var held = new TaskCompletionSource();
        using var site = new LoopbackSite(LoopbackSite.Answer(200, "late"), held.Task);
        Start(() => new SocketsHttpHandler());
        Task<HttpResponse> request = Http.Get(site.Url);
        // Eleven seconds of frames pass while the answer is still held back; counted on the
        // driver's clock, that would exceed the limit.
        Driver.Wait(11);
        held.SetResult();

        HttpResponse response = await request.WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal((true, "late"), (response.IsSuccess, response.Text));
    }

    /// <summary>With a server in the process, which keeps the device's time.</summary>
    private void Start(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>>? answer = null)
    {
        // Lets Driver.Wait move the request timeout. The answer may be null for tests that send
        // nothing, since Server calls it only when a request arrives.
        Driver.RequestClock = Driver.Clock;
        Start(() => new Server(answer!));
    }

    private void Start(Func<HttpMessageHandler> createHandler)
    {
        Driver.Adjust = options => options with
        {
            Scenes = [new Scene("Empty", () => new Node("Empty"))],
            Initialisers = [],
            CreateHttpHandler = createHandler,
        };
        Driver.Start();
    }

    private sealed class Server(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer)
        : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken) =>
            answer(request, cancellationToken);
    }
}
