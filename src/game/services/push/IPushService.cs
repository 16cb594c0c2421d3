namespace Quorrel.Services;

/// <summary>The outside service that delivers push messages. Its events may come on any thread.</summary>
public interface IPushService : IDependentService
{
    event EventHandler<PushMessage>? MessageReceived;

    event EventHandler<string>? TokenReceived;

    bool TokenRegistrationOnInitEnabled { get; set; }

    Task SubscribeAsync(string topic);

    Task<string> GetTokenAsync();

    Task RequestPermissionAsync();
}

/// <summary>One push message. Any of its pieces may be missing.</summary>
public sealed record PushMessage
{
    public PushNotification? Notification { get; init; }

    public string From { get; init; } = "";

    public Uri? Link { get; init; }

    public IReadOnlyDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();
}

/// <summary>What a push message shows to the player.</summary>
public sealed record PushNotification(string Title, string Body, string? AndroidChannelId = null);

/// <summary>An error of the push service's own.</summary>
public sealed class PushException(string errorCode, string message) : Exception(message)
{
    public string ErrorCode => errorCode;
}
