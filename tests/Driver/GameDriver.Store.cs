namespace Orvanta.Testing;

public sealed partial class GameDriver
{
    /// <summary>Rigs the catalogue so that only these tokens can be drawn, at any level.</summary>
    public void OfferOnly(params TokenType[] tokens)
    {
        foreach (var offer in OffersManager.Instance.GetOffers())
            (offer.levelAvailebility, offer.weight) = (tokens.Contains(offer.tokenType) ? 0 : int.MaxValue, 1);
    }

    /// <summary>Wins the running level at once, and goes on until the offer before the next one has come to rest.</summary>
    public void GoToNextOffer()
    {
        FinishStageAtOnce();
        DeclineUntil(() => !TryTap("Continue") && !UIManager.Instance.OfferManager.IsHidden, "the next offer");
        WaitUntil(() => CanTap("CloseOffer"));
        Wait(1);
    }

    /// <summary>Waits for the timed popup, taps it, and waits for its card to come to rest.</summary>
    public void OpenTimedOffer()
    {
        WaitUntil(() => CanTap("OfferPopup"));
        Wait(0.6f);
        Tap("OfferPopup");
        Wait(1.4f);
    }

    public void OpenShop()
    {
        Tap("Shop");
        WaitUntil(() => !UIManager.Instance.ShopManager.IsHidden);
    }

    /// <summary>Taps twice in quick succession on the same spot, whatever is there the second time.</summary>
    public void DoubleTap(string name)
    {
        WaitUntil(() => CanTap(name), what: name);
        var spot = TapSpot(FindTappable(name)!)!.Value;
        TapAt(spot);
        TapAt(spot);
    }

    /// <summary>Answers the store's sheet, and waits for the game to hear of it.</summary>
    public void AnswerPurchaseSheet(bool pay = true)
    {
        Tap(pay ? "PurchaseSheet/Pay" : "PurchaseSheet/Cancel");
        Wait(0.8f);
    }

    public int Amount(TokenType token) => StoreManager.Instance.GetTokenAmount(token);
}
