namespace ORV.Idle;

/// <summary>A "+N" that rises over the town where a vehicle has earned for its building. It is free while it is inactive.</summary>
public sealed class UIIdleSmallRevenue : Component
{
    public required CanvasGroup canvas { get; init; }

    public required Label label { get; init; }

    /// <summary>On for the good look, off for a building at its cap.</summary>
    public required ToggleSwap imageSwap { get; init; }

    /// <summary>Screen units that it rises by.</summary>
    public int maxMoveHeight = 100;

    private RectTransform rectTransform => Entity.Rect;

    public void Apply(Vector3 worldPosition, int price, bool isGood)
    {
        imageSwap.IsOn = isGood;
        var screen = CameraManager.Camera.WorldToScreen(worldPosition);
        var point = new Vector2(screen.X, screen.Y);
        (rectTransform.AnchorMin, rectTransform.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomLeft);
        rectTransform.AnchoredPosition = point;
        Entity.Active = true;
        Revenue(price);
        canvas.KillTweens();
        rectTransform.KillTweens();
        canvas.Alpha = 1;
        canvas.TweenAlpha(0, 0.5f).Delayed(0.5f);
        rectTransform.TweenAnchoredPosition(point + new Vector2(0, maxMoveHeight), 1).Eased(Ease.OutBack)
            .OnComplete(() => Entity.Active = false);
    }

    public void Revenue(int cost) => label.Text = $"+{cost}";
}
