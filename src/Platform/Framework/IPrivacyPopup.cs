namespace Orvanta.Platform;

/// <param name="CancelMessage">Shown to a player who tries to get past the popup without accepting.</param>
public sealed record PrivacyPopupContent(
    string Title,
    string Body,
    string TermsLabel,
    string PolicyLabel,
    string AcceptLabel,
    string? TermsAddress,
    string? PolicyAddress,
    string CancelMessage);

/// <summary>The system dialog that asks the player to accept the privacy policy and the terms. It cannot be declined.</summary>
public interface IPrivacyPopup
{
    void Show(PrivacyPopupContent content, bool pauseEngine, Action closed);
}
