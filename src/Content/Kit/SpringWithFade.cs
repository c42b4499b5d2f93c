namespace Orvanta.Content;

/// <summary>Lets a window spring to its size as the screen that holds it fades in, and sink back as it fades away.</summary>
internal sealed class SpringWithFade : Component
{
    private const float HiddenScale = 0.72f;

    private CanvasGroup? screen;
    private float shownAlpha = 1;

    protected override void OnWake() => screen = Entity.GetInParents<CanvasGroup>();

    protected override void OnLateUpdate()
    {
        if (screen is null || screen.Alpha == shownAlpha)
            return;
        shownAlpha = screen.Alpha;
        Transform.LocalScale = new Vector3(float.Lerp(HiddenScale, 1, Ease.OutBack.Apply(shownAlpha)));
    }
}
