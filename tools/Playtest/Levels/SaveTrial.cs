namespace Orvanta.Playtest;

/// <summary>How a stage went that was crashed on purpose and saved.</summary>
/// <param name="WasSaved">False where no press could crash the stage, or its crash was offered no save.</param>
/// <param name="Story">What happened, for a stage that was not won after a save.</param>
public sealed record SaveOutcome(int Stage, bool WasSaved, bool IsWon, string Story)
{
    /// <summary>A save that did not save: a fault of the stage.</summary>
    public bool IsLost => WasSaved && !IsWon;

    public override string ToString() => $"stage {Stage + 1} {(IsWon ? "won" : Story)}";
}

/// <summary>
/// Crashes a stage with the first press that can cause a crash, takes the free save, and plays on as a person would who
/// sees the signal button come back: no press sooner than <see cref="Reaction"/> after it is within reach.
/// </summary>
public sealed class SaveTrial(GameDriver game, Func<Survey> restart, float seconds)
{
    private const float Reaction = 0.4f;

    /// <summary>Long enough for the offer to appear and for the light countdown to run out.</summary>
    private const float SecondsOfSave = 12;

    private static UICollisionPopup Popup => UIManager.Instance.GameplayScreen.CollisionPopup;

    public SaveOutcome Run(int stage)
    {
        try
        {
            var (wasSaved, story) = Play();
            return new SaveOutcome(stage, wasSaved, story is null, story ?? "");
        }
        finally
        {
            Popup.SetFreeAmount(0);
        }
    }

    /// <summary>Whether a save was taken, and what went wrong after it; null for a stage won.</summary>
    private (bool WasSaved, string? Story) Play()
    {
        var survey = restart();
        // The one save of the trial: the proof's device has no video to offer for another.
        Popup.SetFreeAmount(1);
        if (!game.CrashWithOnePress(survey, seconds))
            return (false, "could not be crashed by a press");
        if (!game.TryWaitUntil(() => game.CanTap("SaveMe") || GameManager.HasResult, 5) || GameManager.HasResult)
            return (false, "was offered no save after its crash");
        game.Tap("SaveMe");

        if (!game.TryWaitUntil(() => game.CanTap("SignalButton"), SecondsOfSave))
            return (true, "never gave the signal button back after the save");
        double backAt = Time.Elapsed;
        Autopilot? autopilot = null;
        var lastChance = new LastChance(survey);
        bool PressesNow()
        {
            if (Time.Elapsed < backAt + Reaction)
                return false;
            if (!lastChance.PressesNow())
                return (autopilot ??= new Autopilot(survey, _ => 0)).PressesNow();
            // Whatever the autopilot meant to press next was meant for the signal as it was.
            autopilot = null;
            return true;
        }

        // The autopilot's forecast has the traffic moving, so while it stands the player only decides whether the signal
        // as it is would send a car into a crash. The driver's own play waits for moving traffic, so this is stepped here.
        game.TryWaitUntil(() => Time.Elapsed >= backAt + Reaction || GameManager.WorldTimeScale > 0, SecondsOfSave);
        bool movedBeforeReaction = Time.Elapsed < backAt + Reaction;
        if (GameManager.WorldTimeScale == 0 && IsBetterSwitched(survey))
            game.PressSignal();
        game.TryWaitUntil(() => GameManager.WorldTimeScale > 0 || GameManager.HasResult, SecondsOfSave);
        bool isWon = game.PlayStage(PressesNow, seconds);
        string when = movedBeforeReaction ? $", with traffic moving sooner than {Reaction} s after the button was back" : "";
        return (true, isWon ? null : $"lost{when}: {Outcome(survey)}");
    }

    private static bool IsBetterSwitched(Survey survey)
    {
        var forecast = new Forecast(survey, 3.5f / GameManager.AdaptationDifficultySpeed);
        forecast.Observe();
        return forecast.FirstDanger([0]) > forecast.FirstDanger([]);
    }

    /// <summary>
    /// The autopilot holds back a press for as long as one would still be safe however it slipped, and after a save the
    /// traffic that pulls away from rest can leave it where no press is safe in every slip. A person who sees the crash
    /// coming presses then all the same: at the last glance at which a press still averts it.
    /// </summary>
    private sealed class LastChance(Survey survey)
    {
        private const float Glance = 1 / 15f;

        private readonly Forecast forecast = new(survey, 3.5f / GameManager.AdaptationDifficultySpeed);
        private double nextGlance;

        public bool PressesNow()
        {
            if (Time.Elapsed < nextGlance)
                return false;
            nextGlance = Time.Elapsed + Glance - Time.Delta / 2;
            forecast.Observe();
            // A tap takes effect on the next frame.
            float now = 1.5f * Time.Delta, danger = forecast.FirstDanger([]);
            return danger < forecast.Horizon && forecast.FirstDanger([now]) > danger && forecast.FirstDanger([now + Glance]) <= danger;
        }
    }

    private string Outcome(Survey survey) => game.Wrecks.Any()
        ? $"{string.Join(" and ", game.Wrecks.Take(2).Select(vehicle => vehicle.Entity.Name))} crashed"
        : $"{survey.Vehicles.Count(entry => !entry.Vehicle.loopDriving && !entry.Vehicle.IsFinished)} cars were still waiting";
}
