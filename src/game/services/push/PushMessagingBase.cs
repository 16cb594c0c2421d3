/*
 * Connects to the push service and writes what it delivers to the log. Start asks for the
 * dependency check, and an Available status leads to SetUpService, which adds the handlers,
 * subscribes to the topic and asks for the token and permission. Messages and tokens then arrive
 * through the two handlers, possibly on another thread, and go out through DebugLog. OnDestroy
 * takes the handlers off again.
 */
namespace Quorrel.Services;

/// <summary>Subscribes the player to push messages, and logs what arrives.</summary>
public partial class PushMessagingBase : SingletonMonoDontDestroy<PushMessagingBase>
{
    /// <summary>
    /// Read once, in SetUpService; a later change does not move the subscription.
    /// </summary>
    public string topic = "TestTopic";

    /// <summary>
    /// Captured at construction so that DebugLog can enter this app from whatever thread an event
    /// comes on.
    /// </summary>
    private readonly App app = App.Current;

    /// <summary>
    /// Holds UnavailableOther until the check reports, so that value alone does not show that a
    /// check has failed.
    /// </summary>
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    /// <summary>
    /// Turns true when the requests have been started, not when they have ended; the subscription
    /// or permission may still be pending.
    /// </summary>
    public bool isServiceInitialized { get; private set; }

    private IPushService Service => app.Service<IPushService>();

    /// <summary>Reaching the instance is all that it takes; the set-up follows when it starts.</summary>
    public void Init() { }

    public void ToggleTokenOnInit()
    {
        bool isEnabled = !Service.TokenRegistrationOnInitEnabled;
        Service.TokenRegistrationOnInitEnabled = isEnabled;
        DebugLog($"Set TokenRegistrationOnInitEnabled to {isEnabled}");
    }

    public virtual void OnMessageReceived(object? sender, PushMessage message)
    {
        // Each line is a separate DebugLog call with its own lock, so lines from another thread
        // can fall between them.
        DebugLog("Received a new message");
        if (message.Notification is { } notification)
        {
            DebugLog($"title: {notification.Title}");
            DebugLog($"body: {notification.Body}");
            if (notification.AndroidChannelId is { } channel)
                DebugLog($"android channel_id: {channel}");
        }

        if (message.From != "")
            DebugLog($"from: {message.From}");
        if (message.Link is not null)
            DebugLog($"link: {message.Link}");
        if (message.Data.Count > 0)
            DebugLog("data:");
        // A message with just the data a=1 logs three lines: the heading, "data:" and "  a: 1".
        foreach ((string key, string value) in message.Data)
            DebugLog($"  {key}: {value}");
    }

    /// <summary>Whoever has the token can send to this device, so it is never logged.</summary>
    public virtual void OnTokenReceived(object? sender, string token) => DebugLog("Received Registration Token");

    protected override void Start() => Service.CheckDependencies(status =>
    {
        dependencyStatus = status;
        // With another status no handler is added and isServiceInitialized stays false.
        if (status == DependencyStatus.Available)
            SetUpService();
    });

    protected override void OnDestroy()
    {
        // The service would otherwise keep calling a destroyed instance. This runs even if
        // SetUpService did not; removing a handler that was not added leaves an ordinary C# event
        // unchanged.
        Service.MessageReceived -= OnMessageReceived;
        Service.TokenReceived -= OnTokenReceived;
    }

    private void SetUpService()
    {
        // The handlers go on before the requests below, so a token or message that these bring
        // about finds them in place.
        Service.MessageReceived += OnMessageReceived;
        Service.TokenReceived += OnTokenReceived;
        Service.SubscribeAsync(topic).ContinueOnMainLoop(task => LogTaskCompletion(task, "SubscribeAsync"));
        DebugLog("Push Messaging Initialized");
        Service.GetTokenAsync();
        Service.RequestPermissionAsync().ContinueOnMainLoop(task => LogTaskCompletion(task, "RequestPermissionAsync"));
        isServiceInitialized = true;
    }
}
