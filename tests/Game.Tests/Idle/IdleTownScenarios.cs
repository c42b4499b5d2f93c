/*
 * Plays the idle town from launch to exit on a simulated device and checks coins, stored
 * preferences, sent events and what can be tapped. A test prepares a device with preferences and a
 * clock, launches the game one or more times, and drives it by the names of its buttons.
 * Preferences and coins carry over between launches of the same device, which is how the tests
 * look at time away and at kills. Visitor, EnterTown and Buy hold the steps that the scenarios
 * share.
 */
using System.Globalization;

namespace Orvanta.Tests;

public class IdleTownScenarios
{
    /// <summary>
    /// Dates are stored as this culture writes them, so the tests must write theirs the same way.
    /// </summary>
    private static readonly CultureInfo DeviceCulture = CultureInfo.GetCultureInfo("en-US");

    /// <summary>A player past the lesson, with the town's buildings at these levels.</summary>
    private static TestDevice Visitor(int levelIndex, int coins, params (string Building, int Level)[] buildings)
    {
        var device = new TestDevice().WithoutPrompts().AtLevel(levelIndex).Owning(coins)
            .WithPref("IDLE_TUTORIAL", 0).WithPref("IDLE_FIRST_TIME", 0);
        foreach (var (building, level) in buildings)
            device.WithPref($"IDLE_{building}_LEVEL_", level);
        return device;
    }

    private static string Stored(DateTime date) => date.ToString("G", DeviceCulture);

    /// <summary>
    /// Starts from a level's HUD and turns down whatever is offered on the way. It returns once the
    /// town's exit can be tapped.
    /// </summary>
    private static void EnterTown(GameDriver game)
    {
        game.DeclineUntil(() => game.CanTap("IdleTown"));
        game.Tap("IdleTown");
        game.DeclineUntil(() => game.CanTap("ExitIdle"));
    }

    /// <summary>
    /// Works only while the town is open, since the manager's instance is used unchecked.
    /// </summary>
    private static ORV.Idle.IdleObject Building(ORV.Idle.IdleObjectType type) =>
        ORV.Idle.IdleManager.Instance!.m_IdleObjects.Find(building => building.ObjectType == type)!;

    /// <summary>
    /// Needs an open upgrade dialog whose price can be paid. The single step lets the build
    /// animation begin, as otherwise the wait could find no building animating yet and end at once.
    /// </summary>
    private static void Buy(GameDriver game)
    {
        game.Tap("BuyLevel");
        game.Step();
        game.WaitUntil(() => !ORV.Idle.IdleManager.Instance!.m_IdleObjects.Exists(building => building.IsInBuildAnimation), seconds: 20);
        game.Wait(0.6f);
    }

    [Fact]
    public void The_first_visit_teaches_the_toll_plaza_and_later_visits_pay_exactly_what_it_held()
    {
        using var device = new TestDevice().WithoutPrompts().AtLevel(4);
        device.Launch(game =>
        {
            game.DeclineUntil(() => game.CanTap("CloseIdlePopup"));
            // The world stands still while the invitation to the town is open.
            Assert.Equal(0, GameManager.WorldTimeScale);
            game.Tap("CloseIdlePopup");
            EnterTown(game);
            // During the lesson the other buildings cannot be visited. The lesson's dialog cannot
            // be closed either, as its first build is free.
            Assert.False(game.CanTap("GAS_STATION/Focus"));

            game.Tap("TOLL_STATION/Build");
            game.WaitUntil(() => game.CanTap("BuyLevel"));
            Assert.False(game.CanTap("CloseUpgrade"));
            Assert.Equal("FREE", game.TextOf("BuyLevel"));
            Buy(game);
            Assert.Equal(1, Prefs.GetInt("IDLE_TOLL_STATION_LEVEL_"));
            Assert.True(game.Sent("IDLE_TOLL_STATION_BUILD"));

            game.Tap("TOLL_STATION/Focus");
            game.Tap("BackToTown");
            game.WaitUntil(() => game.CanTap("GAS_STATION/Focus"));
            // The default of 1 makes the check fail if a flag was never written.
            Assert.Equal((0, 0), (Prefs.GetInt("IDLE_TUTORIAL", 1), Prefs.GetInt("IDLE_FIRST_TIME", 1)));
            Assert.All([1, 2, 3], step => Assert.Equal(1, Prefs.GetInt($"IDLE_TUTORIAL_STEP{step}_COMPLETE")));

            game.Tap("ExitIdle");
            game.StartPlaying();
        });

        // The clock moves between launches, so the plaza earns while the game is closed. The 200
        // claimed are all the coins there are, because the first build cost nothing.
        device.Now += TimeSpan.FromHours(5);
        device.Launch(game =>
        {
            EnterTown(game);
            Assert.False(game.CanTap("CloseUpgrade"));
            game.Tap("TOLL_STATION/Claim");
            Assert.Equal(200, game.Coins);
            Assert.Contains(game.SentTo("notifications", "scheduled"), sent => sent.Data!.ToJsonString().Contains("\"IDLE\""));
            // A second later there must be no new claim, as the first one restarted the count.
            game.Wait(1);
            Assert.False(game.CanTap("TOLL_STATION/Claim"));
        });

        // The claim asked for a reminder an hour on, whose tap opens the town.
        device.Now += TimeSpan.FromHours(2);
        device.Launch(game =>
        {
            game.WaitUntil(() => game.CanTap("OpenNotification"));
            game.Tap("OpenNotification");
            game.DeclineUntil(() => game.CanTap("ExitIdle"));
            var town = ORV.Idle.IdleManager.Instance;
            Assert.NotNull(town);

            // A second reminder tapped in the town has nothing more to open.
            GameManager.Instance.LoadIdleLevel();
            game.Wait(2);
            Assert.Same(town, ORV.Idle.IdleManager.Instance);
            game.Tap("ExitIdle");
            game.StartPlaying();
        });
    }

    [Fact]
    public void A_building_is_upgraded_to_the_top_and_then_offers_nothing_more()
    {
        // The visit counter starts at 10, so this entry takes it to 11 and sends the event.
        using var device = Visitor(10, 12000, ("TOLL_STATION", 1)).WithPref("IDLE_10VISITS", 10);
        device.Launch(game =>
        {
            EnterTown(game);
            Assert.Equal((true, 11), (game.Sent("IDLE_10VISITS"), Prefs.GetInt("IDLE_10VISITS")));
            var toll = Building(ORV.Idle.IdleObjectType.TOLL_STATION);
            var firstCars = toll.m_Upgrades[0].splineObjects;
            // Waits until all cars of the first stage are moving and returns the speed of the
            // fastest, so a car that still stands does not spoil the measure.
            float Pace()
            {
                game.WaitUntil(() => firstCars.TrueForAll(car => car.speed > 0), seconds: 5);
                return firstCars.Max(car => car.speed);
            }

            // The cars drive at the pace of the level that the dialog shows as current, which is 1 at the first.
            Assert.Equal(1, toll.CurrentModificator!.TrafficSpeed.Value);
            // At level 1 the factor is 1, so this is the plain speed that each later level
            // multiplies.
            float authored = Pace();
            game.Tap("TOLL_STATION/Focus");
            int claimed = 0;
            // Subscribed before the first purchase, so that the coins claimed by each build can be
            // added to the balance checked at the end.
            StoreManager.Instance.CurrencyEarned += (_, amount) => claimed += amount;
            for (int level = 2; level <= 4; level++)
            {
                game.Tap("UpgradeView");
                Buy(game);
                Assert.Equal(level, Prefs.GetInt("IDLE_TOLL_STATION_LEVEL_"));
                // The event counts upgrades and not levels: reaching level 2 sends UPGRADE_1.
                Assert.True(game.Sent($"IDLE_TOLL_STATION_UPGRADE_{level - 1}"));
                Assert.Equal(authored * toll.CurrentModificator!.TrafficSpeed.Value, Pace(), 3);
            }
            // Each build claims what the plaza has earned meanwhile.
            Assert.Equal(12000 - 1000 - 3000 - 7000 + claimed, game.Coins);
            game.Tap("UpgradeView");
            game.Wait(1);
            Assert.True(game.IsVisible("TopLevel"));
            Assert.False(game.CanTap("BuyLevel"));
        });
    }

    [Fact]
    public void A_lesson_whose_building_the_player_cannot_pay_for_lets_the_player_close_its_dialog()
    {
        using var device = new TestDevice().WithoutPrompts().AtLevel(4).WithPref("IDLE_FIRST_TIME", 0);
        device.Launch(game =>
        {
            // The lesson's build is free by default. The price is changed in the loaded settings,
            // after the launch and before the town opens, and the player has no coins to pay it.
            Resources.Require<ORV.Idle.IdleSettings>(ORV.Idle.IdleSettings.Path).GetItem(ORV.Idle.IdleObjectType.TOLL_STATION)!
                .upgradePrice[0] = 500;
            EnterTown(game);
            game.Tap("TOLL_STATION/Build");
            game.WaitUntil(() => game.CanTap("CloseUpgrade"));
            Assert.False(game.CanTap("BuyLevel"));
            game.Tap("CloseUpgrade");
            game.WaitUntil(() => game.CanTap("TOLL_STATION/Build"));
            Assert.Equal(0, Prefs.GetInt("IDLE_TOLL_STATION_LEVEL_"));
        });
    }

    [Fact]
    public void The_dealer_sells_a_car_in_its_own_slot_and_the_town_leads_back_to_the_level()
    {
        using var device = Visitor(25, 30000, ("TOLL_STATION", 1), ("CARS_DEALER", 2));
        device.Launch(game =>
        {
            EnterTown(game);
            game.Tap("CARS_DEALER/Focus");
            game.Tap("DealerOffer1");
            Assert.False(game.CanTap("UpgradeView"));
            int before = game.Coins;
            // The second tap of the pair falls on a purchase already under way. The checks that
            // follow want coins spent and a token gained.
            game.DoubleTap("BuyCoins");
            game.WaitUntil(() => game.CanTap("BackToTown"));
            Assert.True(game.Coins < before);
            // The no-ads token is left out, since only another token shows that a car was bought.
            Assert.Contains(StoreManager.Instance.GatAllAvailableTokens(), token => token != TokenType.NoAdsSpecialToken);
            // The offer returns to the first slot, and the second slot stays shut.
            game.WaitUntil(() => game.CanTap("DealerOffer1"), seconds: 5);
            Assert.False(game.CanTap("DealerOffer2"));
            Assert.True(game.CanTap("UpgradeView"));

            game.Tap("BackToTown");
            game.Tap("ExitIdle");
            game.StartPlaying();

            // The screens outlive the town: a second visit binds them to its new buildings.
            EnterTown(game);
            game.Tap("CARS_DEALER/Upgrade");
            game.WaitUntil(() => game.CanTap("BuyLevel"));
            // This is the price of the step from level 2 to 3, shown with a thousands separator.
            Assert.Equal("20,000", game.TextOf("BuyLevel"));
            game.Tap("CloseUpgrade");
            game.Tap("CARS_DEALER/Focus");
            game.WaitUntil(() => game.CanTap("DealerOffer1"));
        });
    }

    [Fact]
    public void A_purchase_or_a_claim_cut_off_by_a_kill_is_kept_whole()
    {
        using var device = Visitor(10, 2000, ("TOLL_STATION", 1))
            .WithPref("IDLE_TOLL_STATION_TIME", Stored(new DateTime(2031, 6, 10, 9, 0, 0)));
        device.Launch(game =>
        {
            EnterTown(game);
            game.Tap("TOLL_STATION/Claim");
            game.Tap("GAS_STATION/Build");
            game.Tap("BuyLevel");
            // Two steps are far too few for the build animation to end, so the kill comes in the
            // middle of it. The new level must already be stored by then.
            game.Step(2);
            game.Kill();
        });
        Assert.Equal(1, (int)device.StoredPrefs["IDLE_GAS_STATION_LEVEL_"]!);
        device.Launch(game =>
        {
            EnterTown(game);
            // The claim of 200 and the price of 1500 were both kept, which leaves 700. Neither
            // building may offer a claim soon after, so the time of the claim was kept as well.
            Assert.Equal(2000 + 200 - 1500, game.Coins);
            game.Wait(3);
            Assert.False(game.CanTap("TOLL_STATION/Claim"));
            Assert.False(game.CanTap("GAS_STATION/Claim"));
        });
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_a_level_beyond_the_stages_is_the_top()
    {
        // The plaza's stored time is ten hours ahead of the clock. The gas station's time cannot
        // be read, and IdleDates.Parse turns such text into the earliest date, so the station is
        // full and pays 2400.
        using var device = Visitor(10, 100, ("TOLL_STATION", 1), ("GAS_STATION", 9), ("FARM", 2))
            .WithPref("IDLE_TOLL_STATION_TIME", Stored(new DateTime(2031, 6, 10, 12, 0, 0)))
            .WithPref("IDLE_GAS_STATION_TIME", "not a date");
        device.Now = new DateTime(2031, 6, 10, 2, 0, 0);
        device.Launch(game =>
        {
            // A building that the settings have lost earns nothing, and breaks nothing.
            Resources.Require<ORV.Idle.IdleSettings>(ORV.Idle.IdleSettings.Path).Items
                .RemoveAll(item => item.objectType == ORV.Idle.IdleObjectType.FARM);
            EnterTown(game);
            game.Wait(3);
            Assert.False(game.CanTap("FARM/Claim"));
            Assert.False(game.CanTap("TOLL_STATION/Claim"));
            game.Tap("GAS_STATION/Claim");
            Assert.Equal(100 + 2400, game.Coins);
            game.Tap("ExitIdle");
            game.StartPlaying();
        });
        // Level 9 has no stage of its own. It is treated as the top one and stored back as 4.
        Assert.Equal(4, (int)device.StoredPrefs["IDLE_GAS_STATION_LEVEL_"]!);
    }

    [Fact]
    public void Once_the_campaign_goes_round_the_displayed_level_unlocks_and_a_locked_building_sells_nothing()
    {
        // The campaign index of 3 is lower than that of the device below, so it is the displayed
        // level of 40 that opens the dealer.
        using var looping = Visitor(3, 5000, ("TOLL_STATION", 1)).WithPref("LevelFakeIndex", 40).WithPref("IsInLoop", 1);
        looping.Launch(game =>
        {
            EnterTown(game);
            Assert.True(game.CanTap("CARS_DEALER/Build"));
        });

        using var early = Visitor(4, 5000, ("TOLL_STATION", 1));
        early.Launch(game =>
        {
            EnterTown(game);
            Assert.False(game.CanTap("FARM/Build"));
            Assert.True(game.IsVisible("FARM/Locked"));
            // The dialog of a locked building still opens, but it offers no purchase although the
            // player has 5000 coins.
            game.Tap("FARM/Upgrade");
            game.WaitUntil(() => game.CanTap("CloseUpgrade"));
            Assert.False(game.CanTap("BuyLevel"));
            Assert.Equal(5000, game.Coins);
        });
    }

    [Fact]
    public void Owned_paint_restyles_a_share_of_each_buildings_cars_and_adds_to_its_rate()
    {
        using var device = new TestDevice().WithoutPrompts().AtLevel(10).Owning(0, (TokenType.OrangeCarsToken, 1))
            .WithPref("IDLE_TUTORIAL", 0).WithPref("IDLE_FIRST_TIME", 0)
            .WithPref("IDLE_TOLL_STATION_LEVEL_", 1).WithPref("IDLE_GAS_STATION_LEVEL_", 4);
        device.Launch(game =>
        {
            EnterTown(game);
            var buildings = ORV.Idle.IdleManager.Instance!.m_IdleObjects;
            var gas = buildings.Find(building => building.ObjectType == ORV.Idle.IdleObjectType.GAS_STATION)!;
            var farm = buildings.Find(building => building.ObjectType == ORV.Idle.IdleObjectType.FARM)!;
            Assert.Equal([TokenType.OrangeCarsToken], gas.Tokens);
            Assert.Equal(4, gas.splineObjects.Count);
            // Read from left to right this is 0.25. The 1f makes the division a float one; in
            // whole numbers 2 / 4 would be 0. The farm is not built, so it gets no bonus.
            Assert.Equal(2 * 1f / 4 * 0.5f, gas.OfferBonus);
            Assert.Equal(0, farm.OfferBonus);
            // The wait gives the station time to bring its rate up to date before the 0.25 is
            // looked for in it.
            game.Wait(2.5f);
            Assert.Equal(gas.CurrentModificator!.IdleIncome.Value + 0.25f, gas.RewardOffers, 3);
        });
    }

    [Fact]
    public void The_huds_badge_lights_for_a_full_or_affordable_building_and_goes_out_at_the_top()
    {
        // The collect time lies in the future, so the plaza is not full. The badge lights because
        // 7000 coins pay for its last upgrade, and goes out once that is bought.
        using var device = Visitor(10, 7000, ("TOLL_STATION", 3), ("RESTAURANT", -1))
            .WithPref("IDLE_TOLL_STATION_TIME_COLLECT", Stored(new DateTime(2031, 6, 11, 12, 0, 0)));
        device.Launch(game =>
        {
            game.DeclineUntil(() => game.CanTap("IdleTown"));
            // The badge is given a moment to refresh before it is read, here and below.
            game.Wait(1.5f);
            Assert.True(game.IsVisible("IdleBadge"));
            game.Tap("IdleTown");
            game.DeclineUntil(() => game.CanTap("ExitIdle"));
            game.Tap("TOLL_STATION/Focus");
            game.Tap("UpgradeView");
            Buy(game);
            game.Tap("BackToTown");
            game.Tap("ExitIdle");
            game.DeclineUntil(() => game.CanTap("IdleTown"));
            game.Wait(1.5f);
            Assert.False(game.IsVisible("IdleBadge"));
        });

        // The same device is launched again with the plaza at its top level. Only the collect
        // time, now in the past, can light the badge for it.
        device.WithPref("IDLE_TOLL_STATION_TIME_COLLECT", Stored(new DateTime(2031, 6, 10, 11, 0, 0))).Launch(game =>
        {
            game.DeclineUntil(() => game.CanTap("IdleTown"));
            game.Wait(1.5f);
            Assert.True(game.IsVisible("IdleBadge"));
        });
    }

    [Fact]
    public void A_win_left_for_the_town_pays_what_continue_or_the_multipliers_video_would_have()
    {
        using var device = Visitor(16, 0, ("TOLL_STATION", 1));
        device.Launch(game =>
        {
            static UILevelCompleteScreen End() => UIManager.Instance.LevelCompleteScreen;
            // Finishes a level and stops at its end screen with nothing answered. It returns the
            // coins that Continue would pay.
            int Win()
            {
                game.StartPlaying();
                game.FinishStageAtOnce();
                game.WaitUntil(() => game.CanTap("Multiply") && game.IsVisible("CoinPanel"));
                return End().LevelCoins;
            }

            // Opens the town directly, as a tapped reminder does, and so bypasses the end screen's
            // buttons.
            void Visit()
            {
                GameManager.Instance.LoadIdleLevel();
                game.DeclineUntil(() => game.CanTap("ExitIdle"));
            }

            // A win that the player leaves unanswered, or answers with a multiplier whose video has not begun, pays what
            // Continue would have.
            int paid = Win();
            Visit();
            game.Tap("ExitIdle");
            paid += Win();
            game.Tap("Multiply");
            Visit();
            // The player starts with no coins, so the balance must equal the sum of the wins. The
            // check for more than zero rules out a pass where nothing was paid at all.
            Assert.True(paid > 0 && game.Coins == paid);
            game.Tap("ExitIdle");

            // A later multiplier pays as ever; one whose video is watched to its end in the town pays there.
            for (int visit = 0; visit < 2; visit++)
            {
                int won = Win();
                game.Tap("Multiply");
                int multiplied = won * End().rewardDraw.Multiplier;
                game.WaitUntil(() => game.IsVisible("RewardedAd"), seconds: 10);
                // The first round watches the video at the level's end. The second opens the town
                // while the video is still running, so the reward arrives there.
                if (visit == 1)
                    GameManager.Instance.LoadIdleLevel();
                game.SitThroughAd();
                game.DeclineUntil(() => game.CanTap(visit == 1 ? "ExitIdle" : "SignalButton"));
                // The running total is raised inside the check. A win paid twice in an earlier
                // round would therefore show here too.
                Assert.Equal(paid += multiplied, game.Coins);
            }
            game.Tap("ExitIdle");
            game.StartPlaying();
        });
    }

    [Fact]
    public void A_reminder_tapped_over_a_levels_end_or_the_shop_leaves_the_town_open_and_the_hud_out_of_it()
    {
        using var device = Visitor(6, 0, ("TOLL_STATION", 1));
        device.Launch(game =>
        {
            // The continue tap puts off the way on for a moment; the town opens before it falls due.
            game.StartPlaying();
            game.FinishStageAtOnce();
            // Tries the tap again while other offers are turned down, and stops at the first one
            // that lands.
            game.DeclineUntil(() => game.TryTap("Continue"));
            GameManager.Instance.LoadIdleLevel();
            game.DeclineUntil(() => game.CanTap("ExitIdle"));
            // Long enough for the postponed move to the next level to fall due, which must not
            // close the town.
            game.Wait(4);
            Assert.True(game.CanTap("ExitIdle"));
            game.Tap("ExitIdle");
            game.StartPlaying();

            // Closing a shop that was open when the town opened does not bring the HUD into the town.
            game.OpenShop();
            GameManager.Instance.LoadIdleLevel();
            // Waits for the town's manager and not for its exit button, since the shop is still
            // open.
            game.WaitUntil(() => ORV.Idle.IdleManager.Instance is not null);
            game.Tap("CloseShop");
            game.Wait(2);
            Assert.True(game.CanTap("ExitIdle"));
            // These are buttons of the level's HUD, and none of them may be within reach in the
            // town.
            Assert.False(game.CanTap("BonusLevel") || game.CanTap("SignalButton") || game.CanTap("Shop"));
            game.Tap("ExitIdle");
            game.StartPlaying();
        });
    }
}
