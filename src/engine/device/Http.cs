namespace Quorrel.Engine;

/// <summary>Web requests of the current launch; a failure is a response that says so, never an exception.</summary>
public static class Http
{
    public static Task<HttpResponse> Get(string url) => Send(HttpMethod.Get, url, null);

    /// <summary>Posts URL-encoded fields in the order given.</summary>
    public static Task<HttpResponse> PostForm(string url, params IEnumerable<(string Name, string Value)> fields)
    {
        var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        return Send(HttpMethod.Post, url, form);
    }

    public static Task<HttpResponse> Post(string url, byte[] body) =>
        Send(HttpMethod.Post, url, new ByteArrayContent(body));

    private static Task<HttpResponse> Send(HttpMethod method, string url, HttpContent? content)
    {
        App app = App.Current;
        return app.Outside(app.Web.Send(method, url, content));
    }
}
