namespace Orvanta.Platform;

/// <summary>The social network's service: sign-in, and the app events by which it measures its own ads.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <param name="setup">Null takes the values that the app was built with.</param>
    void Initialize(SocialSetup? setup, Action completed);

    void ActivateApp();

    /// <summary>Asks the player to sign in. <see cref="IsLoggedIn"/> tells the outcome once the answer is in.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action answered);

    /// <summary>An empty list puts no limit on the use of the player's data.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options);

    /// <summary>The same for the network's ad library, which runs inside the mediation.</summary>
    void SetAdDataProcessingOptions(IReadOnlyList<string> options, int country, int state);

    void SetAdvertiserTracking(bool enabled);
    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters);
}

public sealed record SocialSetup(string AppId, string Locale, bool FrictionlessRequests);
