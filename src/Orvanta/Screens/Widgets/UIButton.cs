namespace Orvanta;

/// <summary>A button that acts as the finger goes down, and can be one that disappears for good after its first use.</summary>
public sealed class UIButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action? OnClick;

    /// <summary>Raised at the release, with the length of the frame in which the press began.</summary>
    public Action<float>? OnPressed;

    public bool onceWithSave;
    public string prefsKey = "BUTTON";

    private float pressedTime;

    /// <summary>True from the press to the release.</summary>
    public bool IsClicked { get; private set; }

    public void OnPointerDown(Pointer pointer)
    {
        OnClick?.Invoke();
        GameManager.Audio.Play("Click");
        IsClicked = true;
        pressedTime += Time.RealDelta;
    }

    public void OnPointerUp(Pointer pointer)
    {
        OnPressed?.Invoke(pressedTime);
        (IsClicked, pressedTime) = (false, 0);
        if (!onceWithSave)
            return;
        Prefs.SetInt(prefsKey, 0);
        Prefs.Save();
        Entity.Active = false;
    }

    protected override void OnWake()
    {
        if (onceWithSave)
            Entity.Active = Prefs.GetInt(prefsKey, 1) > 0;
    }
}
