namespace Orvanta;

/// <summary>The mark on the progress bar where a stage ends: pending at first, ticked once the stage is won.</summary>
public sealed class ProgressStageImage : Component
{
    public required Image target { get; init; }

    public required Image done { get; init; }

    public void Reset()
    {
        target.Transform.SnapScale(1);
        done.Transform.SnapScale(0);
    }

    public void Visible(bool visible)
    {
        if (!visible)
            Reset();
        Entity.Active = visible;
    }

    /// <param name="share">Of the bar's length, from 0 to 1.</param>
    public void PlaceAt(float share) => Entity.Rect.AnchorMin = Entity.Rect.AnchorMax = new Vector2(share, 0.5f);

    public void Done()
    {
        target.Transform.TweenScale(0, 0.25f);
        done.Transform.TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }

    protected override void OnStart() => Reset();
}
