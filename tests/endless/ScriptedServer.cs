/*
 * Stands in for the leaderboard server over real HTTP on the local machine. The constructor starts
 * Serve in the background, which takes one request at a time, records it in Heard and replies with
 * Status and the text in Answers. Tests change those members while it runs, hence the concurrent
 * collections. Dispose closes the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorrel.Tests.Endless;

/// <summary>A leaderboard server on loopback that answers as it is told, and keeps what it was sent.</summary>
internal sealed class ScriptedServer : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the listener is already started
    /// when Url is read from its prefix.
    /// </summary>
    private readonly HttpListener listener = Listen();

    public ScriptedServer()
    {
        Url = listener.Prefixes.Single().TrimEnd('/');
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    /// <summary>
    /// Keys are the raw request path, query included. A path without an entry gets an empty body,
    /// still with Status.
    /// </summary>
    public ConcurrentDictionary<string, string> Answers { get; } = new()
    {
        ["/users"] = """{"id":"u 7&","team":"team_2","winningSeasons":"[]"}""",
        ["/userInfo"] = """{"id":"other","team":"team_2","winningSeasons":"[2,4]"}""",
        ["/leaderboard"] = Board(season: 5, points: 1012),
        ["/version"] = "1.0.0",
        ["/timeLeft"] = "3600",
    };

    public int Status { get; set; } = 200;

    public bool Hangs { get; set; }

    /// <summary>Each request as its method, path, content type and body.</summary>
    public ConcurrentQueue<string> Heard { get; } = [];

    public static string Board(int season, ulong points) => $$"""
        {"currentSeason":{{season}},
         "data":[{"team":"team_1","totalPoints":500},{"team":"team_2","totalPoints":{{points}}}]}
        """;

    public void Dispose() => listener.Close();

    /// <summary>A port that was free a moment ago may have been taken by another test since.</summary>
    private static HttpListener Listen(int triesLeft = 5)
    {
        var listener = new HttpListener();
        // Port 0 lets the system choose a free one. The probe is disposed before the listener
        // starts, or the port would still be taken.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            listener.Prefixes.Add($"http://{probe.LocalEndpoint}/");
        }

        try
        {
            listener.Start();
            return listener;
        }
        catch (HttpListenerException) when (triesLeft > 1)
        {
            return Listen(triesLeft - 1);
        }
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext exchange = await listener.GetContextAsync();
            HttpListenerRequest request = exchange.Request;
            using var body = new StreamReader(request.InputStream);
            string form = await body.ReadToEndAsync();
            Heard.Enqueue($"{request.HttpMethod} {request.RawUrl} {request.ContentType} {form}".TrimEnd());
            // The request is recorded, but its response is never closed, so the client goes on
            // waiting.
            if (Hangs)
                continue;

            exchange.Response.StatusCode = Status;
            byte[] answer = Encoding.UTF8.GetBytes(Answers.GetValueOrDefault(request.RawUrl!, ""));
            exchange.Response.Close(answer, willBlock: true);
        }
    }
}
