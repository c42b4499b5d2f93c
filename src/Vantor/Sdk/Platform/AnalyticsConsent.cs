using Vantor.Privacy;

namespace Vantor.Firebase;

internal static class AnalyticsConsent
{
    /// <summary>Passes on an answer that is already there; while there is none, passes on every later one.</summary>
    public static void Follow(Action<bool> setConsent)
    {
        if (Core.GetService<IConsentService>() is not { } consent)
            return;

        var status = consent.GetConsentStatus(ConsentType.Analytics);
        if (status == ConsentStatus.Unknown)
            consent.ConsentStatusChanged += PassOn;
        else
            PassOn(ConsentType.Analytics, status);

        void PassOn(ConsentType type, ConsentStatus answer)
        {
            if (type == ConsentType.Analytics && answer != ConsentStatus.Unknown)
                setConsent(answer == ConsentStatus.Granted);
        }
    }
}
