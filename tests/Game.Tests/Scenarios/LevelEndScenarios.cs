/*
 * Plays levels to their end on a test device and checks what follows: the coins paid, the buttons
 * on the win and failure cards, and what is stored for the next run. A test configures a
 * TestDevice through DeviceAt and passes Launch a script that drives the game through a
 * GameDriver, while End and the game's singletons are read for the state behind the screen. Fail
 * and WinStageAndGoOn carry the steps that several scripts repeat. Order matters in the scripts,
 * because a tap or a report acts on the level and screen that the step before it left behind.
 */
namespace Orvanta.Tests;

public class LevelEndScenarios
{
    private const int BossLevel = 5;
    private const string BonusFlag = "BONUS_LEVEL_CircusVanCarToken_COMPLETE";

    /// <summary>
    /// Read anew from the UIManager singleton at each use, so a second Launch gets its own screen
    /// and not one kept from the first.
    /// </summary>
    private static UILevelCompleteScreen End => UIManager.Instance.LevelCompleteScreen;

    /// <summary>
    /// Returns the device before it is launched, so a test can still chain Owning, Configure,
    /// WithPref or further Remote values onto it.
    /// </summary>
    private static TestDevice DeviceAt(int level) =>
        new TestDevice().AtLevel(level).WithoutPrompts().Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1");

    /// <summary>
    /// Both wins tap Multiply. The first leaves the video early and is paid the plain sum, and a
    /// second try at Continue adds nothing. The second watches the video and is paid the sum times
    /// the drawn multiplier. With 4 cars in both levels and a multiplier of 3, the balance would be
    /// 1600 and then 1600 + 4800 = 6400.
    /// </summary>
    [Fact]
    public void The_multiplier_pays_once_and_only_for_a_watched_video()
    {
        using var device = DeviceAt(2);
        device.Launch(game =>
        {
            int plain = WinAndStopTheDraw(game);
            game.WalkOutOfAd();
            game.Tap("Continue");
            game.TryTap("Continue");
            game.DeclineUntil(() => game.IsPlaying && game.Level.Index == 3);
            Assert.Equal(plain, game.Coins);

            // C# evaluates the left operand first, so the draw has been stopped by the time
            // Multiplier is read. Swapping the operands would read it before this level is won.
            int multiplied = WinAndStopTheDraw(game) * End.rewardDraw.Multiplier;
            game.Tap("Continue");
            game.SitThroughAd();
            game.DeclineUntil(() => game.IsPlaying && game.Level.Index == 4);
            Assert.Equal(plain + multiplied, game.Coins);
            Assert.Equal(game.Coins.ToString("N0"), game.TextOf("Balance"));
        });

        static int WinAndStopTheDraw(GameDriver game)
        {
            game.StartPlaying();
            game.FinishStageAtOnce();
            game.WaitUntil(() => game.CanTap("Continue") && game.IsVisible("CoinPanel"));
            // A stage finished this way is worth 400 coins a car, so 5 cars give 2000. LevelCoins
            // stays unmultiplied after the tap on Multiply, which lets the caller work out both
            // outcomes.
            Assert.Equal(400 * game.Level.targetCars.Count, End.LevelCoins);
            game.Tap("Multiply");
            return End.LevelCoins;
        }
    }

    [Fact]
    public void A_level_is_won_once_whatever_its_drivers_report()
    {
        using var device = DeviceAt(1).Owning(0, (TokenType.TumbloCrushesToken, 3));
        device.Launch(game =>
        {
            game.StartPlaying();
            var cars = game.Level.targetCars;
            // The first two cars report here and again in the loop below, and their first report
            // must stand. The null report brings neither coins nor a face, and the collision
            // brings its 7 coins but no face.
            GameManager.TrafficFinishCourse(cars[0], null);
            GameManager.TrafficFinishCourse(cars[1], [(int)DriverIconScriptable.Status.COLLISION, 7]);
            foreach (var car in cars)
                GameManager.TrafficFinishCourse(car, [(int)DriverIconScriptable.Status.BORED, 100]);

            game.WaitUntil(() => game.CanTap("Continue"));
            // The extra second gives a repeated win time to show itself before the totals are
            // read.
            game.Wait(1);
            // With 5 target cars this expects 7 + 100 * 3 = 307 coins and 3 faces. Counting the
            // repeated reports would raise both numbers.
            Assert.Equal((7 + 100 * (cars.Count - 2), cars.Count - 2), (End.LevelCoins, End.EmoticonsCompleted));
            // One of the 3 tokens is used up by the win. A level won twice would leave 1.
            Assert.Equal(2, StoreManager.Instance.GetTokenAmount(TokenType.TumbloCrushesToken));
        });
    }

    [Fact]
    public void Unlocked_content_passes_over_empty_roads_and_runs_out()
    {
        using var device = DeviceAt(2);
        device.Launch(game =>
        {
            game.StartPlaying();
            // With the loop cars gone, the unlocked item finds no traffic to work on, and Use must
            // get through that without throwing. Assert.Single also proves that exactly one item
            // is on offer at level 2.
            game.Level.loopCars.Clear();
            Assert.Single(ContentUnlocker.Instance!.Items).Use(game.Level);

            game.FinishStageAtOnce();
            game.Tap("Continue");
            game.DeclineUntil(() => game.IsPlaying && game.Level.Index == 3);
            Assert.Empty(ContentUnlocker.Instance.Items);
        });
    }

    [Fact]
    public void Retries_lead_to_a_skip_on_the_third_failure()
    {
        using var device = DeviceAt(1);
        device.Launch(game =>
        {
            // The first two failures may offer neither Skip nor Checkpoint. Retry is tapped inside
            // the loop, so the third failure below starts from a fresh attempt.
            for (int failure = 1; failure <= 2; failure++)
            {
                Fail(game);
                Assert.False(game.CanTap("Skip") || game.CanTap("Checkpoint"));
                game.Tap("Retry");
            }
            Fail(game);
            game.Tap("Skip");
            game.WalkOutOfAd();

            // Leaving the video early grants no skip: the same level is played and lost again, and
            // its index is still 1. Skip is on offer again after that loss, and watching the video
            // to its end moves on to level 2.
            Fail(game);
            Assert.Equal(1, game.Level.Index);
            game.Tap("Skip");
            game.SitThroughAd();
            game.DeclineUntil(() => game.IsPlaying && game.Level.Index == 2);
            Assert.True(game.Sent("RV_LEVEL_SKIP_FAILED") && game.Sent("RV_LEVEL_SKIP_SUCCESS"));
            Assert.Equal(0, game.Coins);
        });
    }

    [Fact]
    public void A_staged_level_keeps_its_coins_at_a_checkpoint_and_loses_them_at_a_retry()
    {
        using var device = DeviceAt(BossLevel);
        device.Launch(game =>
        {
            // A lambda and not a stored value, so the HUD is looked up again after each stage and
            // retry.
            var hud = () => UIManager.Instance.GameplayScreen;
            WinStageAndGoOn(game);
            // One stage won fills one share of the bar, for example 0.25 with 4 stages. The
            // tolerance absorbs float rounding.
            Assert.Equal(1f / game.Level.Sublevels.Length, hud().progressBar.FillAmount, 0.001f);
            Assert.Equal($"{game.Level.targetCars.Count}", game.TextOf("CarsLeft"));
            Assert.True(game.IsVisible("Stage/StageDone"));
            Fail(game);
            // Retry goes back to the first stage and forgets the stage already won, while
            // Checkpoint, further down, resumes at stage index 1 once its video has been watched.
            game.Tap("Retry");
            game.StartPlaying();
            Assert.Equal((0, 0f), (game.Level.SubLevelIndex, hud().progressBar.FillAmount));
            Assert.False(game.IsVisible("Stage/StageDone"));

            WinStageAndGoOn(game);
            Fail(game);
            game.Tap("Checkpoint");
            game.SitThroughAd();
            game.StartPlaying();
            Assert.Equal(1, game.Level.SubLevelIndex);

            // Stops on the last stage, because WinStageAndGoOn taps NextStage and so needs another
            // stage to follow. The last one is finished separately below.
            while (game.Level.SubLevelIndex < game.Level.Sublevels.Length - 1)
                WinStageAndGoOn(game);
            // Counted while the staged level is still loaded, since game.Level is the next level
            // by the time the coins are compared.
            int cars = game.Level.Sublevels.Sum(stage => stage.Level.TargetCars.Count);
            game.FinishStageAtOnce();
            game.WaitUntil(() => game.IsVisible("CoinPanel"));
            Assert.IsType<UIRewardDrawSignals>(End.rewardDraw);
            game.Tap("Continue");
            game.DeclineUntil(() => game.IsPlaying && game.Level.Index == BossLevel + 1);
            // Each stage is paid exactly once. With 3 stages of 4 cars the sum is 400 * 12 = 4800;
            // coins kept from the stage won before the retry would make it 6400, and coins lost at
            // the checkpoint would make it 3200.
            Assert.Equal(400 * cars, game.Coins);
            Assert.True(game.Sent("IN_LEVEL_CHECKPOINT_DISPLAY"));
        });
    }

    [Fact]
    public void Without_ads_the_multiplier_and_the_skip_are_free()
    {
        // Both attempt limits are lowered to 1, so the first failure already offers Skip. The
        // no-ads token is given the amount -1, the same amount that a purchase of it leaves in
        // OfferScenarios.
        using var device = DeviceAt(7).Owning(0, (TokenType.NoAdsSpecialToken, -1))
            .Remote("LEVEL_SKIP_ATTEMPTS", "1").Remote("SUBLEVEL_SKIP_ATTEMPTS", "1");
        device.Launch(game =>
        {
            Fail(game);
            game.Tap("Skip");
            game.DeclineUntil(() => game.IsPlaying && game.Level.Index == 8);
            game.FinishStageAtOnce();
            game.Tap("Multiply");
            // Taken right after the tap, while the win screen still holds this level's values. No
            // video is sat through, and the events checked below must contain no ad names at all.
            int multiplied = End.LevelCoins * End.rewardDraw.Multiplier;
            game.DeclineUntil(() => game.IsPlaying && game.Level.Index == 9);

            Assert.Equal(multiplied, game.Coins);
            Assert.DoesNotContain(game.Events, sent => sent.Name.StartsWith("RV_") || sent.Name.StartsWith("IN_"));
        });
    }

    /// <summary>
    /// The first launch leaves a bonus level after a failure, enters it again and wins it, but ends
    /// with the gift still untaken, so the flag must not be stored. The second launch takes the
    /// gift, after which the button must stay away and the flag must be stored.
    /// </summary>
    [Fact]
    public void A_bonus_level_can_be_left_and_counts_as_done_only_with_its_gift()
    {
        using var device = DeviceAt(1);
        device.Launch(game =>
        {
            EnterBonusLevel(game);
            Fail(game);
            game.Tap("Exit");
            game.DeclineUntil(() => game.IsPlaying && !game.Level.IsBonus);
            WinBonusLevel(game);
        });
        Assert.Null(device.StoredPrefs[BonusFlag]);

        device.Launch(game =>
        {
            WinBonusLevel(game);
            game.Tap("Offer_Take");
            game.DeclineUntil(() => game.IsPlaying && !game.Level.IsBonus);
            Assert.False(game.TryWaitUntil(() => game.CanTap("BonusLevel"), seconds: 4));
            // Ends the run abruptly, so the flag read below must have been stored by then and
            // cannot depend on an orderly exit.
            game.Kill();
        });
        Assert.Equal(1, (int?)device.StoredPrefs[BonusFlag]);

        static void EnterBonusLevel(GameDriver game)
        {
            game.StartPlaying();
            game.Tap("BonusLevel");
            game.DeclineUntil(() => game.IsPlaying && game.Level.IsBonus);
        }

        // Must start from an ordinary level, since it enters the bonus level itself. It stops with
        // the gift on offer and leaves taking it to the caller.
        static void WinBonusLevel(GameDriver game)
        {
            EnterBonusLevel(game);
            while (game.Level.SubLevelIndex < game.Level.Sublevels.Length - 1)
                WinStageAndGoOn(game);
            game.FinishStageAtOnce();
            game.WaitUntil(() => game.CanTap("Offer_Take"));
        }
    }

    /// <summary>
    /// With mayContinue 1 the button closes the warning and the traffic runs again. With 0 the same
    /// button carries the retry caption, and tapping it while still offline leaves the warning up
    /// and the world time at 0.
    /// </summary>
    [Theory]
    [InlineData(1, "en-US", "CONTINUE", true)]
    [InlineData(0, "de-DE", "ERNEUT", false)]
    public void The_offline_warning_holds_the_traffic(int mayContinue, string language, string caption, bool closes)
    {
        // A player who has seen the town, so that its invitation keeps no hold on the traffic.
        using var device = DeviceAt(6).Configure("device/online", false).Configure("device/language", language)
            .WithPref("OFFLINE_PLAY_WARNING_ENABLE", mayContinue).WithPref("IDLE_FIRST_TIME", 0);
        device.Launch(game =>
        {
            game.DeclineUntil(() => game.CanTap("OfflineContinue"));
            Assert.Equal((caption, 0f), (game.TextOf("OfflineContinue"), GameManager.WorldTimeScale));
            game.Tap("OfflineContinue");
            game.Wait(0.5f);
            Assert.Equal((closes, closes), (!game.IsVisible("OfflineWarning"), GameManager.WorldTimeScale == 1));
        });
    }

    [Fact]
    public void A_level_lost_as_the_hud_comes_back_can_be_retried_and_lost_again()
    {
        using var device = DeviceAt(1);
        device.Launch(game =>
        {
            game.StartPlaying();
            game.Tap("Shop");
            game.Tap("CloseShop");
            // A crash while the HUD is still fading back in.
            GameManager.TrafficCollision(game.Level.targetCars[0], game.Level.targetCars[1]);
            game.DeclineUntil(() => game.CanTap("Retry"));
            // The returning HUD must give way to the failure card. A signal button still visible
            // here would mean that the fade had finished on top of it.
            Assert.False(game.IsVisible("SignalButton"));

            game.Tap("Retry");
            Fail(game);
        });
    }

    [Fact]
    public void A_boss_levels_crowd_of_faces_is_laid_out_in_rows_large_enough_to_read()
    {
        using var device = DeviceAt(2);
        device.Launch(game =>
        {
            game.StartPlaying();
            game.FinishStageAtOnce();
            game.WaitUntil(() => game.CanTap("Continue"));
            var card = End.EmoticonsPool.Entity.Parent!.Rect.ScreenRect;

            // The four numbers are how many faces of each kind to show, so the rows test totals of
            // 7, 22 and 40. They are set directly on the pool, because the level played here need
            // not have that many cars.
            foreach (int[] counts in (int[][])[[5, 1, 1, 0], [18, 3, 1, 0], [30, 6, 3, 1]])
            {
                End.EmoticonsPool.SetVisible(counts);
                game.Wait(0.2f);
                var faces = Scenes.FindAll<UISpriteItem>().Where(face => face.Entity.IsLive).Select(face => face.Entity.Rect.ScreenRect).ToList();
                Assert.Equal(counts.Sum(), faces.Count);
                float size = faces[0].Size.X;
                Assert.All(faces, face => Assert.True(card.Contains(face.Center), $"{face} lies outside {card}"));
                // The least size scales with the card: at a width of 790 it is 0.4 * 124 = 49.6,
                // and at half that width 24.8.
                Assert.True(size >= 0.4f * 124 * card.Size.X / 790, $"{counts.Sum()} faces are drawn {size} across");
                foreach (var (face, other) in faces.SelectMany(face => faces.Where(other => other != face).Select(other => (face, other))))
                {
                    // The overlap along each axis, negative when the faces are apart. Neighbours
                    // in a row share their full height, so a pair fails only when both overlaps
                    // exceed a quarter of the size, which is 12.5 for faces 50 across.
                    var (x, y) = (Math.Min(face.Max.X, other.Max.X) - Math.Max(face.Min.X, other.Min.X),
                        Math.Min(face.Max.Y, other.Max.Y) - Math.Max(face.Min.Y, other.Min.Y));
                    Assert.False(x > 0.25f * size && y > 0.25f * size, $"faces at {face} and {other} cover each other");
                }
            }
        });
    }

    [Fact]
    public void The_failure_card_pictures_what_the_car_hit()
    {
        using var device = DeviceAt(1);
        device.Launch(game =>
        {
            string[] pictures = ["Crash", "CrashWalker", "CrashAnimal", "CrashTrain"];
            var sprites = pictures.ToDictionary(name => Resources.Require<Sprite>($"Sprites/Screens/{name}"), name => name);
            // Single makes this fail when none or several of the four pictures are on the failure
            // card. Inactive images count too, so a leftover picture that is merely hidden would
            // also be noticed.
            string Shown() => sprites[Scenes.FindAll<Image>(includeInactive: true)
                .Single(image => image.Entity.IsWithin(End.objectTryAgain) && image.Sprite is { } sprite && sprites.ContainsKey(sprite)).Sprite!];

            game.StartPlaying();
            // The walker is built by hand and kept inactive; its TrafficPedestrian component is
            // what marks it as a person. The car crash afterwards must replace the picture, not
            // keep the earlier one.
            GameManager.TrafficCollision(game.Level.targetCars[0], new Entity("Walker") { Active = false }.Add(new TrafficPedestrian()));
            game.DeclineUntil(() => game.CanTap("Retry"));
            Assert.Equal("CrashWalker", Shown());

            game.Tap("Retry");
            game.StartPlaying();
            GameManager.TrafficCollision(game.Level.targetCars[0], game.Level.targetCars[1]);
            game.DeclineUntil(() => game.CanTap("Retry"));
            Assert.Equal("Crash", Shown());
        });
    }

    /// <summary>
    /// Leaves the failure card open with Retry ready and taps nothing on it, so the caller chooses
    /// between Retry, Skip, Checkpoint and Exit.
    /// </summary>
    private static void Fail(GameDriver game)
    {
        game.StartPlaying();
        game.LoseStage();
        game.DeclineUntil(() => game.CanTap("Retry"));
    }

    /// <summary>
    /// Valid only when another stage follows. The closing StartPlaying makes sure that the caller
    /// reads the new stage and not the one just won.
    /// </summary>
    private static void WinStageAndGoOn(GameDriver game)
    {
        game.StartPlaying();
        game.FinishStageAtOnce();
        game.Tap("NextStage");
        game.StartPlaying();
    }
}
