/*
 * Plays the reveal as a chain in which each tween's completion starts the next: glow, stars, icon,
 * button. Set resets the parts, binds the grant and starts the chain; the button takes taps only
 * at its end, about 2.5 seconds later. A tap runs HideMe, which shrinks the button and then the
 * view, and Close ends it.
 */
namespace Orvanta;

/// <summary>Reveals a gift of the calendar, piece by piece, and waits for the player to take it.</summary>
public sealed class UIAdventCalendarView : Component
{
    public required Image m_IconImage;
    public required Image m_GlowImage;
    public required Image m_StarsImage;
    public required Label nameLabel;
    public required Button m_GetButton;
    public float iconScale = 2;
    public Ease glowAnimationCurve = Ease.OutQuad;

    /// <summary>From <see cref="Set"/> until the view has shrunk away.</summary>
    public bool IsOpen { get; private set; }

    public void Set(Sprite? icon, string name, Action grant)
    {
        IsOpen = true;
        Entity.Active = true;
        Reset();
        // Assigned, not added, so the previous gift's grant is dropped. HideMe runs first, and
        // IsOpen is still true when the grant runs.
        m_GetButton.Clicked = HideMe + grant;
        nameLabel.Text = name;
        m_IconImage.Sprite = icon;
        if (icon is not null)
            m_IconImage.Entity.Rect.SizeDelta = icon.Size * iconScale;

        Transform.TweenScale(1, 0.2f);
        GameManager.Audio.Play("ChristmasReveal");
        m_GlowImage.Transform.TweenScale(1, 1.5f).Eased(glowAnimationCurve).OnComplete(ShowStars);
    }

    public void HideMe()
    {
        m_GetButton.Interactable = false;
        m_GetButton.Transform.PopOut(0.5f).OnComplete(() => Transform.TweenScale(0, 0.2f).OnComplete(Close));
    }

    private void Reset()
    {
        // The view itself is among the parts, so it grows from nothing too.
        foreach (var part in (Component[])[this, m_IconImage, m_GlowImage, m_StarsImage, m_GetButton])
            part.Transform.SnapScale(0);
        // The last spin may have been stopped at any angle.
        m_StarsImage.Transform.LocalAngles = Vector3.Zero;
        m_GetButton.Interactable = false;
    }

    private void ShowStars()
    {
        GameManager.Audio.Play("ChristmasSwoosh");
        m_StarsImage.Transform.TweenScale(1, 0.2f).OnComplete(ShowIcon);
    }

    private void ShowIcon() => m_IconImage.Transform.TweenScale(1, 0.3f).Eased(Ease.OutBack).OnComplete(ShowButton);

    private void ShowButton()
    {
        m_StarsImage.Transform.TweenSpin(new Vector3(0, 0, 180), 3).Eased(Ease.Linear).Looped();
        m_GetButton.Transform.PopIn(0.5f).OnComplete(() => m_GetButton.Interactable = true);
    }

    private void Close()
    {
        // The looped spin does not end with the reveal, so it is stopped here.
        m_StarsImage.Transform.KillTweens();
        Entity.Active = IsOpen = false;
    }
}
