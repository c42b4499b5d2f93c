/*
 * Names the views that ask for consent, the view that manages it and the type that stores the
 * statuses, all resolved when the consent service starts.
 */
namespace Vantor.Privacy;

public sealed class ConsentConfigNode : ConfigNode
{
    public const string ConfigKey = "consent";

    /// <summary>
    /// Null makes every consent type a candidate for asking at start; an empty list makes none.
    /// </summary>
    public List<ConsentTypeViewConfiguration?>? consentTypeViewConfigurations;
    public string? consentManagementViewTypeName;
    public string? consentStatusDataTypeName;

    public override string Key => ConfigKey;
}

/// <summary>The view that asks for some types of consent.</summary>
public sealed class ConsentTypeViewConfiguration
{
    public ConsentType consentType;
    public string? consentViewTypeName;
    public bool askForConsentAutomatically;
}
