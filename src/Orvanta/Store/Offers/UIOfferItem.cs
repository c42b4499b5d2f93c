namespace Orvanta;

/// <summary>The card on which an offer is shown. Each kind of card has only the parts that it needs.</summary>
public class UIOfferItem : UIElement
{
    private const int CanPayStatus = 1;
    private const int CannotPayStatus = 2;

    public LocalizationDynamicLabel? OfferNameLabel;
    public Label? DescriptionLabel;
    public Label? PriceLabel;

    /// <summary>Its parent is the badge, which is hidden at full price.</summary>
    public Label? DiscountLabel;

    public Image? m_Image;
    public RectTransform? m_SpriteRect;
    public Image? m_ImageFilled;
    public Button? buyPaidButton;
    public Button? buyCoinsButton;
    public Button? buyVideoButton;

    /// <summary>Shown while the coins fall short; it leads to the shop.</summary>
    public Entity? getCoinsObject;

    /// <summary>Three icons in a row.</summary>
    public Entity[] videoObjects = [];

    public Image[] priceImageStatus = [];

    public string OfferName
    {
        get;
        set
        {
            field = value;
            OfferNameLabel?.ValueUpdate(value);
        }
    } = "";

    /// <summary>In coins. It is shown grouped, as the coin bar shows the balance.</summary>
    public int Price
    {
        get;
        set
        {
            field = value;
            PriceRaw = value.ToString("N0");
        }
    }

    public string PriceRaw
    {
        set => PriceLabel?.Text = value;
    }

    /// <summary>In percent.</summary>
    public int Discount
    {
        get;
        set
        {
            field = value;
            DiscountLabel?.Entity.Parent!.Active = value > 0;
            DiscountLabel?.Text = $"-{value}%\nOFF";
        }
    } = 50;

    public Sprite? SpriteIcon
    {
        get => m_Image?.Sprite;
        set => m_Image?.Sprite = value;
    }

    public bool IsAffordable => StoreManager.Instance.HasEnoughCurrency(CurrencyType.Coins, Price);

    public void Describe(OfferData offer)
    {
        OfferName = offer.DisplayName;
        DescriptionLabel?.Text = offer.Description;
    }

    /// <summary>
    /// Shows the picture in its own proportions, scaled so that the side that is measured gets the given length.
    /// </summary>
    public void ShowIcon(Sprite? sprite, float length, Func<Sprite, float>? measure = null)
    {
        SpriteIcon = sprite;
        if (sprite is not null)
            m_SpriteRect?.SizeDelta = sprite.Size * length / (measure?.Invoke(sprite) ?? MathF.Max(sprite.Width, sprite.Height));
    }

    public void SetPriceAvailability(int status)
    {
        for (int i = 0; i < priceImageStatus.Length; i++)
            priceImageStatus[i].Enabled = i == status;
    }

    /// <summary>Brings the coins button in line with the balance.</summary>
    public void ShowAffordability()
    {
        buyCoinsButton?.Interactable = IsAffordable;
        getCoinsObject?.Active = !IsAffordable;
        SetPriceAvailability(IsAffordable ? CanPayStatus : CannotPayStatus);
    }

    /// <summary>One icon for each video that is still needed; a single one is the middle icon.</summary>
    public void UpdateVideoPlayed(int videos)
    {
        videoObjects[0].Active = videos is 2 or 3;
        videoObjects[1].Active = videos is >= 1 and <= 3;
        videoObjects[2].Active = videos is 3;
    }
}
