/*
 * Offers a login from two places: its own button, which pays a reward, and the skip offer, which
 * moves past the level. Both hand a callback to FacebookManager.Login, which runs it before
 * raising OnLoginComplete. Showing the screen stops time, and AfterHide starts it again.
 */
namespace Orvanta;

/// <summary>Offers the social login for a reward. The game stands still while it is open.</summary>
public sealed class FacebookScreen : UIElement
{
    public const int RewardCoins = 1000;
    public const TokenType RewardToken = TokenType.AzureCarsToken;

    private const string OutcomeEvent = "fb_login_test_popup_shown";

    /// <summary>
    /// Each way in counts its own attempts, in memory only.
    /// </summary>
    private int popupLoginAttempt;
    private int skipLoginAttempt;

    /// <summary>
    /// A remote number outside the enum also counts as being in the test.
    /// </summary>
    private static bool IsInTest => FacebookManager.Instance.m_TestGroup != FacebookManager.FB_TESTGROUP.NONE;

    public override void Show()
    {
        base.Show();
        Time.Scale = 0;
    }

    public override void AfterHide()
    {
        base.AfterHide();
        // Sets 1 whatever the scale was before Show.
        Time.Scale = 1;
    }

    public void LoginFromButton() => FacebookManager.Instance.Login(success =>
    {
        // After a failed login the screen stays open for another try.
        if (success) PayReward();
        ReportAttempt(ref popupLoginAttempt, success);
    });

    /// <summary>For the skip offer of the level-complete screen. This screen itself stays hidden.</summary>
    public void LoginFromSkip() => FacebookManager.Instance.Login(success =>
    {
        if (success)
        {
            GameManager.Audio.Play("Click");
            // The level is skipped by the fade's callback, not here.
            UIManager.Instance.Fade.Show(SkipLevel);
        }

        ReportAttempt(ref skipLoginAttempt, success);
    });

    public void OnClickClose()
    {
        Hide();
        if (!IsInTest) return;

        // Adds to the stored refusals; the third one makes IsInitialized false, so later logins
        // are turned away.
        FacebookManager.Reject();
        AdsManager.Instance.SendEvent(OutcomeEvent, new Dictionary<string, object?> { ["result"] = "close" });
    }

    private static void SkipLevel()
    {
        UIManager.Instance.LevelCompleteScreen.Hide();
        UIManager.Instance.GameplayScreen.CollisionPopup.Reset();
        GameManager.Instance.SkipLevel();
    }

    /// <summary>
    /// By reference, so that the caller's own counter advances. The first report carries 0 and the
    /// next 1; outside the test nothing is sent or counted.
    /// </summary>
    private static void ReportAttempt(ref int attempt, bool success)
    {
        if (!IsInTest) return;

        AdsManager.Instance.SendEvent(
            OutcomeEvent, new Dictionary<string, object?> { ["attempt"] = attempt++, ["result"] = success ? "logged" : "login_canceled" });
    }

    private void PayReward()
    {
        StoreManager.Instance.EarnToken(RewardToken, 1);
        StoreManager.Instance.EarnCurrency(CurrencyType.Coins, RewardCoins);
        GameLog.Info("Success AzureCarsToken & Currency +1000");
        Hide();
    }
}
