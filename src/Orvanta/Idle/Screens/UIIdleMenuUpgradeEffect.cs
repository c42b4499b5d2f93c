namespace ORV.Idle;

/// <summary>One row of a level card: a modifier's icon, its name and its value.</summary>
public sealed class UIIdleMenuUpgradeEffect : Component
{
    public required Image iconImage { get; init; }

    public required Label iconText { get; init; }

    public required Label mMainText { get; init; }

    /// <summary>Screen units of the icon's blended side.</summary>
    public float maxSpriteSize = 50;

    /// <summary>How far the blended side lies from the width toward the height.</summary>
    public float m_ScaleRatio = 0.7f;

    public string Name { set => mMainText.Text = value; }

    public string Effect { set => iconText.Text = value; }

    /// <summary>Sizes the picture so that its blend of width and height is <see cref="maxSpriteSize"/>.</summary>
    public Sprite? Icon
    {
        set
        {
            iconImage.Sprite = value;
            if (value is null)
                return;
            var size = value.Size;
            float side = float.Lerp(size.X, size.Y, m_ScaleRatio);
            iconImage.RectTransform.SizeDelta = size / (side / maxSpriteSize);
        }
    }

    public void Show() => Entity.Active = true;

    public void Hide() => Entity.Active = false;
}
