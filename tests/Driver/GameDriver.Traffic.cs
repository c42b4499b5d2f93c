namespace Orvanta.Testing;

// Playing a stage with the signal button.
public sealed partial class GameDriver
{
    private const float LongestStage = 150;

    /// <summary>The vehicles of the running stage that have been in a crash.</summary>
    public IEnumerable<SplineObject> Wrecks =>
        Level.targetCars.Concat(Level.loopCars).Where(vehicle => vehicle.Model?.Layer == TrafficLayers.Wreck);

    public void PressSignal() => Tap("SignalButton");

    /// <summary>Plays the running stage from where it stands, until its win is announced.</summary>
    public void WinStage()
    {
        StartPlaying();
        var autopilot = new Autopilot(new Survey(Level), errorOf: _ => 0);
        if (!PlayStage(autopilot.PressesNow))
            throw Failure("The stage was not won.");
        WaitUntil(() => !GameManager.IsLevelLoaded);
    }

    /// <summary>Waves the player's cars through until one crashes. The save-me popup or the failure screen is left to the script.</summary>
    public void LoseStage()
    {
        StartPlaying();
        var signal = Level.Entity.GetAllInChildren<BlockBarrier>()[^1];
        double impatientAt = Time.Elapsed + 12;
        if (PlayStage(() => !signal.m_Allow || Time.Elapsed > impatientAt) || !Wrecks.Any())
            throw Failure("The stage was not lost.");
    }

    /// <summary>
    /// Plays on time until the first moment at which one press would send a car into a crash, makes that press and waits
    /// for the crash. False when no such moment came within so many seconds, or no crash followed.
    /// </summary>
    public bool CrashWithOnePress(Survey survey, float seconds = LongestStage)
    {
        var autopilot = new Autopilot(survey, _ => 0);
        var forecast = new Forecast(survey, 3.5f / GameManager.AdaptationDifficultySpeed);
        for (double end = Time.Elapsed + seconds; ;)
        {
            if (GameManager.HasResult || Time.Elapsed >= end)
                return false;
            forecast.Observe();
            if (forecast.FirstDanger([1.5f * Time.Delta]) < forecast.Horizon)
                break;
            if (autopilot.PressesNow())
                PressSignal();
            else
                Step();
        }
        PressSignal();
        return !PlayStage(() => false, seconds: 12) && Wrecks.Any();
    }

    /// <summary>Presses when told to, until the last car is home (true), one has crashed or the time is up.</summary>
    public bool PlayStage(Func<bool> pressesNow, float seconds = LongestStage)
    {
        bool hasCrashed = false;
        GameManager.OnTrafficAnyCollision += NoteCrash;
        for (double end = Time.Elapsed + seconds; !hasCrashed && !GameManager.HasResult && Time.Elapsed < end;)
        {
            if (GameManager.WorldTimeScale == 0 || Time.Scale == 0 || Time.IsHeld)
                StartPlaying();
            if (pressesNow())
                PressSignal();
            else
                Step();
        }
        GameManager.OnTrafficAnyCollision -= NoteCrash;
        return !hasCrashed && GameManager.HasResult && !GameManager.LevelCompleteFail;

        void NoteCrash() => hasCrashed = true;
    }
}
