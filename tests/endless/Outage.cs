using System.Net;

namespace Quorrel.Tests.Endless;

/// <summary>Makes the local leaderboard answer 500 on demand. It answers at once, so frames cannot outrun it.</summary>
internal sealed class Outage
{
    public Outage(Driver driver) => driver.Adjust = options => options with
    {
        CreateHttpHandler = () => new Handler(this, options.CreateHttpHandler!()),
    };

    public bool IsOn { get; set; }

    private sealed class Handler(Outage outage, HttpMessageHandler server) : DelegatingHandler(server)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            outage.IsOn
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.InternalServerError))
                : base.SendAsync(request, token);
    }
}
