/*
 * Logs each platform callback and hands it to the messaging service, which sets itself as Service
 * before it asks for a token. Without a Service the callbacks are only logged.
 */
namespace Vantor.Firebase.Android;

/// <summary>Receives the platform's push token and messages for the messaging service.</summary>
public sealed class AndroidFirebaseMessagingComponent : Component, IPushReceiver
{
    private const string Name = nameof(AndroidFirebaseMessagingComponent);

    public AndroidFirebaseMessagingService? Service { get; set; }

    public void OnTokenFetchSucceeded(string token)
    {
        Log.Info($"{Name} {nameof(OnTokenFetchSucceeded)} '{Log.Mask(token)}'.");
        Service?.OnToken(token);
    }

    public void OnTokenFetchFailed(string message)
    {
        Log.Info($"{Name} {nameof(OnTokenFetchFailed)} '{GameLog.Excerpt(message)}'.");
        // The reason stays in the log; the service learns only that there is no token.
        Service?.OnTokenRefused();
    }

    public void OnMessageReceived(string json)
    {
        Log.Info($"{Name} {nameof(OnMessageReceived)}.");
        Log.Info($"Message JSON:\n{GameLog.Excerpt(json)}");
        Service?.OnMessage(json);
    }
}
