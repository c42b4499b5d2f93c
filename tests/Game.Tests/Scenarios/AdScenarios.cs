/*
 * Plays through the game on a simulated device and checks when ads open, how each request ends and
 * that play goes on without them. Each test configures a TestDevice, mostly starting from
 * MediationOnly, and passes Launch a script that taps, waits and inspects what was sent.
 * AskForInterstitial and AskForVideo return a list that keeps filling while the script runs, so a
 * test asks first, then lets time pass, and only then compares the list.
 */
using Pavilux.HyperCasual;
using Vantor.CrossPromo;
using static Orvanta.AdsManager.AdState;

namespace Orvanta.Tests;

public class AdScenarios
{
    [Fact]
    public void Interstitials_follow_their_caps_across_a_relaunch()
    {
        // The level index and LevelFakeIndex differ on purpose: the time between interstitials
        // further down is reckoned from ten levels, two of them repeats.
        using var device = MediationOnly().AtLevel(8).WithPref("LevelFakeIndex", 10);
        device.Launch(game =>
        {
            game.StartPlaying();
            Assert.Equal([Failed], AskForInterstitial());

            game.LeaveFor(TimeSpan.FromSeconds(45));
            // The 45 seconds are up, but the skip uses up one request, which fails. The next one
            // opens without any further wait.
            AdsManager.Instance.SkipInterstitial = 1;
            Assert.Equal([Failed], AskForInterstitial());

            Assert.True(game.IsVisible("BannerAd"));
            var states = AskForInterstitial();
            game.Wait(1.9f);
            // Just before two seconds the ad cannot be closed yet, and neither the signals below
            // it nor the banner may be reachable.
            Assert.False(game.CanTap("CloseAd") || game.CanTap("SignalButton") || game.IsVisible("BannerAd"));
            game.Tap("CloseAd", seconds: 0.2f);
            game.Step(2);
            Assert.Equal([Opened, Closed], states);
            Assert.Equal(game.Level.Index, (int)game.SentTo("analytics", "Video_interstitial").Single().Data!["current_level"]!);

            // 45 s, plus 1 s for each of ten levels, plus 4 s for each of the two that were repeats; 2 s have passed.
            game.LeaveFor(TimeSpan.FromSeconds(60));
            Assert.Equal([Failed], AskForInterstitial());
            // The interval is 45 + 10 + 2 * 4 = 63 seconds. About 62 have gone by at the refusal
            // above, and these 1.1 carry it past the limit.
            game.Wait(1.1f);
            states = AskForInterstitial();
            // Following the ad ends the request with Sucess, where the close button gave Closed.
            game.Tap("InterstitialAd/CallToAction");
            Assert.Equal([Opened, Sucess], states);
        });

        device.Launch(game =>
        {
            game.StartPlaying();
            // A new launch does not open with an interstitial either, whatever the last session
            // had earned.
            Assert.Equal([Failed], AskForInterstitial());

            game.LeaveFor(TimeSpan.FromSeconds(45));
            // The wait that was enough in the first launch has passed again, and now the request
            // fails with ads disabled.
            DORAV.DisableAds(permanent: false);
            Assert.Equal([Failed], AskForInterstitial());
        });
    }

    [Theory]
    [InlineData(0, Sucess)]
    [InlineData(0.3f, Sucess)]
    [InlineData(0.55f, Closed)]
    public void A_reward_notice_counts_for_half_a_second_and_never_for_the_next_video(float late, AdsManager.AdState outcome)
    {
        // The delay is the time by which the reward notice trails the ad. At 0.3 s the video still
        // counts, at 0.55 s it has already been settled as Closed.
        using var device = MediationOnly().Configure("ads/lateRewardSeconds", late);
        device.Launch(game =>
        {
            game.StartPlaying();
            var states = AskForVideo();
            game.SitThroughAd();
            Assert.Equal([Opened, outcome], states);

            // The same delay is still configured, so a notice left over from the first video would
            // show up here as Sucess for a video that was abandoned.
            states = AskForVideo();
            game.WalkOutOfAd();
            Assert.Equal([Opened, Closed], states);
        });
    }

    [Theory]
    [InlineData("noFill", true, 4)]
    [InlineData("showFails", true, 2)]
    [InlineData("ok", false, 4)]
    public void A_request_that_cannot_be_served_fails_and_loads_back_off(string supply, bool online, int loadsInTenSeconds)
    {
        using var device = MediationOnly().Configure("ads/rewarded", supply).Configure("ads/interstitial", supply);
        device.Configure("device/online", online).Launch(game =>
        {
            game.DeclineUntil(() => game.Sent("load"));
            // Being away this long rules out the time cap as the reason why the interstitial
            // fails.
            game.LeaveFor(TimeSpan.FromSeconds(45));
            game.Wait(1);
            // Both are requested before any time passes, so neither may block the other from
            // getting its answer.
            var (video, interstitial) = (AskForVideo(), AskForInterstitial());
            game.Wait(8);

            Assert.Equal([Failed], video);
            Assert.Equal([Failed], interstitial);
            // Interstitials load as well, so only the rewarded unit is counted. Retries without
            // pause would give far more than the four loads expected with no fill or no
            // connection; when only the show fails, two are expected.
            Assert.Equal(loadsInTenSeconds, game.SentTo("mediation", "load").Count(sent => (string?)sent.Data!["adUnitId"] == "orvanta-rewarded"));
            // Without a connection the failure is not reported as ad_fail.
            Assert.Equal(online, game.Sent("ad_fail"));
        });
    }

    /// <summary>
    /// The second value lists the placements that reach the mediation's show, in the order in which
    /// the script meets them. With no fill or no connection none gets that far. Rows that leave out
    /// online take the default of true.
    /// </summary>
    [Theory]
    [InlineData("noFill", "")]
    [InlineData("showFails", "RV_INSURANCE_SAVE RV_SKIP_LEVEL RV_REWARD_MULTIPLIER I_LEVEL_SUCCESS")]
    [InlineData("ok", "", false)]
    public void No_screen_hangs_when_the_ads_fail(string supply, string placementsAsked, bool online = true)
    {
        using var device = MediationOnly().AtLevel(7).Configure("ads/rewarded", supply).Configure("ads/interstitial", supply);
        device.Configure("device/online", online);
        // A minimum time of 0 lets the interstitial come right after the level, and the rating
        // prompt stays out of the way.
        device.Remote("INTERSTITIALS_MIN_TIME", "0").Remote("SHOW_RATE_US", "false");
        device.Remote("LEVEL_SKIP_ATTEMPTS", "1").Remote("SUBLEVEL_SKIP_ATTEMPTS", "1").Launch(game =>
        {
            game.StartPlaying();
            game.LoseStage();
            // Retry is only looked for here, not tapped. Tapping it would leave the screen before
            // the next line could try Skip, and the skip video would never be asked for.
            game.DeclineUntil(() => game.TryTap("SaveMe") || game.CanTap("Retry"));
            game.DeclineUntil(() => game.TryTap("Skip") || game.TryTap("Retry"));
            game.StartPlaying();
            // The skip video failed, so the level must not have been skipped.
            Assert.Equal(7, game.Level.Index);

            game.FinishStageAtOnce();
            game.WaitUntil(() => game.CanTap("Continue"));
            // Multiply is not offered in every row. Where it is, the wait gives its video time to
            // fail before Continue is tapped.
            if (game.TryTap("Multiply"))
                game.Wait(6);
            game.Tap("Continue");
            game.DeclineUntil(() => game.IsPlaying && game.Level.Index == 8);

            Assert.False(game.Sent("Video_rewarded_completed"));
            Assert.Equal(placementsAsked, string.Join(' ', game.SentTo("mediation", "show").Select(sent => sent.Data!["placement"])));
        });
    }

    [Fact]
    public void A_cross_promotion_banner_that_does_not_come_leaves_the_turn_to_the_mediation()
    {
        using var device = MediationOnly().AtLevel(5);
        device.Launch(game =>
        {
            game.StartPlaying();
            // The mediation's banner has to be up before the service is swapped, so that the last
            // check shows it survived the attempt.
            game.WaitUntil(() => game.IsVisible("BannerAd"));
            AdsManager.Instance.CPService = new BannerThatNeverComes();
            AdsManager.Instance.ShowBanner();
            game.Step();

            Assert.Null(AdsManager.Instance.CurrentCPBanner);
            Assert.True(game.IsVisible("BannerAd"));
        });
    }

    [Fact]
    public void A_video_asked_for_while_no_level_is_loaded_names_the_displayed_level()
    {
        using var device = MediationOnly().AtLevel(8).WithPref("LevelFakeIndex", 10);
        device.Launch(game =>
        {
            // As in the town that a notification opens, before any level.
            game.WaitUntil(() => GameManager.Instance.Exists());
            Assert.Null(GameManager.Instance.CurrentLevel);
            // Read before play starts, because the request is made while CurrentLevel is null and
            // has to carry this number.
            int displayed = GameManager.Instance.TotalLevelIndex;
            AdRequest.Video("RV", _ => { });
            game.StartPlaying();

            Assert.Equal(displayed, (int)game.SentTo("analytics", "Video_rewarded_triggered").Single().Data!["current_level"]!);
        });
    }

    [Fact]
    public void An_abandoned_checkpoint_video_starts_over_from_the_first_stage()
    {
        // A chance of -1 keeps the save offer away, so that Checkpoint can be tapped straight
        // after the loss. Level 5 is a boss level and so has a second stage to lose.
        using var device = MediationOnly().AtLevel(5).Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1");
        device.Launch(game =>
        {
            game.StartPlaying();
            game.FinishStageAtOnce();
            game.Tap("NextStage");
            game.StartPlaying();
            game.LoseStage();
            game.Tap("Checkpoint");
            game.WalkOutOfAd();
            game.StartPlaying();

            // The loss was on the second stage, index 1. A video watched to the end is the price
            // of staying there, so walking out leads back to index 0.
            Assert.Equal(0, game.Level.SubLevelIndex);
            Assert.True(game.Sent("RV_CHECKPOINT_RESTART_FAILED"));
        });
    }

    /// <summary>A device that meets no prompts, and whose cross-promotion server does not answer.</summary>
    internal static TestDevice MediationOnly() => new TestDevice().Remote("ENABLE_IDFA", "false").Remote("fb_login_test", "0")
        .Configure("addresses/crossPromotion", "http://127.0.0.1:9");

    /// <summary>A cross-promotion that says it has a banner and then gives none.</summary>
    private sealed class BannerThatNeverComes : ICrossPromoAds
    {
        public bool IsAdAvailable(AdUnit adUnit) => adUnit == AdUnit.Banner;

        public IAd? GetAd(AdUnit adUnit) => null;
    }

    /// <summary>
    /// Opened comes from the second callback and the outcome from the first, so a request that is
    /// turned down leaves Failed alone, without Opened before it.
    /// </summary>
    private static List<AdsManager.AdState> AskForInterstitial()
    {
        List<AdsManager.AdState> states = [];
        AdRequest.Interstitial("I", states.Add, () => states.Add(Opened));
        return states;
    }

    /// <summary>
    /// Records a video in the same way; the caller has to sit through it or walk out before the
    /// outcome is in the list.
    /// </summary>
    private static List<AdsManager.AdState> AskForVideo()
    {
        List<AdsManager.AdState> states = [];
        AdRequest.Video("RV", states.Add, () => states.Add(Opened));
        return states;
    }
}
