/*
 * Delivers push messages that arrive in two ways. Those received while running come as JSON
 * through the receiver component to OnMessage, and the one that opened the application is read
 * from the launch extras by FetchMessages. Both paths keep only the keys with the own prefix in
 * LastMessageData and then raise MessageReceived. OnInitialize connects the receiver, asks for the
 * token and looks at the launch extras once.
 */
namespace Vantor.Firebase.Android;

[RequiredServices(typeof(IFirebaseService))]
public sealed class AndroidFirebaseMessagingService : CoreService, IFirebaseMessagingService
{
    public const string IntentExtrasMessageID = "google.message_id";

    private const string Name = nameof(AndroidFirebaseMessagingService);
    private const string ReceiverName = "PushMessageReceiver";
    private const string OwnKeyPrefix = "pavilux.";

    /// <summary>
    /// The ids of launch messages already announced. It lives in memory with this service, and
    /// OnMessage does not consult it.
    /// </summary>
    private readonly HashSet<string> processedNotifications = [];
    private IPushMessaging? push;

    /// <summary>Raised only for a token that arrives while the service is still starting.</summary>
    public event Action? InitializationSucceeded;

    /// <summary>Raised only for a refusal that arrives while the service is still starting.</summary>
    public event Action? InitializationFailed;

    public event Action<Dictionary<string, string>>? MessageReceived;

    public event Action<string>? TokenReceived;

    /// <summary>
    /// OnMessage and FetchMessages clear this dictionary in place, so a handler that needs the data
    /// later has to copy it.
    /// </summary>
    public Dictionary<string, string> LastMessageData { get; private set; } = [];

    public string? PushToken { get; private set; }

    public void ClearMessages()
    {
        Log.Info($"{Name}::ClearNotifications");
        push?.ClearNotifications();
    }

    public void ManualRegisterNotification()
    {
        Log.Info($"{Name}::ManualRegisterNotification");
        push?.RegisterForNotifications();
    }

    public void FetchMessages()
    {
        Log.Info($"{Name}::ProcessIntentExtras");
        // Emptied first, so that a launch without a message does not leave the data of an earlier
        // one.
        LastMessageData.Clear();
        if (push?.LaunchExtras is { } extras)
            ProcessIntentExtras(extras);
        else
            Log.Info("Intent extras null");
    }

    internal void OnToken(string token)
    {
        if (!IsInitialized)
            InitializationSucceeded?.Invoke();
        // Set after InitializationSucceeded but before TokenReceived, so only handlers of the
        // latter can rely on finding the new token here.
        PushToken = token;
        TokenReceived?.Invoke(token);
    }

    internal void OnTokenRefused()
    {
        if (!IsInitialized)
            InitializationFailed?.Invoke();
    }

    internal void OnMessage(string json)
    {
        // An unreadable message is dropped before anything is cleared, so LastMessageData keeps
        // its content.
        if (ReadData(json) is not { } data)
        {
            Log.Error($"{Name} ignores a push message that is not a JSON object with a \"data\" object.");
            return;
        }

        LastMessageData.Clear();
        foreach (string key in data.Keys)
        {
            // A plain value is found among the properties. A nested one, such as {"a":1}, is not,
            // and is turned back into JSON text.
            string value = data.Properties.GetValueOrDefault(key)?.Value ?? Json.GetJsonFromPropertyTree(data.PropertyTrees[key]);
            Log.Info($"Notification data {GameLog.Excerpt(key)} = {GameLog.Excerpt(value)}");
            if (IsOwnKey(key))
                LastMessageData[key] = value;
        }
        // Raised even when no key had the prefix; the dictionary is then empty.
        MessageReceived?.Invoke(LastMessageData);
    }

    protected override void OnInitialize()
    {
        var receiver = NativeProxyUtility.GetOrAddNativeProxy<AndroidFirebaseMessagingComponent>(ReceiverName);
        receiver.Service = this;
        push = PlatformServices.Get<IPushMessaging>();
        push.Receiver = receiver;
        // Comes after the receiver is connected, so that the token or the refusal has somewhere to
        // go.
        push.FetchToken();
        FetchMessages();
    }

    protected override void OnDeinitialize()
    {
        push?.Receiver = null;
        push = null;
        NativeProxyUtility.RemoveNativeProxy<AndroidFirebaseMessagingComponent>(ReceiverName);
    }

    private static bool IsOwnKey(string key) => key.StartsWith(OwnKeyPrefix, StringComparison.Ordinal);

    private static PropertyTree? ReadData(string json)
    {
        try
        {
            // A missing "data" or one that is an array gives null, just as malformed JSON does
            // below.
            return Json.GetPropertyTreeFromJson(json).GetPropertyTree("data") is { HasSequentialLayout: false } data
                ? data
                : null;
        }
        catch (Exception exception) when (exception is InvalidJsonFormatException or ArgumentException)
        {
            return null;
        }
    }

    private void ProcessIntentExtras(IReadOnlyDictionary<string, string?> extras)
    {
        Log.Info($"Intent extras size: {extras.Count}");
        foreach (var (key, value) in extras)
            Log.Info($"Intent extras {GameLog.Excerpt(key)} = {GameLog.Excerpt(value)}");
        // Without a message id the extras do not count as a push message, and LastMessageData
        // stays empty.
        if (!extras.TryGetValue(IntentExtrasMessageID, out string? messageId))
            return;

        Log.Info("Intent extras contain message, storing data");
        LastMessageData = extras.Where(extra => IsOwnKey(extra.Key)).ToDictionary(extra => extra.Key, extra => extra.Value ?? "");
        // Add returns false for an id seen before, so fetching again restores the data above but
        // raises no second event.
        if (!processedNotifications.Add(messageId ?? ""))
            return;
        Log.Info("Intent extras contain new message, sending event");
        MessageReceived?.Invoke(LastMessageData);
    }
}
