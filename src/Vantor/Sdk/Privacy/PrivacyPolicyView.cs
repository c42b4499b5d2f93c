/*
 * Shows the platform's privacy popup and reports each consent it was asked about as Granted once
 * the popup closes. Show awaits ShowPopup, which builds the content from the configuration, gives
 * the platform a receiver's method to call and returns a task. When the platform calls that
 * method, the receiver's event removes the receiver and completes the task, which lets Show return
 * its answer.
 */
using Vantor.Metadata;

namespace Vantor.Privacy;

/// <summary>Asks through the platform's privacy popup, whose only outcome is acceptance.</summary>
public sealed class PrivacyPolicyView : IConsentView
{
    private const string ReceiverName = "core_default_pp_tos_view";

    private bool isOpen;

    /// <summary>
    /// All without the advertising identifier, 31 - 8 = 23. The consent service refuses this view
    /// if it is configured for that type.
    /// </summary>
    public ConsentType SupportedConsentTypes => ConsentType.All & ~ConsentType.AdvertisingIdentifier;

    public async Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states)
    {
        if (isOpen)
            return new ConsentViewResult("Can't show multiple consent screens at once");

        isOpen = true;
        try
        {
            await ShowPopup();
        }
        finally
        {
            // Runs when the popup fails to open too, so that this instance can be shown again.
            isOpen = false;
        }
        // Keeps each type and replaces its status, so one that came in as Denied also leaves as
        // Granted.
        return new ConsentViewResult([.. states.Select(state => state with { ConsentStatus = ConsentStatus.Granted })]);
    }

    private static Task ShowPopup()
    {
        var closed = MainThread.NewCompletion<bool>();
        var receiver = NativeProxyUtility.GetOrAddNativeProxy<PrivacyPolicyViewController>(ReceiverName);
        // Subscribed before the popup is shown, so that a close reported at once is not missed.
        receiver.PopupClosed += OnClosed;

        var node = Core.Config.GetConfigNode<PrivacyPolicyViewConfigNode>(PrivacyPolicyViewConfigNode.ConfigKey);
        PlatformServices.Get<IPrivacyPopup>().Show(
            ContentOf(node), node.pauseEngineWhenDisplayingPopup, receiver.NativePopupClosed);
        return closed.Task;

        void OnClosed()
        {
            // Detaches and removes the receiver before completing the task, so that an ask started
            // by the waiting code gets a fresh one. TrySetResult tolerates a task that is already
            // complete.
            receiver.PopupClosed -= OnClosed;
            NativeProxyUtility.RemoveNativeProxy<PrivacyPolicyViewController>(ReceiverName);
            closed.TrySetResult(true);
        }
    }

    private static PrivacyPopupContent ContentOf(PrivacyPolicyViewConfigNode node)
    {
        var localization = node.useLocalizationModule ? Core.Localization : null;
        if (node.useLocalizationModule && localization is null)
            Log.Error("There is no Localization module in the project. Check your Privacy Policy View Config Node.");

        // The fixed text serves when localization is off or absent, or when the lookup gives null.
        // An empty translation is kept as it is.
        string Text(string key, string fixedText) => localization?.GetString(key) ?? fixedText;

        // Without this service both addresses are null, and the content is still built.
        var metadata = Core.GetService<IApplicationMetadataService>();
        return new PrivacyPopupContent(
            Title: Text(node.popupTitleKey, node.popupTitleText),
            Body: Text(node.popupContentKey, node.popupContentText),
            TermsLabel: Text(node.termsOfServiceButtonLabelKey, node.termsOfServiceButtonLabelText),
            PolicyLabel: Text(node.privacyPolicyButtonLabelKey, node.privacyPolicyButtonLabelText),
            AcceptLabel: Text(node.acknowledgeButtonLabelKey, node.acknowledgeButtonLabelText),
            TermsAddress: metadata?.GetTermsOfServiceUrl(),
            PolicyAddress: metadata?.GetPrivacyPolicyUrl(),
            CancelMessage: Text(node.cancelMessageKey, node.cancelMessageText));
    }
}

/// <summary>Hears from the platform that the popup has closed.</summary>
public sealed class PrivacyPolicyViewController : Component
{
    public event Action? PopupClosed;

    public void NativePopupClosed() => PopupClosed?.Invoke();
}
