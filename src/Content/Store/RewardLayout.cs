/*
 * Shows a won gift on the standard offer card, with a ribbon where a buy button would otherwise
 * be. The continue button is handed to the screen component first and bound to it afterwards.
 */
namespace Orvanta.Content;

/// <summary>The gift at the end of a bonus level.</summary>
public static class RewardLayout
{
    public static UIOfferReward Build(Entity parent)
    {
        var root = parent.AddScreen("OfferReward");
        root.AddDim();
        var holder = root.AddRect("Cards");
        // Added before the card so as to lie behind it; 130 matches the height to which OfferCards
        // raises its cards.
        holder.AddRays(1900, alpha: 0.3f).At(0, 130);
        var card = OfferCards.Standard(holder, "RewardCard", Palette.Purple);
        var ribbon = card.Body().AddPill(Palette.Well, 720, 140).Dock(Anchor.Bottom, 0, 10).Entity.AddRow(24);
        ribbon.AddIcon("gift", 100);
        ribbon.AddText("Offer_Reward", 58, 520).Heavy().Snug();

        var take = root.AddButton("Offer_Take", Palette.Go, null).At(0, OfferCards.Bottom - 150);
        var screen = root.Add(new UIOfferReward { Item = card, itemTransform = holder.Rect, continueButton = take });
        take.Calls(screen.OnClickContinue);
        return screen;
    }
}
