namespace Orvanta.Playtest;

/// <summary>
/// Plays the lesson as a new player does, with one tap for each prompt, made as the prompt can be read or up to
/// <see cref="MostLate"/> after. While a prompt waits for its tap, a tap must be safe for the length of a forecast.
/// </summary>
public sealed class TutorialTrial(GameDriver game, Func<Survey> restart, float seconds)
{
    private const float MostLate = 0.5f;
    private const float Horizon = 3.5f;

    /// <summary>The overlay that runs, the one of the control layout in use.</summary>
    private static UITutorial Tutorial => Array.Find(UIManager.Instance.TutorialScreens,
        overlay => overlay.ControlType == UIManager.Instance.GameplayScreen.Controls.ActiveType)!;

    private static UIElement[] Prompts => [Tutorial.step1Screen, Tutorial.step2Screen, Tutorial.step3Screen];

    /// <summary>What went wrong, if anything.</summary>
    public IEnumerable<string> Run()
    {
        for (float late = 0; late <= MostLate + 0.01f; late += MostLate / 5)
        {
            if (Play(late) is { } fault)
                yield return $"tapped {late:0.0} s after each prompt: {fault}";
        }
    }

    private string? Play(float late)
    {
        var survey = restart();
        var forecast = new Forecast(survey, Horizon / GameManager.AdaptationDifficultySpeed);
        int answered = 0;
        double? dueAt = null;
        string? trap = null;
        bool isWon = game.PlayStage(PressesNow, seconds);
        return trap ?? (isWon ? answered < Prompts.Length ? $"won with {answered} of {Prompts.Length} prompts shown" : null : "not won");

        bool PressesNow()
        {
            if (answered >= Prompts.Length || !IsLegible(Prompts[answered]))
                return false;
            forecast.Observe();
            if (trap is null && forecast.FirstDanger([1.5f * Time.Delta]) is var danger && danger < forecast.Horizon)
                trap = $"prompt {answered + 1} showed while a tap would crash {danger:0.0} s later";
            dueAt ??= Time.Elapsed + late;
            // A tap takes effect on the next frame.
            if (Time.Elapsed + 1.5 * Time.Delta < dueAt)
                return false;
            (dueAt, answered) = (null, answered + 1);
            return true;
        }
    }

    private bool IsLegible(UIElement prompt) => game.IsVisible($"{Tutorial.Entity.Name}/{prompt.Entity.Name}");
}
