/*
 * Shows a building's menu and, for a car dealer, runs the sale of its special offers. OnStart
 * hooks OnStartIdle, which draws the offer list; Show(bool) and each upgrade then set maxOffers,
 * and CheckCarDealerOffers lights the slots from both. A click hides the menu behind the offer
 * screen, whose buy and close events lead back here.
 */
namespace ORV.Idle;

/// <summary>A building's own menu in its view: for the car dealer, the slots of the vehicles on offer.</summary>
public sealed class UIPerObjectMenu : UIElement
{
    private const TokenFlags DealerFlags = TokenFlags.CAR | TokenFlags.PRIVILEGE | TokenFlags.CAR_LONG | TokenFlags.COLOR;
    private const int DealerDraws = 4;

    public required Entity buttonsContainer { get; init; }

    public required Entity requiredLevelContainer { get; init; }

    public required Label requiredLevelLabel { get; init; }

    /// <summary>Slot i stands for offer i.</summary>
    public required List<Entity> carsDealerObjects { get; init; }

    public List<OfferData> offerDataList = [];
    public int maxOffers;
    public int currentOfferIndex;

    private UIOfferManager? offerManager;

    public void Show(bool enableButtons)
    {
        // Subscribed once for good: every show would otherwise add a listener.
        if (IdleManager.Instance is { } manager)
        {
            manager.OnUpgradeMenuStatus -= OnUpgradeMenuStatus;
            manager.OnUpgradeObject -= OnUpgradeObject;
            manager.OnUpgradeMenuStatus += OnUpgradeMenuStatus;
            manager.OnUpgradeObject += OnUpgradeObject;
        }
        // All slots go dark first, because OnUpgradeObject lights them again only for a car dealer
        // that has a record for its level.
        foreach (var slot in carsDealerObjects)
            slot.Active = false;
        buttonsContainer.Active = enableButtons;
        if (IdleManager.Instance?.CurrentObjectInUse is { } building && building.Exists())
        {
            requiredLevelContainer.Active = IdleManager.Instance.CurrentIdleLevel < building.LevelAvailability;
            requiredLevelLabel.Text = UIIdleObject.RequiresLevel(building.Item?.levelAvailable ?? 0);
            OnUpgradeObject(building);
        }
        Show();
    }

    public void OnStartIdle() =>
        offerDataList = offerManager?.CheckAvailableOffers(GameManager.Instance.currentLevelIndex, DealerFlags, DealerDraws) ?? [];

    public void OnUpgradeObject(IdleObject building)
    {
        if (building.ObjectType != IdleObjectType.CARS_DEALER || building.CurrentModificator is not { } record)
            return;
        // The cast drops any fraction, so 2.9 allows 2 offers.
        maxOffers = (int)record.Offers.Value;
        CheckCarDealerOffers();
    }

    public void CheckCarDealerOffers()
    {
        // A slot needs both an offer and an allowance: with 3 offers and maxOffers 2, slots 0 and
        // 1 light up.
        for (int i = 0; i < carsDealerObjects.Count; i++)
            carsDealerObjects[i].Active = i < offerDataList.Count && i < maxOffers;
    }

    public void OnUpgradeMenuStatus(bool shown) => Transform.TweenScale(shown ? 0 : 1, 0.2f);

    public void OnClickSpecialOffers(int index)
    {
        if (offerManager is null || index >= offerDataList.Count)
            return;
        // The buy event carries no argument, so the index is kept here for OnBuyItem.
        currentOfferIndex = index;
        offerManager.OnCloseItem += OnSpecialOffersClose;
        offerManager.OnBuyItem += OnBuyItem;
        offerManager.ShowOfferInIdle(0, offerDataList[index]);
        Hide();
    }

    public void OnBuyItem()
    {
        // Detaches itself, so one opened offer removes at most one entry. Buying index 0 of three
        // offers with maxOffers 2 leaves two offers and an allowance of 1: only slot 0 stays lit,
        // now standing for the former second offer.
        offerManager!.OnBuyItem -= OnBuyItem;
        offerDataList.RemoveAt(currentOfferIndex);
        maxOffers--;
        CheckCarDealerOffers();
    }

    public void OnSpecialOffersClose()
    {
        offerManager!.OnCloseItem -= OnSpecialOffersClose;
        // Needed when the offer is closed without a purchase, where OnBuyItem has not detached
        // itself.
        offerManager.OnBuyItem -= OnBuyItem;
        // The overload without an argument keeps the slots as the purchase left them.
        Show();
    }

    public void OnExitFromObjectMenu()
    {
        if (IdleManager.Instance is not { } manager)
            return;
        manager.OnUpgradeMenuStatus -= OnUpgradeMenuStatus;
        manager.OnUpgradeObject -= OnUpgradeObject;
    }

    protected override void OnStart()
    {
        offerManager = UIManager.Instance.OfferManager;
        // Hooked after offerManager is set, since OnStartIdle draws from it and gives an empty
        // list without it.
        UIManager.Instance.IdleManager.OnStartIdle += OnStartIdle;
    }
}
