/*
 * Builds the popup that invites the player to log in, with the two gifts on offer above the
 * button.
 */
namespace Orvanta.Content;

internal static class LoginLayout
{
    /// <summary>
    /// Looked up at each tap, because the screen is made only at the end of Build and assigned to
    /// UIManager after that.
    /// </summary>
    private static FacebookScreen Login => UIManager.Instance.FacebookScreen;

    public static FacebookScreen Build(Entity parent)
    {
        var screen = parent.AddScreen("Login");
        var popup = screen.AddPopup("Login_Title", width: 900, height: 1150);
        popup.Window.AddCloseButton(() => Login.OnClickClose()).Named("CloseLogin");
        var column = popup.Body.AddColumn(30);
        column.AddImage(Kit.Icon("Ads/Friends"), 400, 270);
        column.AddText("Login_Text", 50, 790);
        var gifts = column.AddRow(28, 370);
        // The portrait follows RewardToken but the caption is fixed, so another token needs
        // another caption here. The coin amount below follows RewardCoins by itself.
        AddGift(gifts, Resources.Require<Sprite>($"Portraits/{FacebookScreen.RewardToken}"), "Offer_AzureCars");
        AddGift(gifts, Kit.Icon("Store/CoinStack"), Caption.Raw($"+{FacebookScreen.RewardCoins}"));
        column.AddButton("Login_Button", Palette.Go, () => Login.LoginFromButton(), "Screens/Account").Named("SignIn");
        return screen.Add(new FacebookScreen());
    }

    private static void AddGift(Entity row, Sprite picture, Caption name)
    {
        var card = row.AddBox(Palette.Well, 380, 370, 44).Named("Gift").Entity;
        card.AddImage(picture, 320, 250).At(0, 40);
        card.AddText(name, 50, 350).Heavy().At(Anchor.Bottom, 0, 56);
    }
}
