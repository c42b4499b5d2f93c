namespace Orvanta;

/// <summary>The panel after the tutorial, on which the drivers' faces hop in turn.</summary>
public sealed class UIEndScreenTutorial : UICompleteScreen
{
    private const float HopHeight = 40;

    /// <summary>Each rests at y 0.</summary>
    public required RectTransform[] emots { get; init; }

    public override void Show()
    {
        base.Show();
        for (int i = 0; i < emots.Length; i++)
            emots[i].TweenAnchoredY(HopHeight, 0.3f).Eased(Ease.InQuint).Looped(Tween.Endless, LoopType.Yoyo).Delayed(i * 0.1f);
    }

    public override void AfterHide()
    {
        foreach (var face in emots)
        {
            face.KillTweens();
            face.AnchoredPosition = face.AnchoredPosition with { Y = 0 };
        }
        base.AfterHide();
    }
}
