namespace Orvanta;

/// <summary>A place in the row of faces. The row holds the place still while the face slides into it.</summary>
public sealed class UISpriteItem : Component
{
    public required Image m_Image { get; init; }

    /// <param name="t">Its turn: every unit holds it back for half a second more.</param>
    public void Anim(float t)
    {
        var face = m_Image.Entity.Rect;
        face.ParkLeft();
        m_Image.Enabled = false;
        GameManager.ASyncWaitMethod(1 + 0.5f * t, () =>
        {
            GameManager.Audio.Play("Emoticon");
            m_Image.Enabled = true;
            face.TweenAnchoredX(0, 0.5f).Eased(Ease.OutBounce).OnComplete(UIManager.Instance.LevelCompleteScreen.CompleteEmots);
        });
    }
}
