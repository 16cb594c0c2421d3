using System.Net;

namespace Quorrel.Tests.Endless;

/// <summary>Makes the local leaderboard fail on demand, with no socket that the frames could outrun.</summary>
internal sealed class Outage
{
    /// <summary>A request that hangs here times out on the device's clock, as the frames turn it.</summary>
    public Outage(Driver driver)
    {
        driver.Adjust = options => options with
        {
            CreateHttpHandler = () => new Handler(this, options.CreateHttpHandler!()),
        };
        driver.RequestClock = driver.Clock;
    }

    public bool IsOn { get; set; }

    /// <summary>Requests get no answer at all, instead of status 500.</summary>
    public bool Hangs { get; init; }

    private async Task<HttpResponseMessage> Fail(CancellationToken token)
    {
        if (Hangs)
            await Task.Delay(Timeout.Infinite, token).ConfigureAwait(false);
        return new HttpResponseMessage(HttpStatusCode.InternalServerError);
    }

    private sealed class Handler(Outage outage, HttpMessageHandler server) : DelegatingHandler(server)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            outage.IsOn ? outage.Fail(token) : base.SendAsync(request, token);
    }
}
