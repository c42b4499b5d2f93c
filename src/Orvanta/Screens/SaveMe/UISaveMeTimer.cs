namespace Orvanta;

/// <summary>The sand glass of the save-me offer, in a ring that drains and changes colour as the time runs out.</summary>
public sealed class UISaveMeTimer : UIElement
{
    private int lastIndex;

    public required Image baseImage { get; init; }

    /// <summary>Its fill is the share of the time that is left.</summary>
    public required Image targetImage { get; init; }

    public required Transform sandGlassransform { get; init; }

    /// <summary>Falling fill thresholds: each colour of <see cref="imageColors"/> holds down to its own.</summary>
    public required float[] colorTimers { get; init; }

    public required Color[] imageColors { get; init; }

    public required Label label { get; init; }

    public required Entity videoObject { get; init; }

    public required Entity freeObject { get; init; }

    public void SetStatus(bool free) => (freeObject.Active, videoObject.Active) = (free, !free);

    public void SetDuration(float seconds) => ShowSeconds((int)MathF.Ceiling(seconds));

    public override void Show()
    {
        Paint(0);
        targetImage.FillAmount = 1;
        base.Show();
    }

    /// <summary>Starts the countdown.</summary>
    public void Set(float duration)
    {
        Reset();
        SetDuration(duration);
        GameManager.Audio.Play("HeartBeat");
        sandGlassransform.TweenScale(0.9f, 0.5f).Looped(Tween.Endless, LoopType.Yoyo).InRealTime();
        targetImage.TweenFill(0, duration).Eased(Ease.Linear).InRealTime().OnUpdate(() => Tick(duration));
    }

    public void Reset()
    {
        targetImage.KillTweens();
        sandGlassransform.SnapScale(1);
    }

    private void Tick(float duration)
    {
        float fill = targetImage.FillAmount;
        int index = ColorIndexAt(fill);
        Paint(index);
        ShowSeconds((int)(1 + fill * duration));
        if (index == lastIndex)
            return;
        lastIndex = index;
        GameManager.Audio.SetPitch("HeartBeat", 1 + 0.1f * index);
    }

    private int ColorIndexAt(float fill)
    {
        for (int i = 0; i < colorTimers.Length; i++)
        {
            if (fill >= colorTimers[i])
                return i;
        }
        return 0;
    }

    private void Paint(int index) => baseImage.Color = targetImage.Color = imageColors[index];

    private void ShowSeconds(int seconds) => label.Text = $"{seconds}s";
}
