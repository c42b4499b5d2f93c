namespace Vantor.Privacy;

/// <summary>What the player has agreed to.</summary>
[ServiceIdentifyingType]
public interface IConsentService : ICoreService
{
    /// <summary>Raised for each single type whose status an answer has changed.</summary>
    event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <param name="consentType">One single type, not a mask.</param>
    ConsentStatus GetConsentStatus(ConsentType consentType);

    /// <summary>Records a status for every type of the mask, with no event and no save.</summary>
    void SetConsentStatus(ConsentType consentType, ConsentStatus status);

    /// <summary>Shows the configured views for the types of the mask. After an error no status has changed.</summary>
    Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType);

    Task<ConsentViewResult> OpenConsentManagementAsync();
}
