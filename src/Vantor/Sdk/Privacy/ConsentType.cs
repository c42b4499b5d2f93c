/*
 * Defines consent types as bits that combine into masks, and the statuses that each can have.
 */
namespace Vantor.Privacy;

[Flags]
public enum ConsentType
{
    None = 0,
    PrivacyPolicy = 1,
    Analytics = 2,
    Profiling = 4,
    AdvertisingIdentifier = 8,
    Over16YearsOld = 16,
    /// <summary>
    /// The union of the flags, 1 + 2 + 4 + 8 + 16; a new flag has to be added in here.
    /// </summary>
    All = 31,
}

public enum ConsentStatus
{
    /// <summary>
    /// Has to stay 0, the default for a status not yet stored.
    /// </summary>
    Unknown,
    Granted,
    Denied,
}

public readonly record struct ConsentState(ConsentType ConsentType, ConsentStatus ConsentStatus);
