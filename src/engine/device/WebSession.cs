/*
 * Sends one request at a time limit and size limit of its own, and turns refusals, faults and
 * timeouts into an HttpResponse with an error. Send checks the address and the connection first,
 * then creates the invoker that later requests share until Dispose. The awaits do not return to
 * the main loop by themselves.
 */
namespace Quorrel.Engine;

/// <summary>
/// One launch's connection to the web, made on first use; a handler that answers at once is heard at once.
/// </summary>
internal sealed class WebSession(IDevice device, Func<HttpMessageHandler>? createHandler, TimeProvider limitClock)
    : IDisposable
{
    public const int MaxBodyBytes = 4 * 1024 * 1024;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    private HttpMessageInvoker? invoker;

    public async Task<HttpResponse> Send(HttpMethod method, string url, HttpContent? content)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
            return new HttpResponse("Not a web address");
        if (createHandler is null || !device.IsReachable)
            return new HttpResponse("No connection");

        using var request = new HttpRequestMessage(method, address) { Content = content };
        using var limit = new CancellationTokenSource(TimeLimit, limitClock);
        try
        {
            invoker ??= new HttpMessageInvoker(createHandler());
            using HttpResponseMessage answer = await invoker.SendAsync(request, limit.Token).ConfigureAwait(false);
            // The same time limit covers the body. One above MaxBodyBytes throws here and ends as
            // an error response.
            await answer.Content.LoadIntoBufferAsync(MaxBodyBytes, limit.Token).ConfigureAwait(false);
            return new HttpResponse(answer, await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
        }
        catch (Exception e)
        {
            // Cancellation surfaces as an exception, so the token tells a timeout from other
            // failures.
            return new HttpResponse(limit.IsCancellationRequested ? "Request timed out" : e.Message);
        }
    }

    public void Dispose() => invoker?.Dispose();
}
