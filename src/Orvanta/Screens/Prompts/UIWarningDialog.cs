namespace Orvanta;

/// <summary>The offline warning. It holds the traffic until the player goes on: in its strict mode, only online.</summary>
public sealed class UIWarningDialog : UIElement
{
    private bool enableContinue = true;

    /// <summary>The message, or its key.</summary>
    public required string Text { get; init; }

    public required Label m_TextLabel { get; init; }

    public required Label m_ButtonText { get; init; }

    public override void Show()
    {
        m_TextLabel.Text = LocalizationManager.Instance.GetLocalization(Text);
        enableContinue = GameManager.Instance.GlobalSettings.OfflineDialogEnable;
        m_ButtonText.Text = LocalizationManager.Instance.GetLocalization(enableContinue ? "Offline_Continue" : "Offline_Retry");
        GameManager.HoldWorld(this);
        base.Show();
        GameManager.Audio.Play("Notification");
    }

    public void OnClickBuyAds() => UIManager.Instance.NoAdsScreen.Show();

    public void OnClickRetry()
    {
        if (!enableContinue && !AdsManager.HasInternetConnectionLocal && !GameManager.HasPurchasedAllNoAds)
            return;
        GameManager.Audio.Play(enableContinue ? "Continue" : "Warning");
        Hide();
        GameManager.ReleaseWorld(this);
    }
}
