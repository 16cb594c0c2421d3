using System.Collections.Specialized;
using System.Net;
using System.Web;

namespace Quorrel.Offline;

/// <summary>
/// Answers the leaderboard's requests inside the process, until a real server is set. Requests to any other address
/// pass through. It answers at once, on the game's thread, and so may use the launch's clock and data folder.
/// </summary>
public sealed class LocalLeaderboard(string accessCode, HttpMessageHandler web) : DelegatingHandler(web)
{
    /// <summary>A reserved name, which no network resolves.</summary>
    public const string Address = "http://" + Host;

    public const string FileName = "leaderboard.json";

    private const string Host = "leaderboard.invalid";

    private League? league;

    /// <summary>Points the game here unless its settings name a server.</summary>
    public static GameSettings StandIn(GameSettings settings) =>
        settings.LeaderboardUrl == "" ? settings with { LeaderboardUrl = Address } : settings;

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri?.Host != Host)
            return base.SendAsync(request, cancellationToken);

        league ??= DataFiles.TryLoad(FileName, League.Read, out League saved) ? saved : new League();
        if (league.CatchUp(Device.UtcNow))
            Save(league);

        string path = request.RequestUri.AbsolutePath;
        return Task.FromResult(request.Content is { } form ? Post(league, path, Fields(form)) : Get(league, path));
    }

    private static NameValueCollection Fields(HttpContent form)
    {
        using var reader = new StreamReader(form.ReadAsStream());
        return HttpUtility.ParseQueryString(reader.ReadToEnd());
    }

    private static HttpResponseMessage Get(League league, string path) => path switch
    {
        "/leaderboard" => Ok(Json.Write(league.board)),
        "/version" => Ok(Device.Version),
        "/timeLeft" => Ok(Math.Ceiling((league.seasonEnd - Device.UtcNow).TotalSeconds).ToText()),
        _ => new HttpResponseMessage(HttpStatusCode.NotFound),
    };

    private static HttpResponseMessage Ok(string text) => new() { Content = new StringContent(text) };

    private static void Save(League league) => DataFiles.WriteText(FileName, Json.Write(league, pretty: true));

    private HttpResponseMessage Post(League league, string path, NameValueCollection form)
    {
        if (form["password"] != accessCode)
            return new HttpResponseMessage(HttpStatusCode.Unauthorized);

        UserData? user = (path, form["id"] ?? form["userId"]) switch
        {
            ("/users", _) when form["type"] == "NEW_USER" => league.NewUser(),
            ("/userInfo" or "/online", { } id) => league.User(id),
            ("/score", { } id) when uint.TryParse(form["score"], out uint score) => league.AddScore(id, score),
            _ => null,
        };
        if (user is null)
            return new HttpResponseMessage(HttpStatusCode.BadRequest);

        Save(league);
        return Ok(Json.Write(user));
    }
}
