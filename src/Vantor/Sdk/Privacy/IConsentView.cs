namespace Vantor.Privacy;

/// <summary>A way of asking the player. The consent service makes a new instance for each ask.</summary>
public interface IConsentView
{
    ConsentType SupportedConsentTypes { get; }

    Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states);
}

/// <summary>The answers of one ask, or the reason why there are none.</summary>
public readonly record struct ConsentViewResult(string? Error, IReadOnlyList<ConsentState>? ConsentsStates)
{
    public ConsentViewResult(string error) : this(error, null) { }

    public ConsentViewResult(IReadOnlyList<ConsentState> states) : this(null, states) { }

    public bool HasError => !string.IsNullOrEmpty(Error);
}

/// <summary>The platform alone decides this consent, so there is nothing to show.</summary>
public sealed class AdvertisingIdentifierConsentView : IConsentView
{
    public ConsentType SupportedConsentTypes => ConsentType.AdvertisingIdentifier;

    public Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states) => Task.FromResult(new ConsentViewResult(states));
}
