namespace Orvanta;

/// <summary>Hands over the gift for a level that carries one, and leads into the next level.</summary>
public sealed class UIOfferReward : UIElement
{
    public required UIOfferItem Item;
    public required RectTransform itemTransform;
    public required Button continueButton;

    private OfferData? offerData;
    private Action? onGranting;

    /// <param name="granting">
    /// Called right before the gift is granted, so that what it records is saved along with the gift.
    /// </param>
    public void ShowReward(TokenType token, Action? granting = null)
    {
        onGranting = granting;
        continueButton.Interactable = false;
        continueButton.Transform.SnapScale(0);
        itemTransform.SnapScale(0);
        Show(() => Present(token));
    }

    public void OnClickContinue()
    {
        continueButton.Interactable = false;
        GameManager.Audio.Play("CarLeft");
        onGranting?.Invoke();
        OffersManager.Instance.AcceptOffer(offerData!);
        Close();
    }

    private static void GoOn() => UIManager.Instance.Fade.Show(GameManager.Instance.LevelNext);

    private void Present(TokenType token)
    {
        offerData = OffersManager.Instance.GetOffer(token);
        if (offerData is null)
        {
            GameLog.Error($"Can't find offer for token={token}");
            onGranting?.Invoke();
            Close();
            return;
        }

        GameManager.Audio.Play("Green");
        Item.Describe(offerData);
        Item.SpriteIcon = offerData.sprite;
        itemTransform.PopIn(0.5f).Delayed(0.25f);
        Item.Show(() =>
        {
            continueButton.Transform.PopIn(0.5f).Delayed(0.25f);
            continueButton.Interactable = true;
        });
    }

    private void Close()
    {
        if (!Item.IsHidden)
        {
            itemTransform.PopOut(0.5f);
            Item.Hide();
        }
        if (IsHidden)
            GoOn();
        else
            Hide(GoOn);
    }
}
