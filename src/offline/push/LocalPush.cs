namespace Quorrel.Offline;

/// <summary>Stands in for the push service: it gives a token, and delivers what it is handed.</summary>
public sealed class LocalPush(StandInOptions options) : StandInService(options), IPushService
{
    public event EventHandler<PushMessage>? MessageReceived;

    public event EventHandler<string>? TokenReceived;

    public bool TokenRegistrationOnInitEnabled { get; set; } = true;

#pragma warning disable RS0030 // The device's token for the push service, which is no part of a run.
    public string Token { get; } = Guid.NewGuid().ToString("N");
#pragma warning restore RS0030

    public HashSet<string> Topics { get; } = [];

    public Task SubscribeAsync(string topic)
    {
        Topics.Add(topic);
        return Task.CompletedTask;
    }

    public Task<string> GetTokenAsync()
    {
        TokenReceived?.Invoke(this, Token);
        return Task.FromResult(Token);
    }

    public Task RequestPermissionAsync() => Task.CompletedTask;

    /// <summary>Delivers the message on the calling thread.</summary>
    public void Deliver(PushMessage message) => MessageReceived?.Invoke(this, message);
}
