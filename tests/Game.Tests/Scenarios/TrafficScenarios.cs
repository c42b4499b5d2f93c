/*
 * Runs the game on a test device and checks how vehicles, signals, crashes and the camera behave
 * together. Play prepares the device and launches the script with a GameDriver, which advances
 * game time and sends taps and drags. The scripts mostly lay out their own course in a
 * TrafficYard, let time pass and compare positions and states; the restart scenario works on a
 * barrier of the level itself. GameManager's events and settings are shared by the whole session,
 * so a script subscribes before it triggers what it wants to hear, and vehicles must be reset
 * before a layout is run again.
 */
using Orvanta.Content;
using Store.Data;
using static Orvanta.Testing.TrafficYard;

namespace Orvanta.Tests;

public class TrafficScenarios
{
    private static readonly Vector3 North = Vector3.UnitZ, East = Vector3.UnitX;

    [Fact]
    public void AQueueStopsAtRedAtAnyFrameRateAndLosesItsPatience() => Play(game =>
    {
        // The barrier stands at 0 and the finish at 20. Both vehicles start from -80 on the same
        // course, the lorry 0.8 seconds later, so it has to queue behind the car.
        var yard = new TrafficYard(game);
        var barrier = yard.Add(Props.StopBarrier(At(0, 0), North));
        yard.Add(Props.Finish(At(0, 20), North));
        var car = yard.Drive("Player", At(0, -80), At(0, 60), speed: 30);
        var lorry = yard.Drive("Articulated", At(0, -80), At(0, 60), speed: 30, delay: 0.8f, loops: true);

        // Nine runs cover the three frame rates with each speed factor. The factor 1 comes last in
        // the inner list, so the part after the loop goes on at normal speed.
        foreach (var (fps, difficulty) in from fps in new[] { 20, 60, 144 }
                                          from factor in new[] { 0.6f, 1.4f, 1 }
                                          select (fps,
            factor))
        {
            (game.FramesPerSecond, GameManager.AdaptationDifficultySpeed) = (fps, difficulty);
            car.Reset();
            lorry.Reset();
            // The wait shrinks as the factor grows, so that each run gets equally far: about 10.8
            // seconds at 0.6 and 4.6 seconds at 1.4.
            game.Wait(6.5f / difficulty);
            // The car's front is 4 ahead of its centre and has to rest 0.5 to 6 short of -0.5,
            // which puts the centre between -10.5 and -5.
            Assert.InRange(-0.5f - (car.Transform.Position.Z + 4), 0.5f, 6);
            // The same gap is asked between the car's tail, 4 behind its centre, and the lorry's
            // front, 6.5 ahead of its own. The centres are therefore 11 to 16.5 apart.
            Assert.InRange(car.Transform.Position.Z - 4 - (lorry.Transform.Position.Z + 6.5f), 0.5f, 6);
            Assert.Equal(DriverIconScriptable.Status.WAITING, car.DriverStatus!.status);
        }

        var reports = new List<int[]?>();
        GameManager.OnTrafficFinishCourse += (_, report) => reports.Add(report);
        GameManager.SwitchSignals();
        // A vehicle that does not loop is deactivated at the end of its course, which makes this
        // the sign that its report is in.
        game.WaitUntil(() => !car.Entity.Active);
        Assert.True(barrier.m_Allow);
        Assert.Equal([1, 200], Assert.Single(reports)!);
    });

    [Fact]
    public void HappinessOwnedForGoodKeepsEveryDriverContent() => Play(game =>
    {
        var yard = new TrafficYard(game);
        yard.Add(Props.StopBarrier(At(0, 0), North));
        yard.Add(Props.Finish(At(0, 20), North));
        var car = yard.Drive("Player", At(0, -80), At(0, 60), speed: 30);
        game.Wait(8);
        // Eight seconds at red have to spoil the mood first, or the GOOD below would prove nothing
        // about the token.
        Assert.NotEqual(DriverIconScriptable.Status.GOOD, car.DriverStatus!.status);

        StoreManager.Instance.EarnToken(TokenType.HappinessToken, TokenData.ForGood);
        game.Wait(8);
        Assert.Equal(DriverIconScriptable.Status.GOOD, car.DriverStatus.status);
        var reports = new List<int[]?>();
        GameManager.OnTrafficFinishCourse += (_, report) => reports.Add(report);
        GameManager.SwitchSignals();
        game.WaitUntil(() => !car.Entity.Active);
        // The driver who had lost patience in the queue scenario reported 1 and 200; the content
        // one reports 0 and 400.
        Assert.Equal([0, 400], Assert.Single(reports)!);
    });

    [Fact]
    public void ACrashLosesOnceThrowsBothApartAndIsUndoneByAReset() =>
        Play(device => device.Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1"), game =>
    {
        var yard = new TrafficYard(game);
        var results = new List<bool>();
        GameManager.OnLevelDone += results.Add;
        // The loop vehicle is the older, so it is the one that counts the pair.
        var lorry = yard.Drive("Lorry", At(-38, 0), At(100, 0), loops: true);
        var car = yard.Drive("Player", At(0, -42), At(0, 100));
        var crate = lorry.Entity.GetAllInChildren<DynamicSplineObjectElement>()[^1].Transform;
        // The crate's place on the lorry is noted before the crash, to show later that the crash
        // moved it and that the reset put it back.
        var packed = crate.LocalPosition;

        game.WaitUntil(() => GameManager.HasResult);
        // The car arrives along Z and the lorry along X. A lower Z speed for the car right after
        // the impact means that the two are moving apart and not on through each other.
        Assert.True(car.Rigidbody.Velocity.Z < lorry.Rigidbody.Velocity.Z);
        game.Wait(0.4f);
        Assert.True(car.Transform.Position.Y > 1);
        game.Wait(4);
        // More than four seconds after the result the list still holds one loss, so the wrecks'
        // further contacts did not report another.
        Assert.Equal([false], results);
        Assert.InRange(car.Transform.Position.Y, -0.5f, 5);
        Assert.InRange(crate.Position.Y, -0.5f, 3);
        Assert.NotEqual(packed, crate.LocalPosition);

        // The speed factor is fixed because the position below depends on it: from -38 to -14 in
        // one second is 24 units. The car stays hidden, so the lorry finds its way clear.
        GameManager.AdaptationDifficultySpeed = 1;
        car.Hide();
        lorry.Hide();
        lorry.Reset();
        Assert.Equal(Vector3.Zero, lorry.Rigidbody.Velocity);
        game.Wait(1);
        Assert.Equal(packed, crate.LocalPosition);
        Assert.Equal(0, Vector3.Distance(At(-14, 0), lorry.Transform.Position), 1.5f);
        Assert.True(lorry.Audio is { IsPlaying: true });
    });

    [Fact]
    public void AWreckThatLandsOnTheQueueDuringASaveDoesNotLoseTheLevel() =>
        Play(device => device.Owning(0, (TokenType.SaveMeToken, 1)), game =>
    {
        var yard = new TrafficYard(game);
        var car = yard.Drive("Player", At(0, -42), At(0, 100));
        var other = yard.Drive("Sedan", At(-40, 0), At(100, 0), loops: true);
        // The bystander's course runs on to 900, so it is still under way when the wreck comes
        // down on it.
        var bystander = yard.Drive("Player", At(30, -42), At(30, 900));
        // The crash stops world time while the save is on offer. In that pause the wreck is moved
        // to 5 above the bystander and its speed is cleared, so it drops once time runs again.
        game.WaitUntil(() => GameManager.WorldTimeScale == 0);
        car.Transform.Position = bystander.Transform.Position + new Vector3(0, 5, 0);
        car.Rigidbody.Stop();

        game.Tap("SaveMe");
        game.WaitUntil(() => GameManager.WorldTimeScale == 1);
        Assert.False(GameManager.LevelCompleteFail);
        Assert.True(car.IsFinished && bystander.IsDriving);
        Assert.False(other.Entity.Active);

        // The rescue took this vehicle out of play. A reset has to bring it back solid and
        // audible, with nothing left of its time as a wreck.
        other.Reset();
        game.Step(2);
        Assert.False(other.Model!.IsGhost);
        Assert.True(other.Audio!.Volume > 0);
    });

    [Fact]
    public void ACrashAfterTheWinIsClaimedOffersNoSecondChanceAndLosesNothing() =>
        Play(device => device.Owning(0, (TokenType.SaveMeToken, 1)), game =>
    {
        var yard = new TrafficYard(game);
        var lorry = yard.Drive("Lorry", At(-38, 0), At(100, 0), loops: true);
        yard.Drive("Player", At(0, -42), At(0, 100));
        // The win is claimed before the vehicles meet. The device owns a save token, so a missing
        // token cannot be why no offer appears.
        Assert.True(GameManager.ClaimWin());
        game.WaitUntil(() => lorry.Model!.Layer == TrafficLayers.Wreck);
        game.Wait(1);
        Assert.False(game.CanTap("SaveMe") || GameManager.LevelCompleteFail);
    });

    [Fact]
    public void VehiclesParkLoopAndKeepTheirColliderThroughAChangeOfModel() => Play(game =>
    {
        var yard = new TrafficYard(game);
        var parker = yard.Drive(new VehicleOrder { Model = "Player", Course = Straight(At(-30, 0), At(-30, 20)), Parks = true });
        var looper = yard.Drive("Sedan", At(0, 0), At(0, 40), loops: true);
        var cow = yard.Drive("Cow", At(30, 0), At(30, 90), speed: 5, loops: true);
        game.Wait(1);
        // The model is swapped in mid-drive. The main collider must then belong to the new model,
        // and that model must be on the traffic layer, or others would stop noticing the vehicle.
        looper.ChangeModel(Resources.Require<Template>("Models/TaxiToken"));
        Assert.True(looper.MainCollider is { IsLive: true, Entity.Name: "TaxiToken" });
        Assert.Equal(TrafficLayers.Traffic, looper.Model!.Layer);

        // A standing van 8 to the side of the start leaves the looper no room to begin its next
        // round, so it waits there unseen.
        var blocker = yard.Drive("Van", At(8, 0), At(8, 90), speed: 0, loops: true);
        game.Wait(3);
        Assert.True(looper is { CheckForDriving: true, Model.IsShown: false });
        blocker.Hide();
        // Room is not noticed at once: nine steps after the van has gone the looper still waits,
        // and the tenth sets it off.
        game.Step(9);
        Assert.False(looper.IsDriving);
        game.Step();
        Assert.True(looper is { IsDriving: true, MainCollider.IsLive: true });

        // Parking ends the drive but leaves the vehicle standing in view, where other finished
        // vehicles are deactivated.
        Assert.True(parker is { IsFinished: true, IsDriving: false, Entity.Active: true });
        Assert.Equal(20, parker.Transform.Position.Z, 1.5f);
        Assert.False(cow.Block);

        // A reset ends the wait for room at the start: the vehicle drives off again at once.
        var waiter = yard.Drive("Sedan", At(-60, 0), At(-60, 30), loops: true);
        yard.Drive("Van", At(-52, 0), At(-52, 90), speed: 0, loops: true);
        game.WaitUntil(() => waiter.CheckForDriving);
        waiter.Reset();
        game.Step(2);
        Assert.True(waiter is { CheckForDriving: false, IsDriving: true });
    });

    [Fact]
    public void ATrainWorksTheCrossingAndADangerZoneForgetsWhatIsResetInside() => Play(game =>
    {
        var yard = new TrafficYard(game);
        var lamps = yard.Add(Props.CrossingLamps(At(0, -8), North));
        var lamp = lamps.GetInChildren<TrainDangerLight>()!;
        yard.Add(Props.TrainTrigger(At(-30, 0), East, isEnter: true, lamps));
        yard.Add(Props.TrainTrigger(At(30, 0), East, isEnter: false, lamps));
        yard.Add(Props.DangerZone(At(0, 0), East, new Vector2(5, 40), TriggerObjectStatus.ObjectTriggerStatus.ENTER_TRAIN));
        // This zone lies in the same place but faces the other way and reports cars. The train
        // must not set it off, so no ENTER_CAR may turn up among the warnings.
        yard.Add(Props.DangerZone(At(0, 0), -East, new Vector2(5, 40), TriggerObjectStatus.ObjectTriggerStatus.ENTER_CAR));
        var warnings = new List<string>();
        GameManager.Instance.OnTriggerObjectStatusChanged += (danger, entered) => warnings.Add($"{danger} {entered}");
        var train = yard.Drive("Train", At(-90, 0), At(900, 0), speed: 40, loops: true);

        game.WaitUntil(() => train.Transform.Position.X > Origin.X - 24);
        Assert.True(lamp.stateActive && GameManager.Audio.IsPlaying("Train crossing"));
        // The reset takes the train out of the zone without its driving out. The zone must still
        // report the leaving, which gives the first True and False; the second pair comes from the
        // full passage.
        train.Reset();
        game.WaitUntil(() => train.Transform.Position.X > Origin.X + 60);
        Assert.False(lamp.stateActive || GameManager.Audio.IsPlaying("Train crossing"));
        Assert.Equal(["ENTER_TRAIN True", "ENTER_TRAIN False", "ENTER_TRAIN True", "ENTER_TRAIN False"], warnings);
    });

    [Fact]
    public void TheCameraIgnoresTheSignalButtonAndAlwaysComesHome() => Play(game =>
    {
        var yard = new TrafficYard(game);
        var barrier = yard.Add(Props.StopBarrier(At(0, 0), North));
        var car = yard.Drive("Player", At(0, -30), At(0, 200));
        game.Wait(2);
        var rig = CameraManager.Instance.Transform;
        var home = rig.Position;

        game.Drag(new Vector2(540, 1100), new Vector2(100, 700), frames: 200);
        Assert.InRange(Vector3.Distance(home, rig.Position), 10, 31);
        game.Wait(4);
        Assert.Equal(0, Vector3.Distance(home, rig.Position), 0.05f);

        game.TapAt(CameraManager.Camera.WorldToScreen(car.Transform.Position).AsVector2());
        Assert.True(Vector3.Distance(car.Transform.Position, rig.Position) < 8);
        var button = game.TapSpot(game.Tappables().Find(control => control.Name == "SignalButton")!)!.Value;
        game.TapAt(button);
        Assert.False(barrier.m_Allow, "The first press after a tap on a vehicle only ends the ride.");
        // A press that slips by 20 and 15 pixels still counts for the button. It switches the
        // signal and does not pull the camera away from home.
        game.Drag(button, button + new Vector2(20, 15));
        Assert.True(barrier.m_Allow);
        Assert.Equal(0, Vector3.Distance(home, rig.Position), 0.05f);

        game.TapAt(CameraManager.Camera.WorldToScreen(car.Transform.Position + North).AsVector2());
        Assert.True(GameManager.Instance.IsCameraMoving);
        // The vehicle disappears while the camera is following it. The camera must outlive it, end
        // the ride and return home.
        car.Entity.Destroy();
        game.Step(2);
        Assert.True(CameraManager.Camera.IsLive && !GameManager.Instance.IsCameraMoving);
        Assert.Equal(0, Vector3.Distance(home, rig.Position), 0.05f);
    });

    [Fact]
    public void EveryTokenModelCanReachTheRoadAndFitsItsPlace() => Play(game =>
    {
        var yard = new TrafficYard(game);
        foreach (var spec in VehicleCatalogue.All)
        {
            // Catalogue entries whose name is no TokenType have no token to earn and are passed
            // over.
            if (!Enum.TryParse(spec.Name, out TokenType token))
                continue;
            var vehicle = yard.Drive(VehicleCatalogue.All.First(usual => usual.Kind == spec.Kind)
                .Name, At(0, 0), At(0, 90), loops: true);
            // With this vehicle as the sole content of the loop list, the earned token has no
            // other loop car to change. The token is removed again at the end of the pass, so it
            // cannot affect the next model.
            game.Level.loopCars.Clear();
            game.Level.loopCars.AddRange([vehicle, vehicle]);
            StoreManager.Instance.EarnToken(token, TokenData.ForGood);
            game.Step(6);
            Assert.Equal(spec.Name, vehicle.Model!.Entity.Name);
            Assert.True(VehicleCatalogue.HasUsualFootprint(spec), spec.Name);
            vehicle.Hide();
            StoreManager.Instance.RemoveToken(token);
        }
    });

    [Fact]
    public void ARestartFromTheFirstStageBringsItsSignalBackAsItBegan() => Play(device => device.AtLevel(5), game =>
    {
        game.StartPlaying();
        var barrier = game.Level.Entity.GetAllInChildren<BlockBarrier>()[^1];
        GameManager.SwitchSignals();
        game.FinishStageAtOnce();
        game.Tap("NextStage");
        game.DeclineUntil(() => !barrier.IsLive && game.IsPlaying);

        // The value stays null until the event comes, so a restart that fails to tell the button
        // fails the comparison below as well.
        bool? button = null;
        GameManager.OnSwitchSignalsStartStatus += green => button = green;
        GameManager.LevelRestart(false);
        game.Step(2);
        Assert.True(barrier.IsLive);
        Assert.Equal((barrier.AllowDrive, barrier.AllowDrive), (barrier.m_Allow, button));
    });

    private static void Play(Action<GameDriver> script) => Play(device => device, script);

    /// <summary>
    /// The prepare step runs after the defaults, so a script's AtLevel(5) replaces level 1. It
    /// should return the device it was given, since that is the one disposed here.
    /// </summary>
    private static void Play(Func<TestDevice, TestDevice> prepare, Action<GameDriver> script)
    {
        using var device = new TestDevice().AtLevel(1).Remote("ENABLE_IDFA", "false");
        prepare(device).Launch(script);
    }
}
