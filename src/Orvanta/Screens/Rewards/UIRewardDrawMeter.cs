/*
 * Swings a pin over a dial and derives the inherited index, and so the multiplier on offer, from
 * the pin's position. Enabling restores the dial and starts a routine that moves the pin once a
 * frame until wasClicked is set; the routine then celebrates the chosen segment. DisableElements
 * blanks the dial after payment, and disabling the component ends the rays' endless turn.
 */
namespace Orvanta;

/// <summary>The draw as a pin that swings over a dial.</summary>
public sealed class UIRewardDrawMeter : UIRewardDraw
{
    public static readonly int[] Multipliers = [2, 3, 4, 5, 6];

    /// <summary>From the phase of a swing to the pin's position, both from 0 to 1.</summary>
    public required Func<float, float> curve { get; init; }

    public required RectTransform pinTransform { get; init; }

    public Image? rays1 { get; init; }

    public Image? rays2 { get; init; }

    /// <summary>The rising positions at which the parts begin.</summary>
    public required float[] modifiers { get; init; }

    /// <summary>The dial's segments, one for each multiplier, each with its figure.</summary>
    public required CanvasGroup[] parts { get; init; }

    /// <summary>Swings a second.</summary>
    public float speedMultiplier { get; private set; } = 1;

    /// <summary>The pin's angle at position 0, in degrees.</summary>
    public float min { get; init; } = -120;

    /// <summary>Half the pin's range, in degrees.</summary>
    public float max { get; init; } = 120;

    public required RectTransform coinsContainer { get; init; }

    public Button? button { get; init; }

    /// <summary>On where the reward needs no video.</summary>
    public required UIObjectSwap statusObject { get; init; }

    public override void DisableElements()
    {
        ShowParts(0);
        coinsContainer.Entity.Active = false;
    }

    protected override void OnEnable()
    {
        // Clears wasClicked, without which the loop would skip straight to the celebration.
        base.OnEnable();
        bool noAds = GameManager.HasPurchasedAllNoAds;
        speedMultiplier = noAds ? 1 : GameManager.Instance.GlobalSettings.RewardMultiplierSpeed;
        statusObject.IsOn = noAds;
        ShowParts(1);
        coinsContainer.Entity.Active = true;
        // Must be set before the loop starts, as Swing divides by its length and the inherited
        // array begins empty.
        multiplier = Multipliers;
        StartRoutine(Loop());
        button?.Interactable = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The turn that Shine starts is looped, so it has no end of its own.
        rays1?.Transform.KillTweens();
        rays2?.Transform.KillTweens();
    }

    private void ShowParts(float alpha)
    {
        rays1?.SnapAlpha(0);
        rays2?.SnapAlpha(0);
        foreach (var part in parts)
        {
            // Stops fades left from a celebration, which would otherwise go on changing the alpha
            // set here.
            part.KillTweens();
            part.Alpha = alpha;
        }
    }

    private IEnumerator Loop()
    {
        index = 0;
        // The click is checked before each swing, so index stays as it was when the click was made
        // and the celebrated segment matches the multiplier paid.
        while (!wasClicked)
        {
            Swing();
            yield return null;
        }
        Celebrate();
    }

    private void Swing()
    {
        double swings = Time.Elapsed * speedMultiplier;
        float position = curve((float)(swings - Math.Floor(swings)));
        index = (index + 1) % multiplier.Length;
        // The last threshold below the position wins: with 0, 0.2 and 0.4, a position of 0.3 gives
        // index 1.
        for (int i = 0; i < modifiers.Length && position > modifiers[i]; i++)
            index = i;
        // With the default angles, positions 0, 0.5 and 1 give -120, 0 and 120 degrees.
        pinTransform.LocalAngles = new Vector3(0, 0, min + 2 * max * position);
    }

    private void Celebrate()
    {
        button?.Interactable = false;
        parts[index].Transform.PunchScale(1.5f, 0.2f);
        foreach (var other in parts.Where(part => part != parts[index]))
            other.TweenAlpha(0, 1);
        GameManager.Audio.Play("CarLeft");
        Shine(rays1, alpha: 1, fadeSeconds: 0.4f, degrees: 90, turnSeconds: 2);
        Shine(rays2, alpha: 0.5f, fadeSeconds: 0.2f, degrees: 110, turnSeconds: 4);
    }

    private void Shine(Image? rays, float alpha, float fadeSeconds, float degrees, float turnSeconds)
    {
        if (rays is null)
            return;
        rays.Transform.SetPose(parts[index].Transform.Position, Quaternion.Identity);
        rays.TweenAlpha(alpha, fadeSeconds).Eased(Ease.OutBack);
        rays.Transform.TweenLocalAngles(new Vector3(0, 0, degrees), turnSeconds).Eased(Ease.Linear).Looped();
    }
}
