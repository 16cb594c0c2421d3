using System.Net.Http.Headers;
using System.Text;

namespace Quorrel.Engine;

/// <summary>How a web request ended: with an answer of any status, or with a network error.</summary>
public sealed class HttpResponse
{
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);

    internal HttpResponse(string error) => Error = error;

    internal HttpResponse(HttpResponseMessage answer, byte[] body)
    {
        Status = (int)answer.StatusCode;
        Error = answer.IsSuccessStatusCode ? null : $"HTTP {Status} {answer.ReasonPhrase}";
        Bytes = body;
        foreach ((string name, HeaderStringValues values) in
                 answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated))
            headers[name] = values.ToString();
    }

    public bool IsSuccess => Error is null;

    /// <summary>No answer came at all.</summary>
    public bool IsNetworkError => Status == 0;

    /// <summary>The HTTP status, or 0 after a network error.</summary>
    public int Status { get; }

    /// <summary>Null after a success.</summary>
    public string? Error { get; }

    public byte[] Bytes { get; } = [];

    public string Text => field ??= Encoding.UTF8.GetString(Bytes);

    public string? Header(string name) => headers.GetValueOrDefault(name);
}
