namespace Orvanta;

/// <summary>The card of the flags offer, which flies the player's own flag twice.</summary>
public sealed class UIOfferFlagsItem : UIOfferItem
{
    public required Image m_ImageFlag1;
    public required Image m_ImageFlag2;

    public Sprite? SpriteFlag1Icon
    {
        get => m_ImageFlag1.Sprite;
        set => Fly(m_ImageFlag1, value);
    }

    public Sprite? SpriteFlag2Icon
    {
        get => m_ImageFlag2.Sprite;
        set => Fly(m_ImageFlag2, value);
    }

    private static void Fly(Image image, Sprite? flag)
    {
        image.Sprite = flag;
        image.Entity.Active = flag is not null;
    }
}
