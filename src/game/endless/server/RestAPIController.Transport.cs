/*
 * Carries requests to the server as routines that wait frame by frame, so the game runs on
 * meanwhile. PostSigned adds the password and goes through the form version of PostRequest; that,
 * the raw version and GetRequest all end in Exchange, which hands the answer's text to a callback.
 * RunThen adds a step after a routine, such as releasing the flag that CheckUserId waits on.
 */
using System.Text;
using System.Text.Json;

namespace Quorrel.Src.Scripts.GamePlay.Endless.LeaderBoard;

public sealed partial class RestAPIController
{
    /// <summary>The server's address, without a trailing slash.</summary>
    public required string URL;

    /// <summary>The value that every form carries as its password.</summary>
    public required string AccessCode { private get; init; }

    public static IEnumerator<Wait> RunThen(IEnumerator<Wait> steps, Action then)
    {
        yield return Wait.For(steps);
        then();
    }

    public IEnumerator<Wait> PostRequest((string, string)[] formData, Action<string>? onSuccess, string ext) =>
        Exchange(() => Http.PostForm(URL + ext, formData), onSuccess, error => Log.Error($"Failed\n{Masked(error)}"));

    public IEnumerator<Wait> PostRequest(string data, Action<string>? onSuccess) => Exchange(
        () => Http.Post(URL, Encoding.UTF8.GetBytes(data)),
        answer =>
        {
            Log.Info("Success");
            onSuccess?.Invoke(answer);
        },
        _ => Log.Info("Failed"));

    /// <summary>
    /// A failed read is silent, and since the callback does not run, the values from the last good
    /// answer stay.
    /// </summary>
    public IEnumerator<Wait> GetRequest(string ext, Action<string>? onSuccess) =>
        Exchange(() => Http.Get(URL + ext), onSuccess, onFailure: null);

    private static IEnumerator<Wait> Exchange(
        Func<Task<HttpResponse>> send, Action<string>? onSuccess, Action<string>? onFailure)
    {
        // The request goes out when the routine takes its first step, not when it is created.
        Task<HttpResponse> request = send();
        while (!request.IsCompleted)
            yield return Wait.Frame;

        // Callbacks run inside this try, so one can reject an answer by throwing a
        // FormatException, as ReadUser does, and the routine still ends normally for RunThen to go
        // on. They should check before they store. The waiting stays outside because C# allows no
        // yield return in a try that has a catch.
        try
        {
            if (request.Result.Error is { } error)
                onFailure?.Invoke(error);
            else
                onSuccess?.Invoke(request.Result.Text);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            // The message would quote the answer, which may echo the form.
            Log.Warning("The leaderboard server's answer could not be read.");
        }
    }

    private IEnumerator<Wait> PostSigned(string ext, Action<string>? onSuccess, params (string, string)[] fields) =>
        PostRequest([.. fields, ("password", AccessCode)], onSuccess, ext);

    /// <summary>Makes the server's words safe to log.</summary>
    private string Masked(string text) => AccessCode == "" ? text : text.Replace(AccessCode, "******");
}
