namespace Orvanta;

/// <summary>The draw as a chain of lights that go dark one by one, and light up again.</summary>
public sealed class UIRewardDrawSignals : UIRewardDraw
{
    private const float StepSeconds = 0.05f;

    /// <summary>No more than the settings have multipliers.</summary>
    public required Image[] lights { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        multiplier = GameManager.Instance.GlobalSettings.RewardMultipliesValues;
        foreach (var light in lights)
            light.Entity.Active = true;
        StartRoutine(Loop());
    }

    private IEnumerator Loop()
    {
        index = 0;
        for (int step = 1; !wasClicked; step++)
        {
            (int pass, index) = Math.DivRem(step, lights.Length);
            lights[index].TweenAlpha(pass % 2, StepSeconds);
            yield return Wait.Seconds(StepSeconds);
        }

        foreach (var (i, light) in lights.Index())
        {
            light.SnapAlpha(i == index ? 1 : 0);
            light.Entity.Active = i == index;
        }
        lights[index].Transform.PunchScale(1.5f, 0.2f).Eased(Ease.OutBounce);
    }
}
